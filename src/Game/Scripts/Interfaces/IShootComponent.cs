using System.Numerics;

namespace Plumwick.Interfaces;

/// <summary>Makes a countryball throw a bomb.</summary>
public interface IShootComponent
{
    void Shoot(Vector2 direction);
}
