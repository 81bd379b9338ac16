/*
 * Tests the helpers that look around a point with fans of rays, together with rectangle, layer
 * mask, debug drawing, coroutine and sequence helpers. Physics tests place box colliders in a
 * headless host and query its PhysicsWorld2D; coroutine tests start a routine on a Runner and
 * advance that host frame by frame. Wall builds an obstacle from two angles and OnWall works out
 * where a ray should strike it, so expected arcs can be written in whole degrees. Degree 0 points
 * along +x and degrees grow counterclockwise.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Geometry;

public class SurroundingTests
{
    /// <summary>
    /// A ray at angle d meets a wall at x 5 after 5 / cos(d), so this length reaches walls up to 60
    /// degrees either side of +x; the rows below stay within about 31, and one goes to 45.5.
    /// </summary>
    private const float Reach = 10;
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so colliders and time do not
    /// carry over. Frames last 0.01 seconds, which the timing limits below rely on.
    /// </summary>
    private readonly HeadlessHost host = new(frameSeconds: 0.01f, seed: 3);

    private PhysicsWorld2D Physics => PhysicsWorld2D.For(host.Runtime);

    /// <summary>
    /// Walls end on half degrees so that no whole-degree ray grazes an edge: 9.5 to 20.5 is struck
    /// by rays 10 to 20. Ray 21 passes freely between the two walls and separates their arcs. The
    /// wall through zero must give one arc from 350 to 9, not two.
    /// </summary>
    public static TheoryData<string, (float From, float To)[], (int First, int Last)[]> Walls() => new()
    {
        { "one wall", [(9.5f, 20.5f)], [(10, 20)] },
        { "two walls with one free ray between", [(9.5f, 20.5f), (21.5f, 30.5f)], [(10, 20), (22, 30)] },
        { "a wall through degree zero", [(-10.5f, 9.5f)], [(350, 9)] },
        { "a wall of one ray", [(44.5f, 45.5f)], [(45, 45)] },
        { "nothing near", [], [] },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void The_arcs_around_a_point_run_from_the_first_to_the_last_ray_of_each_obstacle(
        string _, (float From, float To)[] walls, (int First, int Last)[] arcs)
    {
        foreach (var (from, to) in walls)
            Wall(from, to);

        var found = utility.SurroundingIntersections(Physics, Vector2.Zero, Reach, PhysicsLayers.AllLayers);

        // An arc holds its first and last hit points, which are the same point when a single ray
        // strikes.
        Assert.Equal(arcs.Select(a => (OnWall(a.First), OnWall(a.Last))), found.Select(arc => (Round(arc[0]), Round(arc[1]))));
    }

    [Fact]
    public void A_fan_keeps_every_degree_and_reads_ray_ninety_as_straight_up()
    {
        Box(new Vector2(0, 3), new Vector2(1, 0.2f));

        var hits = utility.raycastCircle(Physics, new Vector3(0, 0, 5), Reach);
        // A mask of 0 still finds the box on ray 90.
        var all = utility.raycastAllCircle(Physics, Vector2.Zero, Reach, layerMask: 0);
        var free = utility.raycastCircleNoHits(Physics, Vector3.Zero, Reach, PhysicsLayers.AllLayers);

        Assert.Equal(360, hits.Count);
        // The box is centred at y 3 and is 0.2 high, so its lower face is at 2.9.
        Assert.Equal(new Vector2(0, 2.9f), Round(hits[90].Point));
        Assert.False(hits[0].Hit);
        Assert.Equal(360, all.Count);
        Assert.Single(all[90]);
        Assert.Equal(360 - hits.Count(h => h.Hit), free.Count);
        Assert.Equal(new Vector2(Reach, 0), free[0]);
    }

    [Fact]
    public void A_surrounded_point_gives_the_far_end_of_all_361_rays()
    {
        // The corners are about 2.83 from the centre, so rays of length 3 leave the square in all
        // directions.
        Box(new Vector2(0, 0), new Vector2(4, 4));
        var ring = new List<Vector2> { new(-2, -2), new(2, -2), new(2, 2), new(-2, 2) };

        var ends = utility.raycastCircleOut(Physics, Vector2.Zero, 3, PhysicsLayers.AllLayers);
        var crossings = utility.linecastCircle(Vector2.Zero, 3, ring);

        Assert.Equal(361, ends.Count);
        // The ray starts inside the box and its end is still the full 3 away, whereas
        // linecastCircle stops at the ring, at x 2.
        Assert.Equal(new Vector2(3, 0), ends[0]);
        // Degree 360 is degree 0 again, up to the sine of a full turn narrowed to float.
        Assert.Equal(0f, Vector2.Distance(ends[0], ends[360]), 6);
        Assert.Equal(361, crossings.Count);
        Assert.Equal(new Vector2(2, 0), crossings[0]);
    }

    [Fact]
    public void Rectangles_hold_their_left_and_bottom_edges_and_overlap_only_by_area()
    {
        var room = new Rect(0, 0, 4, 2);
        var touching = new Rect(4, 0, 2, 2);
        var crossing = new Rect(3, 1, 2, 2);

        Assert.Equal([new Vector2(0, 1)], utility.containedPoints(room, [new(0, 1), new(4, 1), new(1, 2)]));
        // Sharing the edge at x 4 leaves no common area, so it is not an overlap.
        Assert.False(utility.overlaps(room, [touching]));
        Assert.True(utility.overlaps(room, [touching, crossing]));
        // Only the first copy of room is taken as the space itself; the second stays in the list
        // and overlaps it.
        Assert.Equal([crossing, room], utility.connectedSpaces(room, [room, touching, crossing, room]));
        Assert.True(utility.isHorizontal(room));
        // Scaling keeps the centre (2, 1), so doubling to 8 by 4 moves the corner to (-2, -1).
        Assert.Equal(new Rect(-2, -1, 8, 4), utility.times(room, 2));
        Assert.Equal(new Rect(0, -1, 4, 4), utility.timesHeight(room, 2));
        Assert.Equal(new Rect(1, 0, 2, 2), utility.timesWidth(room, 0.5f));
        // The rectangle is the bounding box of the points: x -1 to 3 and y 2 to 5.
        Assert.Equal(new Rect(-1, 2, 4, 3), utility.toRect([new(3, 2), new(-1, 5), new(0, 3)]));
        Assert.Equal([new Vector2(0, 0), new Vector2(4, 0), new Vector2(4, 2), new Vector2(0, 2)],
            utility.sortRect([new(4, 2), new(0, 0), new(0, 2), new(4, 0)]));
    }

    /// <summary>
    /// A mask of -1 has all bits set, but bit 31 is the sign bit of an int. For layer 31 the masked
    /// value is negative, and the expected answer is false.
    /// </summary>
    [Fact]
    public void A_layer_test_reads_the_mask_as_signed()
    {
        var low = Box(Vector2.Zero, Vector2.One);
        var top = Box(Vector2.Zero, Vector2.One);
        top.SceneObject.Layer = 31;

        Assert.True(utility.isLayer(low, -1));
        Assert.False(utility.isLayer(top, -1));
        Assert.False(utility.isLayer(low, 2));
    }

    [Fact]
    public void Debug_outlines_close_the_ring_and_brighten_point_by_point()
    {
        var debug = RenderWorld.Of(host.Runtime);
        List<Vector2> outline = [new(0, 0), new(1, 0), new(0, 1)];

        var returned = utility.drawPretty(debug, outline, new Color(0, 0, 0, 0), modify: true);
        utility.draw(debug, new Vector2(2, 3));

        var lines = debug.CurrentDebugLines();
        Assert.Same(outline, returned);
        // The closing line, from the last point to the first, is drawn before the others.
        Assert.Equal((new Vector3(0, 1, 0), new Vector3(0, 0, 0)), (lines[0].From, lines[0].To));
        // The colour starts at 0 and the first line already has 3, so it is brightened before
        // drawing.
        Assert.Equal([3, 5, 8], lines.Take(3).Select(l => (int)l.Color.R));
        Assert.Equal((Vector3.Zero, new Vector3(2, 3, 0), Color.White), (lines[3].From, lines[3].To, lines[3].Color));
    }

    [Fact]
    public void A_repeated_callback_comes_at_the_wait_and_then_every_interval()
    {
        var runner = host.Runtime.CreateObject("runner").AddComponent<Runner>();
        var calls = new List<double>();
        var routine = runner.StartRoutine(utility.WaitAndCallBackMultipleCoroutine(0.1f, () =>
        {
            calls.Add(host.Runtime.Time.TimeSinceStart);
            return true;
        }, 3, 0.05f));

        host.RunUntil(() => !routine.IsRunning, maxFrames: 100);

        Assert.Equal(3, calls.Count);
        // A call comes on the first frame at or after its due time, so it may be late by a frame
        // or so but early only by rounding error.
        Assert.InRange(calls[0], 0.1 - 1e-6, 0.12);
        Assert.All(calls.Zip(calls.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.05 - 1e-6, 0.07));
        // The routine ends in the frame of the third call, with no further interval after it.
        Assert.Equal(calls[2], host.Runtime.Time.TimeSinceStart);
    }

    [Fact]
    public void A_shake_moves_out_and_back_to_where_it_began()
    {
        var runner = host.Runtime.CreateObject("runner").AddComponent<Runner>();
        var target = host.Runtime.CreateObject("crate");
        target.Transform.Position = new Vector3(1, 1, 4);
        var seen = new List<Vector3>();
        // The crate moves 0.5 although the vector is 3 long, so the vector gives only the
        // direction and the last argument the distance. Depth stays at 4.
        runner.StartRoutine(utility.shakeObject(target, new Vector2(0, 3), 0.5f));

        for (int i = 0; i < 20; i++)
        {
            host.Step();
            // Repeated positions are skipped, so the test does not depend on how many frames each
            // one is held.
            if (seen.Count == 0 || seen[^1] != target.Transform.Position)
                seen.Add(target.Transform.Position);
        }

        Assert.Equal([new Vector3(1, 1, 4), new Vector3(1, 1.5f, 4), new Vector3(1, 1, 4), new Vector3(1, 0.5f, 4), new Vector3(1, 1, 4)], seen);
    }

    [Fact]
    public void Sequence_helpers_keep_the_first_of_equals()
    {
        (string Name, int Key)[] items = [("a", 3), ("b", 1), ("c", 1), ("d", 3)];

        Assert.Equal("b", utility.minBy(items, i => i.Key).Name);
        Assert.Equal("a", utility.maxBy(items, i => i.Key).Name);
        Assert.Equal("Sequence contains no elements", Assert.Throws<InvalidOperationException>(() => utility.minBy(Array.Empty<int>(), i => i)).Message);
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => utility.MinBy<int, int>(null!, i => i, null)).ParamName);
        Assert.Equal(["a1", "b1"], utility.DistinctBy(new[] { "a1", "b1", "a2" }, s => s[0]));
        Assert.Equal([1, 9, 2, 3], utility.InsertAt([1, 2, 3], 1, 9));
        Assert.Equal([1, 3], utility.RemoveAt([1, 2, 3], 1));
        Assert.Equal([3, 2, 1], utility.reverse([1, 2, 3]));
    }

    [Fact]
    public void Taking_a_random_repeated_value_removes_its_first_copy()
    {
        // The first seed whose first draw from three is index 2, the second "x".
        int seed = Enumerable.Range(0, 100).First(s => new EngineRandom(s).Range(0, 3) == 2);
        var list = new List<string> { "x", "y", "x" };

        string picked = utility.getRandom(list, remove: true, new EngineRandom(seed));

        // Index 2 was drawn, yet "y" now comes first: removal goes by value and takes the copy at
        // index 0. Removing by index would leave "x", "y".
        Assert.Equal("x", picked);
        Assert.Equal(["y", "x"], list);
    }

    /// <summary>
    /// A ray at this angle from the origin meets x 5 at height 5 * tan(angle), for example (5, 5)
    /// at 45 degrees.
    /// </summary>
    private static Vector2 OnWall(int degree) => Round(new Vector2(5, 5 * MathF.Tan(degree * MathF.PI / 180)));

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));

    // A thin upright wall at x 5 that the rays between the two angles reach.
    private void Wall(float fromDegrees, float toDegrees)
    {
        float bottom = 5 * MathF.Tan(fromDegrees * MathF.PI / 180), top = 5 * MathF.Tan(toDegrees * MathF.PI / 180);
        // The centre at 5.005 less half the width of 0.01 puts the near face at x 5, where OnWall
        // expects the hits.
        Box(new Vector2(5.005f, (bottom + top) / 2), new Vector2(0.01f, top - bottom));
    }

    private BoxCollider2D Box(Vector2 centre, Vector2 size)
    {
        var sceneObject = host.Runtime.CreateObject("box");
        sceneObject.Transform.Position = new Vector3(centre, 0);
        var box = sceneObject.AddComponent<BoxCollider2D>();
        box.Size = size;
        return box;
    }

    /// <summary>
    /// Has no behaviour of its own; it gives the coroutines a component to run on.
    /// </summary>
    private sealed class Runner : Component;
}
