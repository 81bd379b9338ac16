/*
 * Tests segment crossings, searches along polylines and rings, point list helpers, collider
 * filters and camera projection. Pure geometry is checked on a 4 by 4 square, while the collider
 * and camera tests build an EngineRuntime and read real components. Functions with an out crossing
 * set it to Vector2.Zero when nothing is found, and since the origin is also a corner of the
 * square, the returned bool decides whether the point means anything. Polyline searches differ in
 * whether they count the edge from the last point to the first, so the expected indexes depend on
 * the function called.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.Geometry;

public class SegmentHelperTests
{
    // A square ring, counterclockwise from (0, 0).
    private static readonly List<Vector2> Square = [new(0, 0), new(4, 0), new(4, 4), new(0, 4)];

    /// <summary>
    /// The first value only labels the row. Overlapping collinear segments count as not meeting,
    /// since they share a stretch and not one point, while contact at an end does count.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, bool, Vector2> Segments() => new()
    {
        { "crossing", new(0, 0), new(2, 2), new(0, 2), new(2, 0), true, new(1, 1) },
        { "apart", new(0, 0), new(1, 1), new(3, 0), new(3, 1), false, Vector2.Zero },
        { "parallel", new(0, 0), new(2, 0), new(0, 1), new(2, 1), false, Vector2.Zero },
        { "collinear overlap", new(0, 0), new(2, 0), new(1, 0), new(3, 0), false, Vector2.Zero },
        { "touching at a shared end", new(0, 0), new(2, 2), new(2, 2), new(4, 0), true, new(2, 2) },
        { "end on the other's middle", new(0, 0), new(2, 0), new(1, -1), new(1, 0), true, new(1, 0) },
        { "short of the other", new(0, 0), new(0.9f, 0), new(1, -1), new(1, 1), false, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void Two_segments_meet_only_when_they_cross_or_touch(string _, Vector2 p, Vector2 p2, Vector2 q, Vector2 q2, bool meets, Vector2 at)
    {
        Assert.Equal(meets, utility.linecast(p, p2, q, q2, out var crossing));
        Assert.Equal(at, crossing);
    }

    /// <summary>
    /// The epsilon works across the line and past its ends: (3, 3.0005) and (-0.0005, 0) are
    /// accepted, but (5, 5) is on the line and well beyond the end.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 1.01f, false)]
    [InlineData(3f, 3.0005f, true)]
    [InlineData(5f, 5f, false)]
    [InlineData(-0.0005f, 0f, true)]
    public void A_point_lies_on_a_slanted_segment_within_the_epsilon(float x, float y, bool expected)
    {
        Assert.Equal(expected, utility.isBetween(new Vector2(x, y), new Vector2(0, 0), new Vector2(4, 4), 0.001));
    }

    [Theory]
    [InlineData(0f, 2f, true)]
    [InlineData(0.01f, 2f, false)]
    [InlineData(0f, 5f, false)]
    public void A_point_lies_on_an_upright_segment_when_it_shares_its_x(float x, float y, bool expected)
    {
        Assert.Equal(expected, utility.isBetween(new Vector2(x, y), new Vector2(0, 0), new Vector2(0, 4), 0.001));
        // Swapping x and y runs the same cases against a level segment.
        Assert.Equal(expected, utility.isBetween(new Vector2(y, x), new Vector2(0, 0), new Vector2(4, 0), 0.001));
    }

    [Fact]
    public void The_polyline_index_skips_the_closing_edge()
    {
        // Index 1 is the edge from corner 1 to corner 2. (0, 2) lies only on the edge from corner
        // 3 to corner 0, which is not searched, and a single point has no edge, so both give -1.
        Assert.Equal(1, ProceduralGenerationExtensions.getIntersectionIndex(Square, new Vector2(4, 2), 0.001));
        Assert.Equal(-1, ProceduralGenerationExtensions.getIntersectionIndex(Square, new Vector2(0, 2), 0.001));
        Assert.Equal(-1, ProceduralGenerationExtensions.getIntersectionIndex([new Vector2(1, 1)], new Vector2(1, 1), 0.001));
    }

    /// <summary>
    /// Leaving to the left meets the closing edge at (0, 2), which reports true with index -1. The
    /// row without a hit has -1 too, so the index alone does not show whether an edge was met.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 2f, -2f, true, 0, 2f, 0f)]
    [InlineData(2f, 2f, 6f, 2f, true, 1, 4f, 2f)]
    [InlineData(2f, 2f, -2f, 2f, true, -1, 0f, 2f)]
    [InlineData(2f, 2f, 3f, 3f, false, -1, 0f, 0f)]
    public void Finding_in_a_spline_reports_the_first_edge_met(float px, float py, float cx, float cy, bool found, int index, float ix, float iy)
    {
        Assert.Equal(found, ProceduralGenerationExtensions.findInSpline(new Vector2(px, py), new Vector2(cx, cy), Square, out int at, out var crossing));
        Assert.Equal((index, new Vector2(ix, iy)), (at, crossing));
    }

    [Fact]
    public void The_ring_search_passes_over_edges_that_share_an_end_with_the_segment()
    {
        var runtime = new EngineRuntime();
        var debug = RenderWorld.Of(runtime);

        // From corner (0, 0) to (6, 2): edges 0 and 3 start or end at the origin; edge 1 is the first crossed away from it.
        Assert.True(utility.intersection(Square, new Vector2(0, 0), new Vector2(6, 2), out var crossing, debug));

        // The line rises 2 over 6, so at x 4 it is at 4 * 2 / 6 = 4/3.
        Assert.Equal(new Vector2(4, 4f / 3), crossing);
        // Passing debug draws just the edge that was hit, in blue, and not the edges that were
        // passed over.
        var line = Assert.Single(debug.CurrentDebugLines());
        Assert.Equal((new Vector3(4, 0, 0), new Vector3(4, 4, 0), new Color(0, 0, 255)), (line.From, line.To, line.Color));
        Assert.False(utility.intersection(Square, new Vector2(1, 1), new Vector2(2, 2), out crossing));
        Assert.Equal(Vector2.Zero, crossing);
    }

    [Fact]
    public void The_ring_search_with_a_reach_takes_the_first_crossing_beyond_it()
    {
        // From (2, -1) the bottom edge is 1 away, within the reach of 2, so it is passed over; the
        // top edge is 5 away and is returned. A segment ending at (2, 2) meets only the bottom
        // edge and finds nothing.
        Assert.True(utility.intersection(Square, new Vector2(2, -1), new Vector2(2, 6), 2f, out var crossing));
        Assert.Equal(new Vector2(2, 4), crossing);
        Assert.False(utility.intersection(Square, new Vector2(2, -1), new Vector2(2, 2), 2f, out _));
        // The result holds the two ends of the crossed edge, not the crossing at (4, 1).
        Assert.Equal([new Vector2(4, 0), new Vector2(4, 4)], utility.intersectionPointsBetween(Square, new Vector2(3, 1), new Vector2(5, 1)));
        Assert.Empty(utility.intersectionPointsBetween(Square, new Vector2(1, 1), new Vector2(2, 2)));
    }

    [Fact]
    public void Point_list_helpers_keep_order_and_repeats()
    {
        List<Vector2> run = [new(0, 0), new(1, 1), new(5, 5), new(2, 2)];

        // (2, 2) is kept although it follows the excluded (5, 5): points are chosen by position
        // and returned in list order.
        Assert.Equal([new Vector2(0, 0), new Vector2(1, 1), new Vector2(2, 2)], utility.getPointsBetween(run, new Vector2(0, 0), new Vector2(3, 3)));
        Assert.Equal([new Vector2(4, 0), new Vector2(4, 0)], utility.getExistingPoints(Square, [new(4, 0), new(9, 9), new(4, 0)]));
        // (2, 0) lies on edge 0 and (4, 2) on edge 1, which are neighbours. Two points that lie on
        // no edge are not consecutive.
        Assert.True(utility.arePointsConsecutive(Square, new Vector2(2, 0), new Vector2(4, 2)));
        Assert.False(utility.arePointsConsecutive(Square, new Vector2(9, 9), new Vector2(8, 8)));
        Assert.Equal([new Vector2(1, 1), new Vector2(2, 2), new Vector2(6, 6), new Vector2(3, 3)], utility.addTo(run, Vector2.One));
        Assert.Equal(utility.subtractFrom(run, Vector2.One), utility.minus(run, Vector2.One));
        // Cutting two from both ends of four points would leave none, and then the input list
        // itself is returned, so changing that result would change run.
        Assert.Same(run, utility.trim(run, 2));
        Assert.Equal([new Vector2(1, 1), new Vector2(5, 5)], utility.trim(run, 1));
        Assert.Equal(0f, utility.distance(new List<Vector2>()));
        // This measures straight from the first point to the last, not along the path, so the
        // detour through (5, 5) adds nothing.
        Assert.Equal(MathF.Sqrt(8), utility.distance(run), 5);
        // The closest point, (2, 2), is exactly the limit away, so the limit itself counts as too
        // close.
        Assert.True(utility.isTooClose(new Vector2(3, 3), run, MathF.Sqrt(2)));
        Assert.False(utility.isTooClose(new Vector2(3.5f, 3.5f), run, 1));
        Assert.Equal(new Vector2(5, 5), utility.nearest(new Vector2(4, 4.5f), run));
        // Equal points have no direction: normalising a zero vector divides zero by zero, so
        // callers must rule that case out.
        Assert.All(new[] { utility.direction(Vector2.One, Vector2.One).X, utility.direction(Vector2.One, Vector2.One).Y }, c => Assert.True(float.IsNaN(c)));
    }

    [Fact]
    public void Collider_tests_read_the_physics_and_skip_the_ignored_collider()
    {
        var runtime = new EngineRuntime();
        // wide spans -4 to 4 on both axes and narrow spans x 2 to 4 inside it, so (3, 0) is in
        // both and (0, 0) only in wide. Ignoring wide must therefore change the answer for (0, 0)
        // alone.
        var wide = Box(runtime, "wide", new Vector2(0, 0), new Vector2(8, 8));
        var narrow = Box(runtime, "narrow", new Vector2(3, 0), new Vector2(2, 2));
        List<Collider2D> colliders = [wide, narrow];
        List<Vector2> points = [new(0, 0), new(3, 0), new(9, 9)];

        Assert.True(utility.isInside(new Vector2(3, 0), colliders, wide));
        Assert.False(utility.isInside(new Vector2(0, 0), colliders, wide));
        Assert.Equal([new Vector2(0, 0), new Vector2(9, 9)], utility.removeContained(points, colliders, wide));
        Assert.Equal([new Vector2(0, 0), new Vector2(3, 0)], utility.containedPoints(wide, points));
    }

    [Fact]
    public void A_spline_gives_its_points_and_the_camera_ray_meets_a_plane()
    {
        var spline = new Spline();
        spline.InsertPointAt(0, new Vector3(1, 2, 3));
        spline.InsertPointAt(1, new Vector3(4, 5, 6));
        var runtime = new EngineRuntime();
        var cameraObject = runtime.CreateObject("camera");
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();

        Assert.Equal([new Vector2(1, 2), new Vector2(4, 5)], utility.getPoints(spline));
        // The ray through the middle of the screen runs straight along z, so x and y are the same
        // at any depth and only z has to become 2.
        var centre = camera.ScreenToWorldPoint(new Vector3(camera.PixelWidth / 2f, camera.PixelHeight / 2f, 0));
        var onPlane = utility.GetWorldPositionOnPlane(camera, new Vector3(camera.PixelWidth / 2f, camera.PixelHeight / 2f, 0), 2);
        Assert.Equal(new Vector3(centre.X, centre.Y, 2), onPlane);
    }

    private static BoxCollider2D Box(EngineRuntime runtime, string name, Vector2 centre, Vector2 size)
    {
        var sceneObject = runtime.CreateObject(name);
        sceneObject.Transform.Position = new Vector3(centre, 0);
        var box = sceneObject.AddComponent<BoxCollider2D>();
        box.Size = size;
        return box;
    }
}
