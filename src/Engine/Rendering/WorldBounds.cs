using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>Boxes around sets of points, for visibility.</summary>
internal static class WorldBounds
{
    /// <summary>The box around world points; an empty set gives an empty box at the origin.</summary>
    public static (Vector2 Min, Vector2 Max) Of(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return (Vector2.Zero, Vector2.Zero);
        var min = points[0];
        var max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return (min, max);
    }

    /// <summary>The box around local points carried into the world by <paramref name="toWorld"/>.</summary>
    public static (Vector2 Min, Vector2 Max) Of(IEnumerable<Vector2> points, Matrix4x4 toWorld)
    {
        var world = points.Select(p => Vector3.Transform(new Vector3(p, 0f), toWorld)).Select(p => new Vector2(p.X, p.Y)).ToArray();
        return Of(world);
    }
}
