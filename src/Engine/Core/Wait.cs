namespace Plumwick.Engine;

/// <summary>
/// What a routine may yield. Yielding null is the same as <see cref="NextFrame"/>; yielding an <see cref="System.Collections.IEnumerator"/>
/// runs it nested and continues when it ends; yielding a <see cref="Routine"/> waits until that routine ends.
/// </summary>
public sealed class Wait
{
    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null)
    {
        Kind = kind;
        Duration = seconds;
        Condition = condition;
    }

    /// <summary>Resume in the next frame's routine step (never in the frame that yielded).</summary>
    public static Wait NextFrame { get; } = new(WaitKind.NextFrame);

    /// <summary>Resume after the frame has been rendered.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    /// <summary>Resume after the next physics step.</summary>
    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Resume once this many seconds of scaled time have passed; always at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.ScaledSeconds, seconds);

    /// <summary>Resume once this many real seconds have passed, whatever the time scale; at least one frame.</summary>
    public static Wait SecondsUnscaled(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Resume in the first routine step, from the next frame on, in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);
}
