/*
 * Checks how a land's outline changes under craters, both by calling deform directly and by
 * dropping balls whose collisions trigger it. LandRig.Land builds a slab of 40 outline points in
 * the test's headless host and steps once, so the land is ready before a test touches it. The
 * tests then read the polygon collider, the spline and the scene's root objects, since one deform
 * affects all three. Balls act only while the host steps, so those tests run until a state is
 * reached, within a frame limit.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.Prototypes;

public class DeformationTests
{
    /// <summary>
    /// xunit constructs the class anew for each test case, so no craters or balls carry over from
    /// one case to the next.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.02f, seed: 9);

    /// <summary>
    /// Each row is a label and the centres of craters of size 2, so radius 1. Stamps 0.5 apart
    /// overlap and must merge, and those near (0, 1) cut around index 0, where the ring wraps from
    /// its last point to its first.
    /// </summary>
    public static TheoryData<string, Vector2[]> Stamps() => new()
    {
        { "one crater in the top", [new(2, 1)] },
        { "many craters at one spot", Enumerable.Repeat(new Vector2(-1.2f, 1), 8).ToArray() },
        { "craters over the outline's first point", [new(0, 1), new(0.1f, 0.8f), new(-0.2f, 0.6f)] },
        { "craters across a corner", [new(5, 1), new(5, -1), new(4.6f, 0.2f)] },
        { "a row that joins up", [new(-3, 1), new(-2.5f, 1), new(-2, 1), new(-1.5f, 1)] },
    };

    [Theory]
    [MemberData(nameof(Stamps))]
    public void Stamping_keeps_the_outline_one_simple_ring_that_the_spline_follows(string _, Vector2[] stamps)
    {
        var land = LandRig.Land(host, new Vector2(0, 0));
        float before = LandRig.SignedArea(land.OverallCollider.Points);

        foreach (var stamp in stamps)
            land.deform(stamp, 2);

        var outline = land.OverallCollider.Points;
        Assert.True(LandRig.IsSimpleRing(outline), string.Join(" ", outline));
        // SignedArea returns twice the area. The slab starts at 9.5 x 2 = 19, so the bound is 38 -
        // 0.5 = 37.5 and at least 0.25 square units must be gone. The lower bound of 0 also fails
        // a ring that has turned clockwise.
        Assert.InRange(LandRig.SignedArea(outline), 0, before - 0.5f);
        Assert.Equal(outline, utility.getPoints(land.Spline));
        Assert.All(stamps, stamp => Assert.False(land.OverallCollider.OverlapPoint(stamp)));
    }

    /// <summary>
    /// Six columns share 40 drops, so the first four are tried seven times and the last two six
    /// times. Each drop casts a fresh ray from y = 10, which puts its crater of radius 0.8 on the
    /// surface the earlier drops left.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Bombs_falling_again_and_again_into_the_same_columns_keep_the_outline_simple(int seed)
    {
        var land = LandRig.Land(host, new Vector2(0, 0));
        var physics = PhysicsWorld2D.For(host.Runtime);
        var random = new EngineRandom(seed);
        var columns = Enumerable.Range(0, 6).Select(_ => random.Range(-4.5f, 4.5f)).ToArray();

        for (int drop = 0; drop < 40; drop++)
        {
            var hit = physics.Raycast(new Vector2(columns[drop % columns.Length], 10), -Vector2.UnitY);
            // A column may already be cut right through, which leaves nothing there to deform.
            if (!hit.Hit)
                continue;
            land.deform(hit.Point, 1.6f);

            Assert.True(LandRig.IsSimpleRing(land.OverallCollider.Points), $"drop {drop} at {hit.Point}: {string.Join(" ", land.OverallCollider.Points)}");
        }
    }

    [Fact]
    public void A_crater_fills_the_gap_with_its_own_arc_and_leaves_its_stamp_in_the_scene()
    {
        var land = LandRig.Land(host, new Vector2(10, 0));

        land.deform(new Vector2(10, 1), 2);

        // Collider points are local to the land while the crater was placed in world space, so the
        // land's x of 10 is added before comparing.
        var outline = utility.addTo(land.OverallCollider.Points, new Vector2(10, 0));
        // The top points within the crater's radius 1 are gone; the crater's lower arc dips to (10, 0).
        Assert.DoesNotContain(outline, p => p.Y == 1 && Math.Abs(p.X - 10) < 0.9f);
        Assert.Contains(outline, p => Vector2.Distance(p, new Vector2(10, 0)) < 1e-4f);
        Assert.Single(host.Runtime.Scenes.Current!.RootObjects, o => o.Name == "crater");
    }

    [Fact]
    public void A_crater_that_misses_every_outline_point_still_rebuilds_the_spline_without_near_duplicates()
    {
        var land = LandRig.Land(host, new Vector2(0, 0));
        // The extra point goes only into the collider's path, 0.001 from the first point. The
        // crater at (0, -20) has radius 0.5 and cannot reach the underside at y = -1, so getting
        // the plain 40 points back shows that the rebuild itself drops the near duplicate.
        var path = land.OverallCollider.Points.ToList();
        path.Insert(1, path[0] + new Vector2(0.001f, 0));
        land.OverallCollider.SetPath(0, path);

        land.deform(new Vector2(0, -20), 1);

        Assert.Equal(LandRig.Slab(), land.OverallCollider.Points);
        Assert.Equal(LandRig.Slab(), utility.getPoints(land.Spline));
    }

    [Fact]
    public void The_first_hit_inserts_its_points_and_leaves_a_split_copy_and_later_hits_only_stamp()
    {
        var land = LandRig.Land(host, new Vector2(0, 0));
        var first = Ball(new Vector2(2.2f, 2), drop: 6);
        host.RunUntil(() => land.isSplit, maxFrames: 200);

        var lands = host.Runtime.Scenes.Current!.RootObjects.Where(o => o.Name == "land").ToList();
        Assert.Equal(2, lands.Count);
        Assert.True(lands[1].GetComponent<spriteShapeCollider>()!.isSplit);
        int points = land.Points.Count;
        // The first hit turns 40 points into 42, one of them on the underside roughly below the
        // impact at x = 2.2.
        Assert.Equal(LandRig.Slab().Count + 2, points);
        Assert.Contains(land.Points, p => Math.Abs(p.Y + 1) < 0.01f && Math.Abs(p.X - 2.2f) < 0.2f);
        host.RunUntil(() => first.IsDestroyed, maxFrames: 10);

        Ball(new Vector2(-3, 2), drop: 6);
        // The wait is on the number of stamps, since isSplit is already true and cannot signal
        // another hit.
        host.RunUntil(() => host.Runtime.Scenes.Current!.RootObjects.Count(o => o.Name == "crater") >= 3, maxFrames: 200);

        Assert.Equal(points, land.Points.Count);
        Assert.Equal(2, host.Runtime.Scenes.Current!.RootObjects.Count(o => o.Name == "land"));
    }

    /// <summary>
    /// The ledge's top is at 2.25, above the slab, so the ball is activated there. Switching the
    /// ledge off lets it fall on and stamp the land, and five more steps give a removal time to
    /// show. A ball whose first touch is land is destroyed instead.
    /// </summary>
    [Fact]
    public void A_projectile_whose_first_touch_is_not_land_survives_its_later_hits_on_the_land()
    {
        var land = LandRig.Land(host, new Vector2(0, 0), isSplit: true);
        var ledge = host.Runtime.CreateObject("ledge");
        ledge.Transform.Position = new Vector3(3, 2.2f, 0);
        ledge.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 0.1f);
        var ball = Ball(new Vector2(3, 3), drop: 1);
        var projectile = ball.GetComponent<PointRemoveTesting>()!;
        host.RunUntil(() => projectile.Activated, maxFrames: 100);
        ledge.SetActive(false);

        host.RunUntil(() => host.Runtime.Scenes.Current!.RootObjects.Count(o => o.Name == "crater") >= 1, maxFrames: 300);
        host.Step(5);

        Assert.False(ball.IsDestroyed);
        Assert.True(land.isSplit);
    }

    [Fact]
    public void The_insert_index_and_the_removal_search_read_the_nearest_points()
    {
        var land = LandRig.Land(host, new Vector2(0, 0));
        var projectile = Ball(new Vector2(100, 100), drop: 0).GetComponent<PointRemoveTesting>()!;
        var shape = land.SceneObject.GetComponent<SplineShape>()!;
        projectile._explosionRadius = 0.6f;

        // Land at the origin, its right axis +x: the reference point is (1, 0).
        Assert.Equal(1, land.GetInsertPointIndex(land.Spline, new Vector2(-0.1f, 1.2f)));
        // (5, -1.2) is nearest to (4.5, -1) at index 29, and the answer is the place after it.
        Assert.Equal(30, land.GetInsertPointIndex(land.Spline, new Vector2(5, -1.2f)));
        // Outline points on the top are 0.5 apart, so a radius of 0.6 around (0, 1) takes that
        // point and one on each side. The right one, (0.5, 1), is index 39 because the ring wraps.
        Assert.Equal([0, 1, 39], projectile.GetPointIndexesToRemove(shape, new Vector2(0, 1)));
    }

    /// <summary>
    /// Components are added while the ball is inactive, so its values are set before it can act. A
    /// drop of 0 turns gravity off and keeps the ball where it was put.
    /// </summary>
    private SceneObject Ball(Vector2 at, float drop)
    {
        var ball = host.Runtime.CreateObject("ball");
        ball.SetActive(false);
        ball.Transform.Position = new Vector3(at, 0);
        ball.AddComponent<Rigidbody2D>().GravityScale = drop == 0 ? 0 : 1;
        ball.AddComponent<CircleCollider2D>().Radius = 0.2f;
        ball.AddComponent<PointRemoveTesting>()._force = drop;
        ball.SetActive(true);
        return ball;
    }
}
