using Plumwick.Engine;

namespace Elementary;

/// <summary>Counts up once per frame by the scaled frame time until stopped; it never ends by itself.</summary>
public sealed class StopwatchBehaviour : Component, ICount
{
    [Authored] private float currentTime;
    private readonly TimerRun run = new();

    /// <summary>Raised by a <see cref="Play"/> that starts the stopwatch.</summary>
    public event Action? OnStarted;

    /// <summary>Raised after every frame's step.</summary>
    public event Action? OnTimeChanged;

    /// <summary>Raised by a <see cref="Stop"/> that ended a running stopwatch.</summary>
    public event Action? OnCanceled;

    /// <summary>Raised by <see cref="ResetTime"/>.</summary>
    public event Action? OnReset;

    /// <summary>True from <see cref="Play"/> until it ends, is stopped, or its object is switched off (which ends its routine silently).</summary>
    public bool IsPlaying => run.IsPlaying;

    /// <summary>Seconds counted; writing stores at least 0 and announces nothing.</summary>
    public float CurrentTime
    {
        get => currentTime;
        set => currentTime = Math.Max(value, 0);
    }

    bool ICount.Continues => true;

    /// <summary>Counts on from the current time; ignored while playing, refused with a warning while its object is switched off.</summary>
    public void Play() => run.Play(this, this);

    /// <summary>Stops counting and keeps the time; raises <see cref="OnCanceled"/> only when it was running.</summary>
    public void Stop()
    {
        if (run.Stop(this))
            OnCanceled?.Invoke();
    }

    /// <summary>Back to 0, still running when it was; raises <see cref="OnReset"/>.</summary>
    public void ResetTime()
    {
        currentTime = 0;
        OnReset?.Invoke();
    }

    void ICount.Started() => OnStarted?.Invoke();

    void ICount.Advance(float deltaTime)
    {
        currentTime += deltaTime;
        OnTimeChanged?.Invoke();
    }

    void ICount.Finished()
    {
    }
}
