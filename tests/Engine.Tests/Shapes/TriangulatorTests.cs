using System.Numerics;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.Shapes;

/// <summary>
/// The reflex grid only speeds the ear test up: clipping through it must give, index for index, the triangles of the
/// same clipping whose ear test looks at every vertex still reflex. Vertices leave the grid as they are clipped or turn
/// convex, so rings with many reflex corners, clipped in many rounds, are where a lost or stale member would show.
/// </summary>
public class TriangulatorTests
{
    public static TheoryData<string, Vector2[]> Rings => new()
    {
        { "comb", Comb(30) },
        { "wavy island", WavyIsland(200) },
        { "star 1", Star(1, 120) },
        { "star 2", Star(2, 120) },
        { "star 3", Star(3, 300) },
        { "clockwise star", Star(4, 120).Reverse().ToArray() },
    };

    [Theory]
    [MemberData(nameof(Rings))]
    public void Clipping_through_the_reflex_grid_gives_the_triangles_of_a_search_over_every_reflex_vertex(string name, Vector2[] ring)
    {
        var expected = PlainClipping(ring);
        var actual = Triangulator.Triangulate(ring);
        Assert.True(expected.SequenceEqual(actual), $"{name}: the triangles differ");
        Assert.Equal((ring.Length - 2) * 3, actual.Length);
    }

    // The same clipping, round for round, with the ear test searching every vertex still reflex.
    private static int[] PlainClipping(Vector2[] points)
    {
        int count = points.Length;
        float sign = PolygonMath.SignedArea(points) > 0 ? 1 : -1;
        var previous = Enumerable.Range(0, count).Select(i => (i + count - 1) % count).ToArray();
        var next = Enumerable.Range(0, count).Select(i => (i + 1) % count).ToArray();
        var reflex = Enumerable.Range(0, count).Select(i => !Triangulator.IsConvex(points[previous[i]], points[i], points[next[i]], sign)).ToArray();
        var triangles = new List<int>();
        int remaining = count;
        int current = 0;
        int misses = 0;
        while (remaining > 3)
        {
            int a = previous[current];
            int c = next[current];
            if (misses >= remaining || IsEar(points, reflex, a, current, c, sign))
            {
                Emit(triangles, a, current, c, sign);
                next[a] = c;
                previous[c] = a;
                reflex[current] = false;
                foreach (var (before, corner, after) in new[] { (previous[a], a, c), (a, c, next[c]) })
                {
                    if (reflex[corner] && Triangulator.IsConvex(points[before], points[corner], points[after], sign))
                        reflex[corner] = false;
                }
                remaining--;
                misses = 0;
            }
            else
            {
                misses++;
            }
            current = c;
        }
        Emit(triangles, previous[current], current, next[current], sign);
        return triangles.ToArray();
    }

    private static bool IsEar(Vector2[] points, bool[] reflex, int a, int b, int c, float sign)
    {
        if (reflex[b] || !Triangulator.IsConvex(points[a], points[b], points[c], sign))
            return false;
        var (pa, pb, pc) = (points[a], points[b], points[c]);
        var low = Vector2.Min(pa, Vector2.Min(pb, pc));
        var high = Vector2.Max(pa, Vector2.Max(pb, pc));
        for (int i = 0; i < points.Length; i++)
        {
            var p = points[i];
            if (!reflex[i] || i == a || i == b || i == c || p == pa || p == pb || p == pc)
                continue;
            if (p.X >= low.X && p.X <= high.X && p.Y >= low.Y && p.Y <= high.Y && Triangulator.InTriangle(pa, pb, pc, p, sign))
                return false;
        }
        return true;
    }

    private static void Emit(List<int> triangles, int a, int b, int c, float sign) =>
        triangles.AddRange(sign > 0 ? [a, b, c] : [a, c, b]);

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
