using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>The part of a rectangle a filled image shows, in 0..1 coordinates of the rectangle.</summary>
internal static class FillGeometry
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly float[] CornerAngles = [45f, 135f, 225f, 315f];

    public static IReadOnlyList<Vector2> Whole { get; } = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public static IReadOnlyList<Vector2> Outline(FillMethod method, FillOrigin origin, bool clockwise, float amount)
    {
        if (amount <= 0f)
            return [];
        if (amount >= 1f)
            return Whole;
        return method switch
        {
            FillMethod.Horizontal => origin == FillOrigin.Right ? Box(1f - amount, 0f, 1f, 1f) : Box(0f, 0f, amount, 1f),
            FillMethod.Vertical => origin == FillOrigin.Top ? Box(0f, 1f - amount, 1f, 1f) : Box(0f, 0f, 1f, amount),
            _ => Radial(origin, clockwise, amount),
        };
    }

    private static Vector2[] Box(float minX, float minY, float maxX, float maxY) =>
        [new(minX, minY), new(maxX, minY), new(maxX, maxY), new(minX, maxY)];

    private static List<Vector2> Radial(FillOrigin origin, bool clockwise, float amount)
    {
        float start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        float direction = clockwise ? -1f : 1f;
        float sweep = 360f * amount;
        var offsets = new List<float> { 0f };
        foreach (float corner in CornerAngles)
        {
            float offset = ((corner - start) * direction % 360f + 360f) % 360f;
            if (offset > 0f && offset < sweep)
                offsets.Add(offset);
        }
        offsets.Sort();
        offsets.Add(sweep);
        var points = new List<Vector2> { Centre };
        foreach (float offset in offsets)
            points.Add(OnEdge(start + direction * offset));
        return points;
    }

    // Where a ray from the centre at this angle leaves the unit square.
    private static Vector2 OnEdge(float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        float reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return Centre + direction * reach;
    }
}
