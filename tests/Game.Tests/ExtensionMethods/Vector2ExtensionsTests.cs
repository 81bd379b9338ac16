/*
 * Checks the squared distance helpers for points and transforms, and the comparison against a
 * given distance.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.ExtensionMethods;

namespace Plumwick.Tests.ExtensionMethods;

public class Vector2ExtensionsTests
{
    [Fact]
    public void The_squared_distance_of_two_points_has_no_root()
    {
        // The offsets are 3 and 4, so the result is 9 + 16 = 25.
        Assert.Equal(25f, new Vector2(1f, 2f).GetSqrDistance(new Vector2(4f, 6f)));
    }

    [Fact]
    public void Transforms_that_differ_only_in_depth_are_apart()
    {
        var host = new HeadlessHost();
        var a = host.Runtime.CreateObject("a").Transform;
        var b = host.Runtime.CreateObject("b").Transform;
        b.Position = new Vector3(0f, 0f, 3f);

        Assert.Equal(9f, a.GetSqrDistance(b));
    }

    [Theory]
    [InlineData(5f, false)]
    [InlineData(5.001f, true)]
    [InlineData(4.999f, false)]
    public void Points_exactly_the_distance_apart_are_not_within_it(float distance, bool within)
    {
        // The points lie 5 apart; the comparison is strict, so a distance of 5 gives false and
        // 5.001 gives true.
        Assert.Equal(within, Vector2Extensions.SqrDistance(distance, new Vector2(0f, 0f), new Vector2(3f, 4f)));
    }
}
