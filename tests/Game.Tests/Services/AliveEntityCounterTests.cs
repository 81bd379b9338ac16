/*
 * Increases once and decreases twice, recording the count at each CountChanged: the events give 1
 * and 0, and the refused third call adds nothing.
 */
using Plumwick.Other;

namespace Plumwick.Tests.Services;

public class AliveEntityCounterTests
{
    [Fact]
    public void The_count_stops_at_zero_and_a_refused_decrease_raises_nothing()
    {
        var counter = new AliveEntityCounter();
        var seen = new List<int>();
        counter.CountChanged += () => seen.Add(counter.Count);

        counter.Increase();
        counter.Decrease();
        counter.Decrease();

        Assert.Equal(0, counter.Count);
        Assert.Equal([1, 0], seen);
    }
}
