namespace Elementary;

/// <summary>
/// Counts up to its duration. <see cref="DurationTimerBehaviour.Play"/> continues from the current time, and a timer
/// already at its duration finishes inside the call; the time may pass the duration by part of the last frame.
/// </summary>
public sealed class TimerBehaviour : DurationTimerBehaviour
{
    /// <summary>A timer counting up from 0, with the authored duration (5 unless set).</summary>
    public TimerBehaviour()
        : base(countsDown: false)
    {
    }
}
