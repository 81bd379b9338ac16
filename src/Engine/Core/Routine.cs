using System.Collections;

namespace Plumwick.Engine;

/// <summary>
/// Handle of a running routine. A routine belongs to the component it was started on and ends when it finishes,
/// when it is stopped, or when that component's object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    // The innermost running enumerator; those it was yielded from wait beneath it, a stack made only for a routine
    // that nests one (most never do, and a routine starts with every throw and every cut).
    private IEnumerator? _top;
    private Stack<IEnumerator>? _outer;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _top = body;
    }

    /// <summary>The component that owns the routine.</summary>
    public Component Owner { get; }

    /// <summary>True until the routine finishes or is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal WaitKind WaitingFor { get; private set; }

    internal int WaitFrame { get; private set; }

    internal double ResumeAt { get; private set; }

    internal Func<bool>? Condition { get; private set; }

    internal Routine? Awaited { get; private set; }

    /// <summary>Stops the routine; nothing happens once it has ended.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _top = null;
        _outer?.Clear();
        Owner.Forget(this);
    }

    /// <summary>Runs the routine until it yields a wait or ends. Returns false when it has ended.</summary>
    internal bool Advance(Time time)
    {
        while (IsRunning && _top is { } top)
        {
            if (!top.MoveNext())
            {
                _top = _outer is { Count: > 0 } ? _outer.Pop() : null;
                continue;
            }
            if (Plan(top.Current, time))
                return true;
        }
        Stop();
        return false;
    }

    /// <summary>Whether the wait set by the last yield is over.</summary>
    internal bool IsDue(Time time) => time.FrameCount > WaitFrame && WaitingFor switch
    {
        WaitKind.ScaledSeconds => time.TimeSinceStart >= ResumeAt,
        WaitKind.UnscaledSeconds => time.UnscaledTimeSinceStart >= ResumeAt,
        WaitKind.Until => Condition!(),
        WaitKind.Routine => !Awaited!.IsRunning,
        _ => true,
    };

    private bool Plan(object? yielded, Time time)
    {
        WaitFrame = time.FrameCount;
        Condition = null;
        Awaited = null;
        switch (yielded)
        {
            case null:
                WaitingFor = WaitKind.NextFrame;
                return true;
            case Wait wait:
                WaitingFor = wait.Kind;
                Condition = wait.Condition;
                ResumeAt = wait.Kind == WaitKind.UnscaledSeconds
                    ? time.UnscaledTimeSinceStart + wait.Duration
                    : time.TimeSinceStart + wait.Duration;
                return true;
            case Routine other when other.IsRunning:
                WaitingFor = WaitKind.Routine;
                Awaited = other;
                return true;
            case Routine:
                return false;
            case IEnumerator nested:
                if (_top is not null)
                    (_outer ??= new()).Push(_top);
                _top = nested;
                return false;
            default:
                throw new InvalidOperationException($"A routine yielded {yielded.GetType().Name}, which is not a wait.");
        }
    }
}
