using System.Collections;
using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// Raises <see cref="OnPeriodEvent"/> every period of scaled game time while active, the first one period after
/// <see cref="Play"/>. The period is read when it starts; a change applies from the next <see cref="Play"/>.
/// </summary>
public sealed class PeriodBehaviour : Component
{
    [Authored] private float period = 1;
    private readonly TimerRun run = new();

    public event Action? OnStarted;

    public event Action? OnPeriodEvent;

    public event Action? OnStoped;

    /// <summary>Seconds between two events.</summary>
    public float Period
    {
        get => period;
        set => period = value;
    }

    /// <summary>True while its routine runs; deactivating the object ends it.</summary>
    public bool IsActive => run.IsPlaying;

    public void Play()
    {
        if (IsActive)
            return;
        if (run.Start(this, PeriodRoutine(period)))
            OnStarted?.Invoke();
    }

    public void Stop()
    {
        if (run.Stop(this))
            OnStoped?.Invoke();
    }

    private IEnumerator PeriodRoutine(float seconds)
    {
        var wait = Wait.Seconds(seconds);
        while (true)
        {
            yield return wait;
            OnPeriodEvent?.Invoke();
        }
    }
}
