using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// Counts the remaining time down to 0, once per frame by the scaled frame time, in a routine of the component it
/// was given. <see cref="Play"/> keeps the remaining time, so one that has ended needs <see cref="Reset"/> first.
/// </summary>
public sealed class Countdown : ICount
{
    private readonly Component runner;
    private readonly CountdownTimes times;
    private readonly TimerRun run = new();

    /// <summary>A countdown of <paramref name="duration"/> seconds, full, whose routine runs on <paramref name="runner"/>.</summary>
    public Countdown(Component runner, float duration)
        : this(runner, new CountdownTimes(duration, duration))
    {
    }

    internal Countdown(Component runner, CountdownTimes times)
    {
        ArgumentNullException.ThrowIfNull(runner);
        this.runner = runner;
        this.times = times;
    }

    /// <summary>Raised by a <see cref="Play"/> that starts the count, before its first step.</summary>
    public event Action? OnStarted;

    /// <summary>Raised after every frame's step and every <see cref="SetProgress"/>.</summary>
    public event Action? OnTimeChanged;

    /// <summary>Raised by a <see cref="Stop"/> that ended a playing count; not when it ends by itself.</summary>
    public event Action? OnStopped;

    /// <summary>Raised when the remaining time reaches 0; <see cref="IsPlaying"/> is already false, so a handler may play again.</summary>
    public event Action? OnEnded;

    /// <summary>Raised by <see cref="Reset"/>.</summary>
    public event Action? OnReset;

    /// <summary>True from <see cref="Play"/> until it ends, is stopped, or its object is switched off (which ends its routine silently).</summary>
    public bool IsPlaying => run.IsPlaying;

    /// <summary>The share of the duration already counted; writing raises <see cref="OnTimeChanged"/>.</summary>
    public float Progress
    {
        get => 1 - times.remainingTime / times.duration;
        set => SetProgress(value);
    }

    /// <summary>The full time in seconds; changing it keeps the remaining time as it is.</summary>
    public float Duration
    {
        get => times.duration;
        set => times.duration = value;
    }

    /// <summary>Seconds left; writing bounds it to 0 .. <see cref="Duration"/> and announces nothing.</summary>
    public float RemainingTime
    {
        get => times.remainingTime;
        set => times.remainingTime = TimeClamp.Clamp(value, 0, times.duration);
    }

    bool ICount.Continues => times.remainingTime > 0;

    /// <summary>Starts counting from the remaining time (ended at once when nothing remains); ignored while playing, refused with a warning while the runner's object is switched off.</summary>
    public void Play() => run.Play(runner, this);

    /// <summary>Stops counting and keeps the remaining time; raises <see cref="OnStopped"/> only when it was playing.</summary>
    public void Stop()
    {
        if (run.Stop(runner))
            OnStopped?.Invoke();
    }

    /// <summary>Full again.</summary>
    public void Reset()
    {
        times.remainingTime = times.duration;
        OnReset?.Invoke();
    }

    /// <summary>Sets the share already counted, bounded to 0 .. 1, and raises <see cref="OnTimeChanged"/>.</summary>
    public void SetProgress(float progress)
    {
        times.remainingTime = (1 - TimeClamp.Clamp01(progress)) * times.duration;
        OnTimeChanged?.Invoke();
    }

    void ICount.Started() => OnStarted?.Invoke();

    void ICount.Advance(float deltaTime)
    {
        times.remainingTime -= deltaTime;
        OnTimeChanged?.Invoke();
    }

    void ICount.Finished() => OnEnded?.Invoke();
}
