using Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics.Tutorial;

/// <summary>
/// A demo ball's reload, while the component is enabled: one bomb back per timer duration up to the magazine size,
/// as a fighting ball reloads.
/// </summary>
public sealed class TutorialReloadMechanic : Component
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
    protected override void OnEnabled()
    {
        _bulletsCount.OnValueChanged += OnBulletsCountChanged;
        _timer.OnFinished += OnTimerFinished;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _bulletsCount.OnValueChanged -= OnBulletsCountChanged;
        _timer.OnFinished -= OnTimerFinished;
    }

    /// <summary>Starts reloading whenever the hand is short of the magazine.</summary>
    public void OnBulletsCountChanged(int count) => ReloadMechanic.PlayWhileShort(_timer, _bulletsCount, _maxBulletsCount);

    /// <summary>One bomb is back; the count goes on while the hand is still short.</summary>
    public void OnTimerFinished()
    {
        ReloadMechanic.BringOneBack(_timer, _bulletsCount);
        CountIncreased?.Invoke();
        ReloadMechanic.PlayWhileShort(_timer, _bulletsCount, _maxBulletsCount);
    }
}
