/*
 * Holds ChainEdgeRay.Cast against the physics library's own ray cast on the edges of random
 * chains. Each round builds a chain and a placement, then sends the rays from Rays at every edge
 * through both routes. Hit or miss must agree, and on a hit the fraction and normal too. The
 * random generator is seeded and shared by all helpers, so adding or reordering a draw changes all
 * the cases that follow.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Plumwick.Engine.Physics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Plumwick.Tests.Physics;

public class ChainEdgeRayTests
{
    // The edge test must give the library's own answer to the bit, hit or miss, fraction and normal: rays at random,
    // rays along an edge, rays from and to its vertices, rays of no length, on open and closed chains of bodies
    // standing still and turned.
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(5, false, true)]
    public void Every_ray_gets_the_librarys_answer(int seed, bool loop, bool turned)
    {
        var random = new Random(seed);
        int hits = 0;
        for (int round = 0; round < 400; round++)
        {
            var chain = new ChainShape(RandomRun(random), loop);
            var placement = turned
                ? new AetherTransform(new Vector2(Next(random, 10), Next(random, 10)), Next(random, 3.5f))
                : AetherTransform.Identity;
            for (int child = 0; child < chain.ChildCount; child++)
            {
                var start = chain.Vertices[child];
                var end = chain.Vertices[(child + 1) % chain.Vertices.Count];
                // The rays are aimed in world space, so the edge's ends are placed first; Cast
                // receives the unplaced ends together with the placement.
                foreach (var input in Rays(random, Transform.Multiply(ref start, ref placement), Transform.Multiply(ref end, ref placement)))
                {
                    // A foreach variable cannot be passed by ref, hence the copy.
                    var ray = input;
                    bool expected;
                    RayCastOutput library;
                    // The library's chains share one edge shape among all worlds: other tests may be casting too.
                    lock (LibraryGate.Gate)
                        expected = chain.RayCast(out library, ref ray, ref placement, child);
                    bool actual = ChainEdgeRay.Cast(start, end, ref ray, ref placement, out var own);
                    string where = $"seed {seed}, round {round}, edge {child}, ray {ray.Point1} to {ray.Point2}";
                    Assert.True(expected == actual, $"{where}: the library says hit {expected}");
                    if (!expected)
                        continue;
                    hits++;
                    // Comparing bits is stricter than ==, which would take 0 and -0 as equal.
                    Assert.True(BitConverter.SingleToInt32Bits(library.Fraction) == BitConverter.SingleToInt32Bits(own.Fraction), $"{where}: fraction {own.Fraction:R}, the library's {library.Fraction:R}");
                    Assert.True(library.Normal == own.Normal, $"{where}: normal {own.Normal}, the library's {library.Normal}");
                }
            }
        }
        // Agreement on misses alone would prove little. An open chain of four points has 3 edges,
        // so 400 rounds cast 400 * 3 * 7 = 8400 rays, of which more than 1000 must hit.
        Assert.True(hits > 1000, $"seed {seed}: only {hits} hits, the table tests too little");
    }

    private static Vertices RandomRun(Random random)
    {
        var run = new Vertices();
        // Points advance by 1 in x but stray up to 1.5 either way, so an edge may run backwards or
        // cross another.
        for (int i = 0; i < 4; i++)
            run.Add(new Vector2(i + Next(random, 1.5f), Next(random, 2)));
        return run;
    }

    private static IEnumerable<RayCastInput> Rays(Random random, Vector2 start, Vector2 end)
    {
        var middle = (start + end) / 2;
        var somewhere = new Vector2(Next(random, 5), Next(random, 5)) + middle;
        yield return Ray(somewhere, new Vector2(Next(random, 5), Next(random, 5)) + middle);
        // Stays on the line through the middle: a factor of 1 goes as far beyond it, 0 stops on
        // it, and a negative one falls short or points away.
        yield return Ray(somewhere, middle + (middle - somewhere) * Next(random, 2));
        yield return Ray(somewhere, start);
        yield return Ray(end, somewhere);
        yield return Ray(start, end);
        yield return Ray(middle, middle);
        // Overshoots both ends by one edge length, still along the edge's line.
        yield return Ray(start - (end - start), end + (end - start));
    }

    private static RayCastInput Ray(Vector2 from, Vector2 to) => new() { Point1 = from, Point2 = to, MaxFraction = 1 };

    /// <summary>
    /// Spreads NextDouble's 0 to 1 over -half to half: 0.75 with a half of 2 gives 1.
    /// </summary>
    private static float Next(Random random, float half) => (float)(random.NextDouble() * 2 - 1) * half;
}
