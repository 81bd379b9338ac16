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

    public event Action? OnStarted;

    public event Action? OnTimeChanged;

    public event Action? OnStopped;

    public event Action? OnEnded;

    public event Action? OnReset;

    public bool IsPlaying => run.IsPlaying;

    /// <summary>The share of the duration already counted; writing raises <see cref="OnTimeChanged"/>.</summary>
    public float Progress
    {
        get => 1 - times.remainingTime / times.duration;
        set => SetProgress(value);
    }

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

    public void Play() => run.Play(runner, this);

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
