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

    /// <summary>Raised by a <see cref="Play"/> that starts the periods.</summary>
    public event Action? OnStarted;

    /// <summary>Raised at the end of every period while active.</summary>
    public event Action? OnPeriodEvent;

    /// <summary>Raised by a <see cref="Stop"/> that ended active periods.</summary>
    public event Action? OnStoped;

    /// <summary>Seconds between two events.</summary>
    public float Period
    {
        get => period;
        set => period = value;
    }

    /// <summary>True while its routine runs; deactivating the object ends it.</summary>
    public bool IsActive => run.IsPlaying;

    /// <summary>Starts the periods, the first event one period from now; ignored while active, refused with a warning while its object is switched off.</summary>
    public void Play()
    {
        if (IsActive)
            return;
        if (run.Start(this, PeriodRoutine(period)))
            OnStarted?.Invoke();
    }

    /// <summary>Stops the periods; raises <see cref="OnStoped"/> only when they were active.</summary>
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
