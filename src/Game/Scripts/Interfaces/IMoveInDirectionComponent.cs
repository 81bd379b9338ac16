using System.Numerics;

namespace Plumwick.Interfaces;

/// <summary>One movement step of a countryball with this input (a zero vector means no input).</summary>
public interface IMoveInDirectionComponent
{
    void Move(Vector2 direction);
}
