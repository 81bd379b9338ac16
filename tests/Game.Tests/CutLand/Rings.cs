/*
 * Makes the outlines that the land tests cut. Each ring lists its points once, without repeating
 * the first at the end, so the closing edge is implied.
 */
using System.Numerics;

namespace Plumwick.Tests.CutLand;

/// <summary>Small outlines for the cut tests, all counter-clockwise.</summary>
internal static class Rings
{
    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    public static Vector2[] Regular(Vector2 centre, float radius, int sides, float turnDegrees = 0)
    {
        var ring = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = (turnDegrees + 360f * i / sides) * MathF.PI / 180f;
            ring[i] = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return ring;
    }

    /// <summary>A hilly island: a flat bottom and a wavy top of <paramref name="topPoints"/> points.</summary>
    public static Vector2[] Island(float width, float height, int topPoints)
    {
        // The bottom runs left to right, so the top has to run right to left to keep the ring
        // counter-clockwise.
        var ring = new List<Vector2> { new(0, 0), new(width, 0) };
        for (int i = 0; i < topPoints; i++)
        {
            // Dividing by topPoints - 1 puts the last point at x = 0; topPoints must be at least
            // 2.
            float x = width - width * i / (topPoints - 1);
            // The waves can dip by up to 2.1, so a height above that keeps the top clear of the
            // bottom.
            float y = height + 1.5f * MathF.Sin(x * 0.7f) + 0.6f * MathF.Sin(x * 2.3f);
            ring.Add(new Vector2(x, y));
        }
        return ring.ToArray();
    }
}
