/*
 * Checks points read from a spline by progress and the search for the point closest to a position.
 * Progress runs from 0 to 1 over three points and so two segments, which makes 0.75 the middle of
 * the second, (6, 0).
 */
using System.Numerics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.Prototypes;

public class SplinePointTests
{
    // Three points along x, with tangents that bow the first segment upwards.
    private static Spline Chain()
    {
        var spline = new Spline();
        spline.InsertPointAt(0, new Vector3(0, 0, 0));
        spline.InsertPointAt(1, new Vector3(4, 0, 0));
        spline.InsertPointAt(2, new Vector3(8, 0, 0));
        spline.SetRightTangent(0, new Vector3(0, 2, 0));
        spline.SetLeftTangent(1, new Vector3(0, 2, 0));
        return spline;
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(1f, 8f, 0f)]
    [InlineData(0.75f, 6f, 0f)]
    public void A_point_along_the_chain_starts_each_knot_at_the_segment_before_it(float progress, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), Plumwick.SpriteShapeExtention.GetPoint(Chain(), progress));
    }

    [Fact]
    public void Just_below_a_knot_the_point_approaches_that_knot()
    {
        var point = Plumwick.SpriteShapeExtention.GetPoint(Chain(), 0.49f);

        Assert.InRange(point.X, 3.8f, 4f);
        Assert.InRange(point.Y, 0f, 0.2f);
        // The first segment's control points are (0, 0), (0, 2), (4, 2) and (4, 0). Halfway, x =
        // (3 x 4 + 4) / 8 = 2 and y = (3 x 2 + 3 x 2) / 8 = 1.5.
        Assert.Equal(new Vector2(2, 1.5f), Plumwick.SpriteShapeExtention.GetPointProgress(Chain(), 0.5f, 1));
    }

    [Fact]
    public void The_closest_point_search_halves_its_step_each_round()
    {
        var spline = Chain();
        var near = new Vector3(7, 1, 0);

        Assert.Equal(new Vector3(Plumwick.SpriteShapeExtention.GetPoint(spline, 0.75f), 0),
            Plumwick.SpriteShapeExtention.GetClosestSplinePoint(spline, near, 1));
        Assert.Equal(Vector3.Zero, Plumwick.SpriteShapeExtention.GetClosestSplinePoint(spline, near, 0));
        // One round stops at x = 6; twelve must come within 0.1 of 7.
        Assert.InRange(Plumwick.SpriteShapeExtention.GetClosestSplinePoint(spline, near, 12).X, 6.9f, 7.1f);
    }
}
