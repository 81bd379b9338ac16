using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>Boxes around sets of points, for visibility.</summary>
internal static class WorldBounds
{
    /// <summary>The box around world points; an empty set gives an empty box at the origin.</summary>
    public static (Vector2 Min, Vector2 Max) Of(ReadOnlySpan<Vector2> points) => Of(points, static point => point);

    /// <summary>The box around local points carried into the world by <paramref name="toWorld"/>; empty as above.</summary>
    public static (Vector2 Min, Vector2 Max) Of(ReadOnlySpan<Vector2> points, Matrix4x4 toWorld) =>
        Of(points, point => Vector2.Transform(point, toWorld));

    /// <summary>The box around the world positions of <paramref name="items"/>; empty as above.</summary>
    public static (Vector2 Min, Vector2 Max) Of<T>(ReadOnlySpan<T> items, Func<T, Vector2> position)
    {
        if (items.IsEmpty)
            return (Vector2.Zero, Vector2.Zero);
        var min = position(items[0]);
        var max = min;
        foreach (var item in items)
        {
            var point = position(item);
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return (min, max);
    }
}
