using System.Numerics;

namespace Plumwick.Interfaces;

/// <summary>Puts a countryball at a place; depth is dropped.</summary>
public interface IPositionInitializeComponent
{
    void Initialize(Vector3 position);
}
