using System.Numerics;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.Shapes;

/// <summary>
/// The reflex grid only speeds the ear test up: whatever has been taken out of it, its answer must be a plain search's
/// over every vertex still reflex. Vertices leave their cells as they are taken out, so rings with many reflex corners,
/// emptied in a random order, are where a lost or stale member would show.
/// </summary>
public class ReflexVertexGridTests
{
    public static TheoryData<string, Vector2[]> Rings => new()
    {
        { "comb", Comb(30) },
        { "wavy island", WavyIsland(200) },
        { "star", Star(1, 120) },
        { "large star", Star(2, 300) },
        { "clockwise star", Star(3, 120).Reverse().ToArray() },
    };

    [Theory]
    [MemberData(nameof(Rings))]
    public void The_reflex_grid_answers_as_a_search_over_every_vertex_still_reflex(string name, Vector2[] ring)
    {
        int count = ring.Length;
        float sign = PolygonMath.SignedArea(ring) > 0 ? 1 : -1;
        var reflex = Enumerable.Range(0, count)
            .Select(i => !Triangulator.IsConvex(ring[(i + count - 1) % count], ring[i], ring[(i + 1) % count], sign)).ToArray();
        var random = new Random(count);
        using var grid = new ReflexVertexGrid(ring, sign);
        foreach (int taken in Enumerable.Range(0, count).OrderBy(_ => random.Next()))
        {
            for (int test = 0; test < 8; test++)
            {
                int a = random.Next(count);
                int b = (a + 1 + random.Next(count / 4)) % count;
                int c = (b + 1 + random.Next(count / 4)) % count;
                Assert.True(AnyInside(ring, reflex, a, b, c, sign) == grid.AnyInside(a, b, c), $"{name}: triangle {a} {b} {c}");
            }
            grid.Remove(taken);
            reflex[taken] = false;
            Assert.False(grid.IsReflex(taken), name);
        }
    }

    // The plain search: every vertex still reflex, other than the corners, in the corners' box and in the triangle.
    private static bool AnyInside(Vector2[] ring, bool[] reflex, int a, int b, int c, float sign)
    {
        var (pa, pb, pc) = (ring[a], ring[b], ring[c]);
        var low = Vector2.Min(pa, Vector2.Min(pb, pc));
        var high = Vector2.Max(pa, Vector2.Max(pb, pc));
        return Enumerable.Range(0, ring.Length).Any(i =>
        {
            var p = ring[i];
            return reflex[i] && i != a && i != b && i != c && p != pa && p != pb && p != pc &&
                p.X >= low.X && p.X <= high.X && p.Y >= low.Y && p.Y <= high.Y && Triangulator.InTriangle(pa, pb, pc, p, sign);
        });
    }

    private static Vector2[] Comb(int teeth)
    {
        var comb = new List<Vector2> { new(0, 0), new(teeth * 2, 0) };
        for (int tooth = teeth; tooth > 0; tooth--)
            comb.AddRange([new(tooth * 2, 5), new(tooth * 2 - 1, 5), new(tooth * 2 - 1, 1 + tooth % 3), new(tooth * 2 - 2, 1 + tooth % 3)]);
        return comb.ToArray();
    }

    // A flat bottom and a wavy top: the long bottom edge makes tall ears that reach across many cells.
    private static Vector2[] WavyIsland(int points)
    {
        var ring = new List<Vector2> { new(0, 0), new(60, 0) };
        for (int i = 0; i < points - 2; i++)
        {
            float x = 60 - 60f * i / (points - 3);
            ring.Add(new Vector2(x, 8 + 1.5f * MathF.Sin(x * 0.7f) + 0.6f * MathF.Sin(x * 2.3f)));
        }
        return ring.ToArray();
    }

    // Counter-clockwise corners at random radii: about half of them reflex.
    private static Vector2[] Star(int seed, int corners)
    {
        var random = new Random(seed);
        return Enumerable.Range(0, corners).Select(i =>
        {
            float angle = MathF.Tau * i / corners;
            return (0.3f + 0.7f * random.NextSingle()) * 10 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }).ToArray();
    }
}
