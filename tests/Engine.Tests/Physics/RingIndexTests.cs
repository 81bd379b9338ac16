using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

public class RingIndexTests
{
    public static TheoryData<string, Vector2[]> Rings => new()
    {
        { "triangle", [new(0, 0), new(4, 0), new(2, 3)] },
        { "flat-topped comb", Comb() },
        { "circle of 500 points", Circle(500, 25) },
        { "zero-height sliver", [new(0, 1), new(5, 1), new(9, 1)] },
        { "clockwise star", Star().Reverse().ToArray() },
    };

    // The banded answers must be the whole ring's answers at every awkward place: vertices, edge middles, just off
    // either side of them, the bounds' corners and the band boundaries that fall on shared heights.
    [Theory]
    [MemberData(nameof(Rings))]
    public void Point_tests_give_the_whole_rings_answers(string name, Vector2[] ring)
    {
        var index = new RingIndex(ring);
        foreach (var point in Probes(ring))
        {
            Assert.True(PolygonMath.Contains(ring, point) == index.Contains(point), $"{name}: contains {point}");
            bool near = Vector2.DistanceSquared(PolygonMath.ClosestPointOnOutline(ring, point), point) < 1e-12f;
            Assert.True(near == index.OutlineWithin(point, 1e-12f), $"{name}: on the outline {point}");
        }
    }

    private static IEnumerable<Vector2> Probes(Vector2[] ring)
    {
        var random = new Random(7);
        var min = ring.Aggregate(Vector2.Min);
        var max = ring.Aggregate(Vector2.Max);
        for (int i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % ring.Length];
            yield return a;
            yield return (a + b) / 2;
            yield return (a + b) / 2 + new Vector2(1e-7f, 0);
            yield return (a + b) / 2 - new Vector2(0, 1e-3f);
            yield return new Vector2(a.X - 0.01f, a.Y);
        }
        yield return min;
        yield return max;
        yield return new Vector2(min.X - 1, max.Y);
        for (int i = 0; i < 400; i++)
        {
            float x = min.X - 1 + (float)random.NextDouble() * (max.X - min.X + 2);
            float y = min.Y - 1 + (float)random.NextDouble() * (max.Y - min.Y + 2);
            yield return new Vector2(x, y);
        }
    }

    private static Vector2[] Comb()
    {
        var ring = new List<Vector2> { new(0, 0), new(40, 0) };
        for (int tooth = 19; tooth >= 0; tooth--)
        {
            ring.Add(new Vector2(tooth * 2 + 2, 5));
            ring.Add(new Vector2(tooth * 2 + 1, 5));
            ring.Add(new Vector2(tooth * 2 + 1, 2));
            ring.Add(new Vector2(tooth * 2, 2));
        }
        return ring.ToArray();
    }

    private static Vector2[] Circle(int points, float radius) =>
        Enumerable.Range(0, points).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / points), MathF.Sin(MathF.Tau * i / points)) * radius).ToArray();

    private static Vector2[] Star() =>
        Enumerable.Range(0, 40).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / 40), MathF.Sin(MathF.Tau * i / 40)) * (i % 2 == 0 ? 10 : 4)).ToArray();
}
