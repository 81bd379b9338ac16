using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// A <see cref="Countdown"/> that lives on a scene object and counts in its own routine. By default it holds a
/// duration of 5 and nothing remaining, so it ends as soon as it is played until <see cref="ResetTime"/> fills it.
/// </summary>
public sealed class CountdownBehaviour : Component
{
    [Authored] private CountdownTimes times = new(duration: 5, remainingTime: 0);
    private Countdown? countdown;

    public event Action? OnStarted
    {
        add => Clock.OnStarted += value;
        remove => Clock.OnStarted -= value;
    }

    public event Action? OnTimeChanged
    {
        add => Clock.OnTimeChanged += value;
        remove => Clock.OnTimeChanged -= value;
    }

    public event Action? OnStopped
    {
        add => Clock.OnStopped += value;
        remove => Clock.OnStopped -= value;
    }

    public event Action? OnEnded
    {
        add => Clock.OnEnded += value;
        remove => Clock.OnEnded -= value;
    }

    public event Action? OnReset
    {
        add => Clock.OnReset += value;
        remove => Clock.OnReset -= value;
    }

    public bool IsPlaying => Clock.IsPlaying;

    /// <inheritdoc cref="Countdown.Progress"/>
    public float Progress
    {
        get => Clock.Progress;
        set => Clock.Progress = value;
    }

    public float Duration
    {
        get => Clock.Duration;
        set => Clock.Duration = value;
    }

    /// <inheritdoc cref="Countdown.RemainingTime"/>
    public float RemainingTime
    {
        get => Clock.RemainingTime;
        set => Clock.RemainingTime = value;
    }

    // Made on first use, after a template copy has received its own authored times.
    private Countdown Clock => countdown ??= new Countdown(this, times);

    public void Play() => Clock.Play();

    public void Stop() => Clock.Stop();

    public void ResetTime() => Clock.Reset();

    public void SetProgress(float progress) => Clock.SetProgress(progress);
}
