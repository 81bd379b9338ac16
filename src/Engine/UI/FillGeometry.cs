using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>The part of a rectangle a filled image shows, in 0..1 coordinates of the rectangle.</summary>
internal static class FillGeometry
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly float[] CornerAngles = [45f, 135f, 225f, 315f];

    public static IReadOnlyList<Vector2> Whole { get; } = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>Refills <paramref name="outline"/> with the part a fill of <paramref name="amount"/> shows; empty when nothing shows.</summary>
    public static void Outline(FillMethod method, FillOrigin origin, bool clockwise, float amount, List<Vector2> outline)
    {
        outline.Clear();
        if (amount <= 0f)
            return;
        if (amount >= 1f)
            outline.AddRange(Whole);
        else if (method == FillMethod.Horizontal)
            Box(origin == FillOrigin.Right ? (1f - amount, 0f, 1f, 1f) : (0f, 0f, amount, 1f), outline);
        else if (method == FillMethod.Vertical)
            Box(origin == FillOrigin.Top ? (0f, 1f - amount, 1f, 1f) : (0f, 0f, 1f, amount), outline);
        else
            Radial(origin, clockwise, amount, outline);
    }

    private static void Box((float MinX, float MinY, float MaxX, float MaxY) box, List<Vector2> outline)
    {
        outline.Add(new(box.MinX, box.MinY));
        outline.Add(new(box.MaxX, box.MinY));
        outline.Add(new(box.MaxX, box.MaxY));
        outline.Add(new(box.MinX, box.MaxY));
    }

    private static void Radial(FillOrigin origin, bool clockwise, float amount, List<Vector2> outline)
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
        // The start, the corners the sweep passes and its end: at most six angles.
        Span<float> offsets = stackalloc float[CornerAngles.Length + 2];
        int count = 0;
        offsets[count++] = 0f;
        foreach (float corner in CornerAngles)
        {
            float offset = ((corner - start) * direction % 360f + 360f) % 360f;
            if (offset > 0f && offset < sweep)
                offsets[count++] = offset;
        }
        offsets[1..count].Sort();
        offsets[count++] = sweep;
        outline.Add(Centre);
        foreach (float offset in offsets[..count])
            outline.Add(OnEdge(start + direction * offset));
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
