using System.Numerics;

namespace Plumwick.Benchmarks;

/// <summary>Hilly islands of a given number of points, counter-clockwise, for the land measurements.</summary>
public static class BenchmarkIslands
{
    /// <summary>An island 60 wide with a flat bottom and a wavy top; <paramref name="points"/> in all.</summary>
    public static Vector2[] Island(int points)
    {
        const float Width = 60;
        var ring = new List<Vector2> { new(0, 0), new(Width, 0) };
        int top = points - 2;
        for (int i = 0; i < top; i++)
        {
            float x = Width - Width * i / (top - 1);
            ring.Add(new Vector2(x, 8 + 1.5f * MathF.Sin(x * 0.7f) + 0.6f * MathF.Sin(x * 2.3f)));
        }
        return ring.ToArray();
    }

    /// <summary>A regular 16-gon crater of radius 1.5 on the island's top near <paramref name="x"/>.</summary>
    public static Vector2[] Crater(float x)
    {
        var ring = new Vector2[16];
        for (int i = 0; i < ring.Length; i++)
        {
            float angle = MathF.Tau * i / ring.Length;
            ring[i] = new Vector2(x, 8) + 1.5f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return ring;
    }
}
