/*
 * Checks the segment test and the crossing point that land cutting relies on. Each row holds two
 * segments as four x, y pairs, and its name becomes the failure message.
 */
using System.Numerics;
using Plumwick.CutLand;

namespace Plumwick.Tests.CutLand;

public class IntersectionTests
{
    /// <summary>
    /// Touching ends count as a meeting, while parallel segments do not, even when they share a
    /// stretch, as 0..2 and 1..3 on one line do.
    /// </summary>
    [Theory]
    [InlineData("crossing in the middle", 0, 0, 2, 2, 0, 2, 2, 0, true)]
    [InlineData("touching at the first segment's end", 0, 0, 1, 1, 1, 1, 2, 0, true)]
    [InlineData("touching at the other's start", 0, 0, 2, 0, 1, 0, 1, 1, true)]
    [InlineData("parallel", 0, 0, 2, 0, 0, 1, 2, 1, false)]
    [InlineData("collinear and overlapping", 0, 0, 2, 0, 1, 0, 3, 0, false)]
    [InlineData("short of each other", 0, 0, 1, 0, 2, -1, 2, 1, false)]
    public void Segments_meet_when_they_cross_or_touch_ends_but_never_when_parallel(
        string name, float x1, float y1, float x2, float y2, float x3, float y3, float x4, float y4, bool expected)
    {
        Assert.True(expected == Intersection.IsIntersecting(new(x1, y1), new(x2, y2), new(x3, y3), new(x4, y4)), name);
    }

    [Fact]
    public void The_crossing_lies_on_the_first_segment()
    {
        Assert.Equal(new Vector2(1, 1), Intersection.GetIntersection(new(0, 0), new(2, 2), new(0, 2), new(2, 0)));
    }
}
