/*
 * Pins down how a land reacts to impacts: when the cut happens, which pieces survive, how cut
 * polygons are shared out and how drawings follow the paths. Most tests build a LandFixture, hit
 * it at chosen points and read back paths and drawings. Impacts that miss still run a cut, which
 * the tests use to watch the filtering of small pieces alone. The last test covers LandCreator
 * without the fixture.
 */
using System.Numerics;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.CutLand;

public class LandTests
{
    private static readonly Vector2[] Bar = Rings.Rectangle(0, 0, 20, 2);
    private static readonly Vector2[] LongBar = Rings.Rectangle(0, 0, 40, 2);

    [Fact]
    public void An_impact_cuts_at_the_end_of_the_frame_and_splits_a_bar_into_two_drawn_pieces()
    {
        var land = new LandFixture(4, Bar);
        // Calls the land directly because the fixture's Impact would also step the frame, hiding
        // that the path is still whole until then.
        land.Land.ReactCollision(new Vector3(10, 1, 0));
        Assert.Equal(Bar, Assert.Single(land.Paths));
        land.Host.Step();
        Assert.Equal(2, land.Paths.Length);
        Assert.Equal([true, true], land.DrawingsShown);
        Assert.All(land.Land.Renderer.CachedShapes, s => Assert.False(s.SceneObject.GetComponent<Engine.Physics.PolygonCollider2D>()!.Enabled));
    }

    [Fact]
    public void A_cut_that_misses_keeps_every_path_as_it_was_but_drops_small_ones()
    {
        // The island comes back point for point, while the unit square, with an open perimeter of
        // 3, is dropped.
        var big = Rings.Island(20, 3, 12);
        var land = new LandFixture(2, big, Rings.Rectangle(30, 0, 31, 1));
        land.Impact(new Vector2(50, 50));
        Assert.Equal(big, Assert.Single(land.Paths));
    }

    /// <summary>
    /// The open perimeter leaves out the closing edge from the last point to the first. A rectangle
    /// of width 4 and height 2 gives 4 + 2 + 4 = 10 and goes; height 2.5 gives 10.5 and stays.
    /// </summary>
    [Theory]
    [InlineData("open perimeter exactly 10 is dropped", 2.0f, 0)]
    [InlineData("open perimeter above 10 is kept", 2.5f, 1)]
    public void A_piece_survives_only_with_an_open_perimeter_above_the_limit(string name, float height, int paths)
    {
        var land = new LandFixture(2, Rings.Rectangle(0, 0, 4, height));
        land.Impact(new Vector2(50, 50));
        Assert.True(paths == land.Paths.Length, name);
    }

    [Fact]
    public void Two_impacts_in_one_frame_take_two_cut_polygons_and_cut_one_after_the_other()
    {
        var land = new LandFixture(4, LongBar);
        land.Impact(new Vector2(10, 1), new Vector2(30, 1));
        Assert.Equal(2, land.Land.Circles.Count);
        Assert.Equal(3, land.Paths.Length);
        // Each crater takes about 7.5 of the bar's 80: a band of height 2 through a circle of radius 2.
        Assert.InRange(land.Area, 80 - 2 * 7.7, 80 - 2 * 7.3);
    }

    /// <summary>
    /// The second call comes one frame after the first, so both earlier polygons are still taken
    /// and a third is made. After 0.6 seconds they are free again, and the count stays at 3.
    /// </summary>
    [Fact]
    public void A_third_impact_within_half_a_second_makes_a_third_cut_polygon_and_free_ones_are_reused()
    {
        var land = new LandFixture(1, Rings.Rectangle(0, 0, 40, 4));
        land.Impact(new Vector2(5, 4), new Vector2(10, 4));
        land.Impact(new Vector2(15, 4));
        Assert.Equal(3, land.Land.Circles.Count);
        land.Host.AdvanceSeconds(0.6f);
        land.Impact(new Vector2(20, 4));
        Assert.Equal(3, land.Land.Circles.Count);
    }

    [Fact]
    public void Surplus_drawings_are_hidden_and_shown_again_by_a_later_cut()
    {
        var land = new LandFixture(4, LongBar);
        land.Impact(new Vector2(20, 1));
        var second = land.Land.Renderer.CachedShapes[1];
        // At diameter 30 the cut around x = 35 reaches back to about x = 20, swallowing the right
        // piece, which starts near 22, and sparing the left one, which ends near 18.
        land.Circle.Transform.LocalScale = new Vector3(30, 30, 1);
        // Waiting past half a second frees the resized polygon for the next impact.
        land.Host.AdvanceSeconds(0.6f);
        land.Impact(new Vector2(35, 1));
        Assert.Single(land.Paths);
        Assert.Equal([true, false], land.DrawingsShown);
        Assert.False(second.IsDestroyed);

        land.Circle.Transform.LocalScale = new Vector3(4, 4, 1);
        land.Host.AdvanceSeconds(0.6f);
        land.Impact(new Vector2(9, 1));
        Assert.Equal(2, land.Paths.Length);
        Assert.Equal([true, true], land.DrawingsShown);
        // The hidden drawing itself must return, not a new one in its place.
        Assert.Same(second, land.Land.Renderer.CachedShapes[1]);
    }

    [Fact]
    public void An_island_the_cut_misses_keeps_its_drawing_though_the_paths_change_places()
    {
        var land = new LandFixture(2, Rings.Rectangle(0, 0, 10, 2), Rings.Rectangle(20, 0, 30, 2));
        var right = land.Land.Renderer.CachedShapes[1];
        // The version tells whether the spline was written to; an equal value after the cut means
        // the untouched island was not redrawn.
        int version = right.Spline.Version;
        land.Impact(new Vector2(5, 2));
        // The missed island moves from index 1 to 0, so drawings have to be matched to paths by
        // content rather than by position.
        Assert.Equal(new Vector2(20, 0), land.Paths[0][0]);
        Assert.Same(right, land.Land.Renderer.CachedShapes[0]);
        Assert.Equal(version, right.Spline.Version);
    }

    [Fact]
    public void A_drawing_merges_points_closer_than_half_a_unit_and_sets_heights_and_tangents()
    {
        // Two points should vanish: (0.3, 0) lies 0.3 from the point before it, and the last, (0,
        // 0.4), lies 0.4 from the first, so merging also works across the closing edge.
        Vector2[] path = [new(0, 0), new(0.3f, 0), new(10, 0), new(10, 10), new(0, 10), new(0, 0.4f)];
        var land = new LandFixture(1, path);
        var spline = land.Land.Renderer.CachedShapes[0].Spline;
        Assert.Equal([new(0, 0, 0), new(10, 0, 0), new(10, 10, 0), new(0, 10, 0)], spline.Points.Select(p => p.Position));
        Assert.All(spline.Points, p => Assert.Equal((0.2f, TangentMode.Continuous), (p.Height, p.Mode)));
        // The tangent at a point runs parallel to the line from its previous neighbour to its
        // next: (10, 0) - (0, 10) = (10, -10), scaled to length 0.1.
        var expected = Vector3.Normalize(new Vector3(10, -10, 0)) * 0.1f;
        Assert.Equal(expected, spline.GetRightTangent(0));
        Assert.Equal(-expected, spline.GetLeftTangent(0));
    }

    // Gaps at and around the merge distance, along an axis and slanted: the drawing leaves a point out exactly when its
    // distance from the last kept one, rooted, is below half a unit.
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(0.49999997f, 0f)]
    [InlineData(0.5000003f, 0f)]
    [InlineData(0.3f, 0.4f)]
    [InlineData(0.29999998f, 0.4f)]
    [InlineData(0.35355338f, 0.35355338f)]
    [InlineData(0.3535534f, 0.3535534f)]
    [InlineData(0.35355335f, 0.35355335f)]
    [InlineData(0.4f, 0.1f)]
    public void A_point_is_merged_into_the_last_drawn_one_only_closer_than_half_a_unit(float dx, float dy)
    {
        // The addition rounds: 2 + 0.49999997 becomes 2.5 in single precision, so that row's real
        // gap is 0.5 and its point is kept.
        var near = new Vector2(2, 0) + new Vector2(dx, dy);
        var land = new LandFixture(1, [new(0, 0), new(2, 0), near, new(10, 0), new(10, 10), new(0, 10)]);
        var drawn = land.Land.Renderer.CachedShapes[0].Spline.Points.Select(p => new Vector2(p.Position.X, p.Position.Y)).ToArray();
        // The expectation is measured from the rounded point, not from dx and dy, so it sees the
        // same coordinates as the land.
        bool merged = Vector3.Distance(new Vector3(2, 0, 0), new Vector3(near, 0)) < 0.5f;
        Assert.Equal(!merged, drawn.Contains(near));
        Assert.Equal(merged ? 5 : 6, drawn.Length);
    }

    [Fact]
    public void The_land_creator_replaces_its_last_copy()
    {
        var host = new HeadlessHost();
        var template = host.Runtime.CreateTemplate("land template");
        var creator = host.Runtime.CreateObject("creator").AddComponent<LandCreator>();
        creator.LandTemplate = template;
        creator.Position = new Vector3(1, 2, 0);
        creator.Create();
        // Taken before the second Create, which makes CurrentLand refer to the new copy.
        var first = creator.CurrentLand!;
        creator.Create();
        host.Step();
        Assert.True(first.IsDestroyed);
        Assert.Equal(new Vector3(1, 2, 0), creator.CurrentLand!.Transform.LocalPosition);
    }
}
