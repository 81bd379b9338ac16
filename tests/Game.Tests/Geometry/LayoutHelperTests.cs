/*
 * Covers the geometry behind procedural layouts in ProceduralGenerationExtensions: points along
 * lines, ranges on a closed ring, rectangle edits, and chains or trails of connected rooms. Inputs
 * are small enough to work out by hand, and y grows upwards. Where a helper draws random numbers,
 * the test passes an EngineRandom with a fixed seed, so a repeat with the same seed can serve as
 * the expected value. Exact equality is used widely, so a change in the order of points or of
 * random draws shows up as a failure.
 */
using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Tests.Geometry;

public class LayoutHelperTests
{
    /// <summary>
    /// Counterclockwise corners of a 4 by 4 square. The edge from the last corner back to the first
    /// is implied, and tests share this list, so it must not be modified.
    /// </summary>
    private static readonly List<Vector2> Ring = [new(0, 0), new(4, 0), new(4, 4), new(0, 4)];

    /// <summary>
    /// The rows cover a flat line, an upright one whose slope has a zero divisor, and a slope of
    /// one half.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f, 5f, 0f)]
    [InlineData(0f, 0f, 0f, 10f, 0f, 5f)]
    [InlineData(0f, 0f, 4f, 2f, 2f, 1f)]
    public void A_point_between_two_follows_the_slope(float x1, float y1, float x2, float y2, float ex, float ey)
    {
        Assert.Equal(new Vector2(ex, ey), ProceduralGenerationExtensions.getPointBetween(new(x1, y1), new(x2, y2), 0.5f));
    }

    [Fact]
    public void Equal_points_have_no_x_between_them()
    {
        // The slope of two equal points is not a number, and so is the x it gives; y only adds a zero rise.
        var point = ProceduralGenerationExtensions.getPointBetween(new(2, 2), new(2, 2), 0.5f);

        Assert.True(float.IsNaN(point.X));
        Assert.Equal(2f, point.Y);
    }

    [Fact]
    public void A_run_of_fixed_steps_ends_at_or_beyond_its_end()
    {
        // Minimum and maximum step are both 1, which removes the randomness. The start is left
        // out, and the run stops at the first point not short of 2.5, which is x 3.
        var run = ProceduralGenerationExtensions.getPointsBetween(new Vector2(0, 0), new Vector2(2.5f, 0), 1, 1, new EngineRandom(1));

        Assert.Equal([new Vector2(1, 0), new Vector2(2, 0), new Vector2(3, 0)], run);
    }

    [Fact]
    public void A_march_without_deviation_is_the_run_itself()
    {
        // Both calls start from seed 5, so they agree only while march takes its steps from the
        // same 0.01 to 0.1 range and its draws keep the same order.
        var run = ProceduralGenerationExtensions.getPointsBetween(new Vector2(0, 0), new Vector2(3, 0), 0.01f, 0.1f, new EngineRandom(5));
        var edge = ProceduralGenerationExtensions.march(new Vector2(0, 0), new Vector2(3, 0), 0, growOnly: false, new EngineRandom(5));

        Assert.Equal(run, edge);
    }

    [Fact]
    public void A_growing_march_only_pushes_to_its_left_and_settles_back_near_its_end()
    {
        var edge = ProceduralGenerationExtensions.march(new Vector2(0, 0), new Vector2(5, 0), 0.05f, growOnly: true, new EngineRandom(11));

        // Marching along +x, left is +y: every push adds up on that side.
        Assert.All(edge, p => Assert.True(p.Y >= 0, $"{p} is pushed right"));
        // Without this check a march that never pushed at all would pass the one above.
        Assert.Contains(edge, p => p.Y > 0);
        // The upper bound leaves room for one last step of up to 0.1 past the end.
        Assert.InRange(edge[^1].X, 5, 5.1f);
    }

    [Fact]
    public void Counting_random_successes_needs_a_chance_below_one()
    {
        // A chance of 0 can only give 0. The count for 0.9 depends on the seed, so just a wide
        // range is checked, and a chance of 1, which never fails a draw, must throw.
        Assert.Equal(0, ProceduralGenerationExtensions.createMuliple(0, new EngineRandom(2)));
        Assert.InRange(ProceduralGenerationExtensions.createMuliple(0.9f, new EngineRandom(2)), 0, 500);
        Assert.Throws<ArgumentOutOfRangeException>(() => ProceduralGenerationExtensions.createMuliple(1, new EngineRandom(2)));
    }

    [Fact]
    public void Ring_ranges_run_by_index_or_forward_round_the_ring()
    {
        // The ends sit at indexes 3 and 1. This form returns indexes 1 to 3 in list order,
        // whichever end is given first, while getPointsBetween2 below walks forward from 3 through
        // 0 to 1.
        Assert.Equal([new Vector2(4, 0), new Vector2(4, 4), new Vector2(0, 4)],
            ProceduralGenerationExtensions.getPointsBetween(new Vector2(0, 4), new Vector2(4, 0), Ring));
        // An end of Vector2.Zero gives an empty range even though Ring has a corner there, whereas
        // an end that is not on the ring throws.
        Assert.Empty(ProceduralGenerationExtensions.getPointsBetween2(new Vector2(4, 4), Vector2.Zero, Ring));
        Assert.Equal([new Vector2(0, 4), new Vector2(0, 0), new Vector2(4, 0)],
            ProceduralGenerationExtensions.getPointsBetween2(new Vector2(0, 4), new Vector2(4, 0), Ring));
        Assert.Throws<ArgumentException>(() => ProceduralGenerationExtensions.getPointsBetween2(new Vector2(0, 4), new Vector2(9, 9), Ring));
        Assert.Equal(2, ProceduralGenerationExtensions.connectorGetSplinePointsBetween([new(0, 0), new(4, 4)], Ring).Count);
        Assert.Equal(new Vector2(0, 0), ProceduralGenerationExtensions.nextPoint(Ring, new Vector2(0, 4)));
        // A point that is not in the list gives the first corner, the same answer as for the last
        // corner, so the result does not tell the two apart.
        Assert.Equal(new Vector2(0, 0), ProceduralGenerationExtensions.nextPoint(Ring, new Vector2(7, 7)));
        // The segment crosses x 0 between the last and first corners, so this search includes the
        // closing edge.
        Assert.True(ProceduralGenerationExtensions.intersection(new Vector2(-1, 2), new Vector2(1, 2), Ring, out var crossing));
        Assert.Equal(new Vector2(0, 2), crossing);
    }

    [Fact]
    public void Sorting_corners_and_centres_read_the_points()
    {
        List<Vector2> row = [new(3, 0), new(1, 5), new(2, -1)];

        Assert.Equal([new Vector2(3, 0), new Vector2(2, -1), new Vector2(1, 5)], ProceduralGenerationExtensions.sortX(row, reverse: true));
        // The result comes in rising y: -1 and 0 are lifted by 2 to 1 and 2, and 5 stays.
        Assert.Equal([new Vector2(2, 1), new Vector2(3, 2), new Vector2(1, 5)], ProceduralGenerationExtensions.moveBottomPointsUp(row, 2));
        // This is the middle of the bounding box, y (-1 + 5) / 2 = 2; the average y would be 4/3.
        // It also shows that the calls above left row's points as they were.
        Assert.Equal(new Vector2(2, 2), ProceduralGenerationExtensions.getCenter(row));
        Assert.Equal(new Vector2(4, 4), ProceduralGenerationExtensions.topRight(Ring));
        Assert.Equal(new Vector2(0, 4), ProceduralGenerationExtensions.topLeft(Ring));
        Assert.Equal(new Vector2(4, 0), ProceduralGenerationExtensions.bottomRight(Ring));
        Assert.Equal(new Vector2(0, 0), ProceduralGenerationExtensions.bottomLeft(Ring));
    }

    [Fact]
    public void Spaces_divide_expand_and_open_about_their_centres()
    {
        // The obstacle covers x 3 to 5, and the two remainders keep the full height of the space.
        Assert.Equal([new Rect(0, 0, 3, 4), new Rect(5, 0, 5, 4)], ProceduralGenerationExtensions.divideSpace(new Rect(0, 0, 10, 4), new Rect(3, 1, 2, 1)));
        // The first factor scales height and the second width: 4 * 0.5 = 2 and 4 * 1.5 = 6, both
        // about the centre (2, 2).
        Assert.Equal(new Rect(-1, 1, 6, 2), ProceduralGenerationExtensions.expand(new Rect(0, 0, 4, 4), 0.5f, 1.5f));
        Assert.Equal(new Rect(1.5f, -1, 1, 4), ProceduralGenerationExtensions.getOpening([new(0, 0), new(4, 2)], 1, horizontal: true));
        Assert.Equal(new Rect(1, 0, 2, 2), ProceduralGenerationExtensions.getOpening([new(0, 0), new(4, 2)], 1, horizontal: false));
        // The spread passes a copy, so the shared Ring is untouched whatever the helpers do to
        // their list. Both sides move out, by 1 in x and 2 in y.
        var corners = ProceduralGenerationExtensions.expandRectPointsVertically(
            ProceduralGenerationExtensions.expandRectPointsHorizontally([.. Ring], 1), 2);
        Assert.Equal([new Vector2(-1, -2), new Vector2(5, -2), new Vector2(5, 6), new Vector2(-1, 6)], corners);
        // The second Bounds argument acts as a half size, so (1, 2, 3) gives a rectangle 2 wide
        // and 4 high. Bounds include their edge, as the next check shows, but a Rect excludes its
        // right edge.
        Assert.Equal(new Rect(-1, -2, 2, 4), ProceduralGenerationExtensions.toRect(new Bounds(Vector3.Zero, new Vector3(1, 2, 3))));
        Assert.True(ProceduralGenerationExtensions.contains([new Bounds(Vector3.Zero, Vector3.One)], new Vector2(1, -1)));
        Assert.False(ProceduralGenerationExtensions.contains([new Rect(0, 0, 1, 1)], new Vector2(1, 0)));
        Assert.True(ProceduralGenerationExtensions.listContains([1, 2], [5, 2]));
    }

    [Fact]
    public void Random_spots_and_picks_come_from_the_seeded_source()
    {
        var room = new Rect(2, 3, 4, 1);
        List<Rect> rooms = [room, new Rect(0, 0, 1, 1)];

        var spot = ProceduralGenerationExtensions.randomSpot(room, new EngineRandom(4));
        var again = new EngineRandom(4);

        // Arguments are evaluated left to right, so x must be drawn before y for the spot to
        // match.
        Assert.Equal(new Vector2(again.Range(2f, 6f), again.Range(3f, 4f)), spot);
        Assert.Contains(ProceduralGenerationExtensions.getRandom(rooms, new EngineRandom(4)), rooms);
    }

    // A corridor a - b - c where c branches to d and e.
    [Fact]
    public void A_chain_runs_from_a_dead_end_to_the_first_branching_space()
    {
        // Neighbours overlap by half a unit: a ends at x 2 and b starts at 1.5. The others stay
        // apart, so c touches b, d and e, and the chain includes it and stops.
        Rect a = new(0, 0, 2, 2), b = new(1.5f, 0, 2, 2), c = new(3, 0, 2, 2), d = new(4.5f, 1.5f, 2, 2), e = new(4.5f, -1.5f, 2, 2);

        Assert.Equal([a, b, c], ProceduralGenerationExtensions.getSpaceChain(a, [a, b, c, d, e], a));
        Assert.Equal([a, b], ProceduralGenerationExtensions.getSpaceChain(a, [a, b], a));
    }

    [Fact]
    public void Tracing_back_follows_the_map_to_its_target()
    {
        Rect a = new(0, 0, 1, 1), b = new(1, 0, 1, 1), c = new(2, 0, 1, 1), lost = new(9, 9, 1, 1);
        // Each key maps to the space it was reached from, so a trace from lost passes c and b to
        // a.
        var trail = new OrderedDictionary<Rect, Rect> { [c] = b, [b] = a, [lost] = c };
        // The two entries point at each other. A trace towards a target outside the loop must
        // return false instead of circling.
        var loop = new OrderedDictionary<Rect, Rect> { [a] = b, [b] = a };

        Assert.Equal([b], ProceduralGenerationExtensions.traceBackward(c, b, trail));
        Assert.Equal([b, a], ProceduralGenerationExtensions.traceBackward(c, a, trail));
        Assert.True(ProceduralGenerationExtensions.traceBackward(lost, a, trail, out var between, includeSource: true));
        Assert.Equal([lost, c, b, a], between);
        // On failure the out list still holds the steps walked until a, which has no entry.
        Assert.False(ProceduralGenerationExtensions.traceBackward(c, lost, trail, out between, includeSource: false));
        Assert.Equal([b, a], between);
        Assert.False(ProceduralGenerationExtensions.traceBackward(a, c, loop, out _, includeSource: false));
    }

    /// <summary>
    /// With rooms 3 high, offsets of 4 and -4 leave a gap of 1, and 6 leaves a gap of 3. The order
    /// of the pair does not matter.
    /// </summary>
    [Theory]
    [InlineData(4f, true)]
    [InlineData(6f, false)]
    [InlineData(-4f, true)]
    public void Stacked_rooms_are_those_within_two_of_each_other(float upperY, bool expected)
    {
        var pair = new KeyValuePair<Rect, Rect>(new Rect(0, 0, 4, 3), new Rect(0, upperY, 4, 3));

        Assert.Equal(expected, ProceduralGenerationExtensions.isAbove(pair));
        Assert.Equal(expected, ProceduralGenerationExtensions.hasVerticalSpace(pair.Value, new OrderedDictionary<Rect, Rect> { [pair.Key] = pair.Value }));
    }

    [Fact]
    public void Lower_rooms_need_more_than_the_threshold_between_centres()
    {
        // The centres lie at y 1, 2 and 6. low and high are exactly the threshold of 1 apart, so
        // that pair does not count; higher and low are 5 apart.
        Rect low = new(0, 0, 4, 2), high = new(0, 1, 4, 2), higher = new(0, 5, 4, 2);
        var pairs = new OrderedDictionary<Rect, Rect> { [low] = high, [higher] = low };

        Assert.Equal([low], ProceduralGenerationExtensions.lowerRooms(pairs, 1));
        Assert.True(ProceduralGenerationExtensions.isBelow(low, high));
    }
}
