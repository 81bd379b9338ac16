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

    /// <inheritdoc cref="Countdown.OnStarted" />
    public event Action? OnStarted
    {
        add => Clock.OnStarted += value;
        remove => Clock.OnStarted -= value;
    }

    /// <inheritdoc cref="Countdown.OnTimeChanged" />
    public event Action? OnTimeChanged
    {
        add => Clock.OnTimeChanged += value;
        remove => Clock.OnTimeChanged -= value;
    }

    /// <inheritdoc cref="Countdown.OnStopped" />
    public event Action? OnStopped
    {
        add => Clock.OnStopped += value;
        remove => Clock.OnStopped -= value;
    }

    /// <inheritdoc cref="Countdown.OnEnded" />
    public event Action? OnEnded
    {
        add => Clock.OnEnded += value;
        remove => Clock.OnEnded -= value;
    }

    /// <inheritdoc cref="Countdown.OnReset" />
    public event Action? OnReset
    {
        add => Clock.OnReset += value;
        remove => Clock.OnReset -= value;
    }

    /// <inheritdoc cref="Countdown.IsPlaying" />
    public bool IsPlaying => Clock.IsPlaying;

    /// <inheritdoc cref="Countdown.Progress"/>
    public float Progress
    {
        get => Clock.Progress;
        set => Clock.Progress = value;
    }

    /// <inheritdoc cref="Countdown.Duration" />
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

    /// <inheritdoc cref="Countdown.Play" />
    public void Play() => Clock.Play();

    /// <inheritdoc cref="Countdown.Stop" />
    public void Stop() => Clock.Stop();

    /// <inheritdoc cref="Countdown.Reset" />
    public void ResetTime() => Clock.Reset();

    /// <inheritdoc cref="Countdown.SetProgress" />
    public void SetProgress(float progress) => Clock.SetProgress(progress);
}
