/*
 * Checks the integer and float ranges of EngineRandom, each time from a fixed seed, so a run draws
 * the same numbers every time.
 */
using Plumwick.Engine;

namespace Plumwick.Tests.Core;

public class EngineRandomTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    public void Integer_ranges_exclude_the_upper_bound_and_reach_every_other_value(int min, int max)
    {
        var random = new EngineRandom(1);
        // A set drops repeats, so the 2000 draws come down to the values reached; for -2 and 2
        // that must be -2, -1, 0 and 1.
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(min, max)).ToHashSet();

        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 1)]
    public void An_empty_integer_range_returns_its_lower_bound(int min, int max) =>
        Assert.Equal(min, new EngineRandom(1).Range(min, max));

    [Fact]
    public void Float_ranges_stay_within_both_ends_and_a_seed_repeats()
    {
        var first = new EngineRandom(7);
        var second = new EngineRandom(7);
        var values = Enumerable.Range(0, 1000).Select(_ => first.Range(-1f, 1f)).ToArray();

        Assert.All(values, v => Assert.InRange(v, -1f, 1f));
        // The second generator is still at its start here, so the two sequences line up draw for
        // draw.
        Assert.Equal(values, Enumerable.Range(0, 1000).Select(_ => second.Range(-1f, 1f)));
        Assert.Equal(3f, first.Range(3f, 3f));
    }
}
