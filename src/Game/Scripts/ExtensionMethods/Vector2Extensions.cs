using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.ExtensionMethods;

/// <summary>Squared distances, for comparisons that need no square root.</summary>
public static class Vector2Extensions
{
    /// <summary>The squared distance between two points.</summary>
    public static float GetSqrDistance(this Vector2 self, Vector2 target)
    {
        float dx = target.X - self.X;
        float dy = target.Y - self.Y;
        return dx * dx + dy * dy;
    }

    /// <summary>The squared distance between the world positions of two transforms, depth (z) included.</summary>
    public static float GetSqrDistance(this Transform self, Transform target) =>
        Vector3.DistanceSquared(self.Position, target.Position);

    /// <summary>True when the points are strictly closer than <paramref name="distance"/>.</summary>
    public static bool SqrDistance(float distance, Vector2 self, Vector2 target) =>
        self.GetSqrDistance(target) < distance * distance;
}
