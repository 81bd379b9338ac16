/*
 * Checks the answers of RingIndex about points and a closed outline against PolygonMath, which
 * works over the whole ring. The theory takes a ring and a squared outline width, builds one
 * index, and puts the points that Probes yields to both. Rings are bare vertex arrays whose last
 * point joins the first. PolygonMath is the yardstick here, so an error the two shared would go
 * unseen.
 */
using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

public class RingIndexTests
{
    // Each ring, and the squared distance from the outline that counts as on it.
    public static TheoryData<string, Vector2[], float> Rings => new()
    {
        { "triangle", [new(0, 0), new(4, 0), new(2, 3)], 1e-12f },
        { "flat-topped comb", Comb(), 1e-12f },
        { "circle of 500 points", Circle(500, 25), 1e-12f },
        { "zero-height sliver", [new(0, 1), new(5, 1), new(9, 1)], 1e-12f },
        { "clockwise star", Star().Reverse().ToArray(), 1e-12f },
        { "circle of 500 points, a wide outline", Circle(500, 25), 0.04f },
        { "flat-topped comb, a wide outline", Comb(), 0.3f },
        { "wavy-topped island, its sides through every band", WavyIsland(), 1e-12f },
        { "far-off circle, a hair's outline", Circle(300, 5).Select(p => p + new Vector2(4000, -3000)).ToArray(), 1e-6f },
    };

    // The banded answers must be the whole ring's answers at every awkward place: vertices, edge middles, just off
    // either side of them, the bounds' corners and the band boundaries that fall on shared heights.
    [Theory]
    [MemberData(nameof(Rings))]
    public void Point_tests_give_the_whole_rings_answers(string name, Vector2[] ring, float distanceSquared)
    {
        var index = new RingIndex(ring);
        // Probes wants a plain distance, hence the root: 0.04 squared gives a width of 0.2.
        foreach (var point in Probes(ring, MathF.Sqrt(distanceSquared)))
        {
            Assert.True(PolygonMath.Contains(ring, point) == index.Contains(point), $"{name}: contains {point}");
            // The comparison is strict, so a point at exactly the given distance counts as off the
            // outline, and OutlineWithin must draw the line at the same place.
            bool near = Vector2.DistanceSquared(PolygonMath.ClosestPointOnOutline(ring, point), point) < distanceSquared;
            Assert.True(near == index.OutlineWithin(point, distanceSquared), $"{name}: on the outline {point}");
            Assert.True((PolygonMath.Contains(ring, point) || near) == index.Holds(point, distanceSquared), $"{name}: holds {point}");
        }
    }

    // Besides the places above, points about the outline's width off each vertex, either side of it.
    private static IEnumerable<Vector2> Probes(Vector2[] ring, float width)
    {
        // The fixed seed gives the same scattered points on each run, so a failure can be
        // repeated.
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
            yield return new Vector2(a.X - width, a.Y);
            // These two straddle the width: at 0.2 the probe above the vertex lies 0.20002 from it
            // and the one to its right 0.19998.
            yield return new Vector2(a.X, a.Y + width * 1.0001f);
            yield return new Vector2(a.X + width * 0.9999f, a.Y);
        }
        yield return min;
        yield return max;
        yield return new Vector2(min.X - 1, max.Y);
        for (int i = 0; i < 400; i++)
        {
            // The scatter covers the bounds grown by 1 on each side, so some points fall outside.
            // The zero-height sliver thus still gets heights from 0 to 2.
            float x = min.X - 1 + (float)random.NextDouble() * (max.X - min.X + 2);
            float y = min.Y - 1 + (float)random.NextDouble() * (max.Y - min.Y + 2);
            yield return new Vector2(x, y);
        }
    }

    private static Vector2[] Comb()
    {
        var ring = new List<Vector2> { new(0, 0), new(40, 0) };
        // Teeth run right to left, which keeps the ring counter-clockwise. Tooth 19 adds (40,5),
        // (39,5), (39,2), (38,2), so many vertices share the heights 2 and 5.
        for (int tooth = 19; tooth >= 0; tooth--)
        {
            ring.Add(new Vector2(tooth * 2 + 2, 5));
            ring.Add(new Vector2(tooth * 2 + 1, 5));
            ring.Add(new Vector2(tooth * 2 + 1, 2));
            ring.Add(new Vector2(tooth * 2, 2));
        }
        return ring.ToArray();
    }

    // A flat bottom, two tall sides and a top of a few hundred short edges.
    private static Vector2[] WavyIsland()
    {
        var ring = new List<Vector2> { new(0, 0), new(60, 0) };
        for (int i = 0; i < 300; i++)
        {
            // Dividing by 299 makes the 300 points reach both ends, x = 60 and x = 0, so the sides
            // stand upright.
            float x = 60 - 60f * i / 299;
            ring.Add(new Vector2(x, 8 + 1.5f * MathF.Sin(x * 0.7f) + 0.6f * MathF.Sin(x * 2.3f)));
        }
        return ring.ToArray();
    }

    private static Vector2[] Circle(int points, float radius) =>
        Enumerable.Range(0, points).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / points), MathF.Sin(MathF.Tau * i / points)) * radius).ToArray();

    /// <summary>
    /// Radii alternate between 10 and 4, counter-clockwise; the data row reverses the points to get
    /// a clockwise ring.
    /// </summary>
    private static Vector2[] Star() =>
        Enumerable.Range(0, 40).Select(i => new Vector2(MathF.Cos(MathF.Tau * i / 40), MathF.Sin(MathF.Tau * i / 40)) * (i % 2 == 0 ? 10 : 4)).ToArray();
}
