using System.Numerics;

namespace Plumwick.Interfaces;

/// <summary>Aims a countryball's weapon.</summary>
public interface IRotateComponent
{
    void Rotate(Vector2 direction);
}
