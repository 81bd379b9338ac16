/*
 * Pins the frame rate steps at their edges, where memory and frequency are summed: 3999 gives 30,
 * 4000 gives 60 and 8000 gives 120.
 */
using Plumwick.Other;

namespace Plumwick.Tests.Startup;

public class TargetFrameRateTests
{
    [Theory]
    [InlineData(3000, 999, 30)]
    [InlineData(3000, 1000, 60)]
    [InlineData(7999, 0, 60)]
    [InlineData(8000, 0, 120)]
    [InlineData(0, 0, 30)]
    [InlineData(16000, 3600, 120)]
    public void The_frame_rate_follows_memory_plus_frequency(int memory, int frequency, int expected) =>
        Assert.Equal(expected, TargetFrameRateSetter.ChooseFrameRate(memory, frequency));
}
