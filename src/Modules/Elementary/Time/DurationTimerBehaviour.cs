using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// A timer over a duration, moved once per frame by the scaled frame time, up or down as the kind says.
/// <see cref="IsPlaying"/> is already false when <see cref="OnFinished"/> is raised, so a handler may play again.
/// </summary>
public abstract class DurationTimerBehaviour : Component, ICount
{
    [Authored] private float _currentTime;
    private readonly TimerRun run = new();
    private readonly bool countsDown;

    private protected DurationTimerBehaviour(bool countsDown) => this.countsDown = countsDown;

    /// <summary>Raised by a <see cref="Play"/> that starts the timer, before its first step.</summary>
    public event Action? OnStarted;

    /// <summary>Raised after every frame's step and every <see cref="SetProgress"/>.</summary>
    public event Action? OnTimeChanged;

    /// <summary>Raised by a <see cref="Stop"/> that ended a playing timer; not when it finishes by itself.</summary>
    public event Action? OnCanceled;

    /// <summary>Raised when the timer reaches its end; <see cref="IsPlaying"/> is already false.</summary>
    public event Action? OnFinished;

    /// <summary>Raised by <see cref="ResetTime"/>.</summary>
    public event Action? OnReset;

    /// <summary>True from <see cref="Play"/> until it ends, is stopped, or its object is switched off (which ends its routine silently).</summary>
    public bool IsPlaying => run.IsPlaying;

    /// <summary>The time to count, in seconds; changing it keeps the current time.</summary>
    [field: Authored] public float Duration { get; set; } = 5;

    /// <summary>Seconds counted (up) or left (down); writing bounds it to 0 .. <see cref="Duration"/> and announces nothing.</summary>
    public float CurrentTime
    {
        get => _currentTime;
        set => _currentTime = TimeClamp.Clamp(value, 0, Duration);
    }

    /// <summary>Time over duration, unbounded (the last frame may overshoot); writing raises <see cref="OnTimeChanged"/>.</summary>
    public float Progress
    {
        get => _currentTime / Duration;
        set => SetProgress(value);
    }

    bool ICount.Continues => countsDown ? _currentTime > 0 : Duration > _currentTime;

    /// <summary>Starts the timer (see the kind for where it starts); ignored while playing, refused with a warning while its object is switched off.</summary>
    public void Play() => run.Play(this, this);

    /// <summary>Stops the timer and keeps its time; raises <see cref="OnCanceled"/> only when it was playing.</summary>
    public void Stop()
    {
        if (run.Stop(this))
            OnCanceled?.Invoke();
    }

    /// <summary>Back to the start (0 up, the full duration down); a playing timer goes on counting from there.</summary>
    public void ResetTime()
    {
        _currentTime = countsDown ? Duration : 0;
        OnReset?.Invoke();
    }

    /// <summary>Sets the time to <paramref name="progress"/> (bounded to 0 .. 1) of the duration and raises <see cref="OnTimeChanged"/>.</summary>
    public void SetProgress(float progress)
    {
        _currentTime = TimeClamp.Clamp01(progress) * Duration;
        OnTimeChanged?.Invoke();
    }

    void ICount.Started() => OnStarted?.Invoke();

    void ICount.Begin()
    {
        if (countsDown)
            _currentTime = Duration;
    }

    void ICount.Advance(float deltaTime)
    {
        _currentTime += countsDown ? -deltaTime : deltaTime;
        OnTimeChanged?.Invoke();
    }

    void ICount.Finished() => OnFinished?.Invoke();
}
