using System.Collections;
using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// A condition that holds once a number of seconds has run out, counted by a routine on the dispatcher component.
/// Each start adds a routine, and every running routine takes the frame time off, so two run out twice as fast. The
/// routines end with the dispatcher's; there is no reset. Zero seconds or fewer hold at once.
/// </summary>
public sealed class ConditionCountdown : ICondition
{
    private readonly Component dispatcher;
    private float remainingSeconds;

    /// <summary>A countdown of <paramref name="seconds"/> run on <paramref name="dispatcher"/>, started at once when <paramref name="startInstantly"/>.</summary>
    public ConditionCountdown(Component dispatcher, float seconds, bool startInstantly)
    {
        this.dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        remainingSeconds = seconds;
        if (startInstantly)
            StartCountdown();
    }

    /// <summary>Seconds left; 0 or less once the countdown has run out.</summary>
    public float RemainingSeconds => remainingSeconds;

    /// <summary>Starts one more counting routine on the dispatcher; its first step runs at once.</summary>
    public void StartCountdown() => dispatcher.StartRoutine(Count());

    /// <summary>True once the seconds have run out.</summary>
    public bool IsTrue() => remainingSeconds <= 0;

    private IEnumerator Count()
    {
        while (remainingSeconds > 0)
        {
            remainingSeconds -= dispatcher.Time.DeltaTime;
            yield return Wait.NextFrame;
        }
    }
}
