using System.Globalization;
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

/// <summary>
/// A polygon collider hands only the changed runs of its paths to the physics library again; whatever the edits, its
/// fixtures must be the ones a collider built afresh from the same paths has, and only bodies near the change wake.
/// </summary>
public class PolygonRefreshTests
{
    private const int Edits = 40;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Random_dents_splits_removals_and_reorders_leave_the_fixtures_of_a_fresh_build(int seed)
    {
        var random = new Random(seed);
        var physics = new PhysicsFixture();
        var paths = new List<Vector2[]> { Ground(300, 0), Ground(80, 70), Ground(40, 140) };
        var land = physics.Polygon("land", new Vector2(1, 2), paths.ToArray());
        physics.Host.Step();
        for (int edit = 0; edit < Edits && paths.Count > 0; edit++)
        {
            string what = Edit(random, paths, land);
            land.PathCount = paths.Count;
            for (int i = 0; i < paths.Count; i++)
                land.SetPath(i, paths[i]);
            physics.Host.Step();
            var fresh = new PhysicsFixture();
            var rebuilt = fresh.Polygon("fresh", new Vector2(1, 2), paths.ToArray());
            fresh.Host.Step();
            Assert.True(Describe(rebuilt).SequenceEqual(Describe(land)), $"seed {seed}, edit {edit} ({what}): the fixtures differ from a fresh build");
            Assert.All(land.Fixtures, fixture => Assert.Same(land, fixture.Tag));
        }
    }

    // Edits of the first of two paths: a stretch dented in the middle or across its first point, points added at
    // its end, the ring started elsewhere, split in two, or the paths swapped. The fixtures come in the order a fresh
    // build makes them, and only the runs at the edit are made again.
    [Theory]
    [InlineData("dent", 150, 6)]
    [InlineData("dent", 298, 5)]
    [InlineData("append", 0, 3)]
    [InlineData("rotate", 100, 0)]
    [InlineData("split", 100, 120)]
    [InlineData("swap", 0, 0)]
    public void A_refresh_after_an_edit_gives_a_fresh_builds_fixtures_in_order_and_makes_only_the_changed_runs(string edit, int at, int length)
    {
        var physics = new PhysicsFixture();
        var ground = Ground(300, 0);
        var other = Ground(60, 70);
        Vector2[][] paths = edit switch
        {
            "dent" => [Dent(ground, at, length, new Random(at)), other],
            "append" => [[.. ground, .. Enumerable.Range(1, length).Select(i => new Vector2(-0.5f * i / length, 4))], other],
            "rotate" => [[.. ground[at..], .. ground[..at]], other],
            "split" => [[.. ground[..at], .. ground[(at + length)..]], ground[at..(at + length)], other],
            _ => [other, ground],
        };
        var land = physics.Polygon("land", new Vector2(1, 2), ground, other);
        physics.Host.Step();
        int made = land.FixturesMade;
        land.PathCount = paths.Length;
        for (int i = 0; i < paths.Length; i++)
            land.SetPath(i, paths[i]);
        physics.Host.Step();

        var fresh = new PhysicsFixture();
        var rebuilt = fresh.Polygon("fresh", new Vector2(1, 2), paths);
        fresh.Host.Step();
        Assert.Equal(InOrder(rebuilt), InOrder(land));
        Assert.InRange(land.FixturesMade - made, 0, 6);
    }

    [Fact]
    public void A_change_under_one_sleeping_ball_wakes_it_and_leaves_a_ball_far_away_asleep()
    {
        var physics = new PhysicsFixture();
        var ground = Ground(300, 0);
        var land = physics.Polygon("land", Vector2.Zero, ground);
        var near = physics.Ball("near", new Vector2(40, 12), radius: 0.5f);
        var far = physics.Ball("far", new Vector2(5, 12), radius: 0.5f);
        physics.Host.RunUntil(() => !near.Body!.Awake && !far.Body!.Awake, 2000);
        Assert.False(near.Body!.Awake || far.Body!.Awake, "both balls come to rest and sleep");

        // A pit dug under the near ball, as a crater would.
        var dug = ground.Select(p => Math.Abs(p.X - 40) < 3 && p.Y > 1 ? p with { Y = p.Y - 6 } : p).ToArray();
        land.SetPath(0, dug);
        physics.Host.Step();
        Assert.True(near.Body.Awake, "the ball over the change wakes");
        Assert.False(far.Body!.Awake, "the ball far from the change sleeps on");
        float before = near.Transform.Position.Y;
        physics.Host.Step(60);
        Assert.True(near.Transform.Position.Y < before - 2, $"the woken ball falls into the pit ({before} to {near.Transform.Position.Y})");
    }

    // A wavy strip 60 wide from x0: a flat bottom and a top of the given number of points, counter-clockwise.
    private static Vector2[] Ground(int points, float x0)
    {
        var ring = new List<Vector2> { new(x0, 0), new(x0 + 60, 0) };
        for (int i = 0; i < points - 2; i++)
        {
            float x = 60 - 60f * i / (points - 3);
            ring.Add(new Vector2(x0 + x, 8 + 1.5f * MathF.Sin(x * 0.7f) + 0.6f * MathF.Sin(x * 2.3f)));
        }
        return ring.ToArray();
    }

    private static string Edit(Random random, List<Vector2[]> paths, PolygonCollider2D land)
    {
        int p = random.Next(paths.Count);
        var path = paths[p];
        switch (random.Next(6))
        {
            case 0 when paths.Count > 1:
                paths.RemoveAt(p);
                return $"path {p} removed";
            case 1 when paths.Count > 1:
                var order = paths.OrderBy(_ => random.Next()).ToList();
                paths.Clear();
                paths.AddRange(order);
                return "paths reordered";
            case 2 when path.Length >= 40:
                int a = 2 + random.Next(path.Length / 2 - 10);
                int b = a + 10 + random.Next(path.Length / 2);
                paths[p] = path[..a].Concat(path[b..]).ToArray();
                paths.Add(path[a..b]);
                return $"path {p} split at {a} and {b}";
            default:
                int start = random.Next(2) == 0 ? RunStart(land, path, random) : random.Next(path.Length);
                int length = Math.Min(1 + random.Next(12), path.Length - 3);
                paths[p] = Dent(path, start, length, random);
                return $"path {p} dented from {start}, {length} points";
        }
    }

    // Replaces points start to start + length - 1 (wrapping) by a few points pushed down a little.
    private static Vector2[] Dent(Vector2[] path, int start, int length, Random random)
    {
        var rotated = path[start..].Concat(path[..start]).ToList();
        var first = rotated[0];
        var last = rotated[length - 1];
        int replacements = 1 + random.Next(6);
        var dent = Enumerable.Range(0, replacements)
            .Select(i => Vector2.Lerp(first, last, (i + 0.5f) / replacements) - new Vector2(0, 0.1f + random.NextSingle() * 0.5f));
        var result = dent.Concat(rotated.Skip(length)).ToList();
        int back = Math.Min(start, result.Count);
        return result.Skip(result.Count - back).Concat(result.Take(result.Count - back)).ToArray();
    }

    // The index of the first point of a chain run of this path, so that a dent starts exactly at a run's end.
    private static int RunStart(PolygonCollider2D land, Vector2[] path, Random random)
    {
        var starts = land.Fixtures.Select(f => f.Shape).OfType<ChainShape>()
            .Select(chain => PhysicsUnits.ToWorld(chain.Vertices[0]) - new Vector2(1, 2))
            .Select(start => Array.FindIndex(path, q => Vector2.DistanceSquared(q, start) < 1e-8f))
            .Where(index => index >= 0).ToList();
        return starts.Count > 0 ? starts[random.Next(starts.Count)] : random.Next(path.Length);
    }

    private static List<string> InOrder(PolygonCollider2D collider) => collider.Fixtures.Select(f => Describe(f.Shape)).ToList();

    private static List<string> Describe(PolygonCollider2D collider) =>
        collider.Fixtures.Select(f => Describe(f.Shape)).Order(StringComparer.Ordinal).ToList();

    private static string Describe(Shape shape) => shape switch
    {
        ChainShape chain => $"chain {Format(chain.Vertices)} before {Format([chain.PrevVertex])} after {Format([chain.NextVertex])}",
        PolygonShape polygon => $"polygon {Format(polygon.Vertices)}",
        _ => shape.GetType().Name,
    };

    private static string Format(IEnumerable<nkast.Aether.Physics2D.Common.Vector2> points) =>
        string.Join(" ", points.Select(p => string.Create(CultureInfo.InvariantCulture, $"({p.X:R},{p.Y:R})")));
}
