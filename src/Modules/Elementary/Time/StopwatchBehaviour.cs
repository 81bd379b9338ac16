using Plumwick.Engine;

namespace Elementary;

/// <summary>Counts up once per frame by the scaled frame time until stopped; it never ends by itself.</summary>
public sealed class StopwatchBehaviour : Component, ICount
{
    [Authored] private float currentTime;
    private readonly TimerRun run = new();

    public event Action? OnStarted;

    public event Action? OnTimeChanged;

    public event Action? OnCanceled;

    public event Action? OnReset;

    public bool IsPlaying => run.IsPlaying;

    /// <summary>Seconds counted; writing stores at least 0 and announces nothing.</summary>
    public float CurrentTime
    {
        get => currentTime;
        set => currentTime = Math.Max(value, 0);
    }

    bool ICount.Continues => true;

    public void Play() => run.Play(this, this);

    public void Stop()
    {
        if (run.Stop(this))
            OnCanceled?.Invoke();
    }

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
