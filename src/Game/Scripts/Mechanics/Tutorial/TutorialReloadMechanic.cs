using Elementary;
using Plumwick.Engine;

namespace Plumwick.Mechanics.Tutorial;

/// <summary>
/// A demo ball's reload, while the component is enabled: one bomb back per timer duration up to the magazine size,
/// as a fighting ball reloads.
/// </summary>
public sealed class TutorialReloadMechanic : Component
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
    protected override void OnEnabled()
    {
        BulletsCount.OnValueChanged += OnBulletsCountChanged;
        Timer.OnFinished += OnTimerFinished;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        BulletsCount.OnValueChanged -= OnBulletsCountChanged;
        Timer.OnFinished -= OnTimerFinished;
    }

    /// <summary>Starts reloading whenever the hand is short of the magazine.</summary>
    public void OnBulletsCountChanged(int count) => ReloadMechanic.PlayWhileShort(Timer, BulletsCount, MaxBulletsCount);

    /// <summary>One bomb is back; the count goes on while the hand is still short.</summary>
    public void OnTimerFinished()
    {
        ReloadMechanic.BringOneBack(Timer, BulletsCount);
        CountIncreased?.Invoke();
        ReloadMechanic.PlayWhileShort(Timer, BulletsCount, MaxBulletsCount);
    }
}
