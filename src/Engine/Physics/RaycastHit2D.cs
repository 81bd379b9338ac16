using System.Numerics;

namespace Plumwick.Engine.Physics;

/// <summary>The result of a ray cast: the collider hit (null for a miss), the point, the surface normal and the distance.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>True when the ray hit a collider.</summary>
    public bool Hit => Collider is not null;
}
