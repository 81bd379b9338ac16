using Elementary;

namespace Plumwick.Elementary;

/// <summary>
/// Counts down from its duration; every <see cref="DurationTimerBehaviour.Play"/> starts again from the full
/// duration, and its progress runs from 1 down to 0. The time may end below 0 by part of the last frame.
/// </summary>
public class ReverseTimerBehaviour : DurationTimerBehaviour
{
    /// <summary>A timer counting down from its duration (5 unless set).</summary>
    public ReverseTimerBehaviour()
        : base(countsDown: true)
    {
    }
}
