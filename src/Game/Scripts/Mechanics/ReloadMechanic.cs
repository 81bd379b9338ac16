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
    [Authored] private IntBehaviour _bulletsCount = null!;
    [Authored] private IntBehaviour _maxBulletsCount = null!;
    [Authored] private TimerBehaviour _timer = null!;

    /// <summary>The bombs in hand.</summary>
    public IntBehaviour BulletsCount { get => _bulletsCount; set => _bulletsCount = value; }

    /// <summary>The magazine size.</summary>
    public IntBehaviour MaxBulletsCount { get => _maxBulletsCount; set => _maxBulletsCount = value; }

    /// <summary>The time for one bomb.</summary>
    public TimerBehaviour Timer { get => _timer; set => _timer = value; }

    /// <summary>Raised after each bomb that came back.</summary>
    public event Action? CountIncreased;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _bulletsCount.OnValueChanged += OnBulletsCountChanged;
        _timer.OnFinished += OnTimerFinished;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _bulletsCount.OnValueChanged -= OnBulletsCountChanged;
        _timer.OnFinished -= OnTimerFinished;
    }

    /// <summary>Starts reloading whenever the hand is short of the magazine.</summary>
    public void OnBulletsCountChanged(int count) => PlayWhileShort();

    /// <summary>One bomb is back; the count goes on while the hand is still short.</summary>
    public void OnTimerFinished()
    {
        BringOneBack(_timer, _bulletsCount);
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

    private void PlayWhileShort() => PlayWhileShort(_timer, _bulletsCount, _maxBulletsCount);
}
