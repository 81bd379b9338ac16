using Elementary;
using GameElements;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>
/// Brings bombs back one at a time, one per timer duration, until the magazine is full; a throw during a reload does
/// not restart the running count. Host the timer on an object that death does not hide, or a revived ball whose
/// count stopped mid-reload would never reload again.
/// </summary>
public sealed class ReloadMechanic : Component, IGameInitElement, IGameFinishElement
{
    /// <summary>The bombs in hand.</summary>
    [field: Authored] public IntBehaviour BulletsCount { get; set; } = null!;

    /// <summary>The magazine size.</summary>
    [field: Authored] public IntBehaviour MaxBulletsCount { get; set; } = null!;

    /// <summary>The time for one bomb.</summary>
    [field: Authored] public TimerBehaviour Timer { get; set; } = null!;

    /// <summary>Raised after each bomb that came back.</summary>
    public event Action? CountIncreased;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        BulletsCount.OnValueChanged += OnBulletsCountChanged;
        Timer.OnFinished += OnTimerFinished;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        BulletsCount.OnValueChanged -= OnBulletsCountChanged;
        Timer.OnFinished -= OnTimerFinished;
    }

    /// <summary>Starts reloading whenever the hand is short of the magazine.</summary>
    public void OnBulletsCountChanged(int count) => PlayWhileShort();

    /// <summary>One bomb is back; the count goes on while the hand is still short.</summary>
    public void OnTimerFinished()
    {
        BringOneBack(Timer, BulletsCount);
        CountIncreased?.Invoke();
        PlayWhileShort();
    }

    /// <summary>One reload step: the finished timer is reset and one bomb is back in hand.</summary>
    public static void BringOneBack(TimerBehaviour timer, IntBehaviour bulletsCount)
    {
        timer.ResetTime();
        bulletsCount.Plus(1);
    }

    /// <summary>Starts <paramref name="timer"/> unless it runs already, while the hand is short of the magazine.</summary>
    public static void PlayWhileShort(TimerBehaviour timer, IntBehaviour bulletsCount, IntBehaviour maxBulletsCount)
    {
        if (bulletsCount.Value < maxBulletsCount.Value && !timer.IsPlaying)
            timer.Play();
    }

    private void PlayWhileShort() => PlayWhileShort(Timer, BulletsCount, MaxBulletsCount);
}
