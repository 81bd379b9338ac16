/*
 * Passes two event streams to the RocketsPanelAdapter found at game start: a new bomb count resets
 * the panel, and a timer change repaints the reload with the remembered count. The handlers are
 * attached only from StartGame to FinishGame.
 */
using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.UI.Adapters;

namespace Plumwick.UI;

/// <summary>Feeds the ammunition panel from the player's bombs in hand and reload timer.</summary>
public sealed class ReloadView : Component, IGameStartElement, IGameFinishElement
{
    [Authored] public IntBehaviour _bulletsCount = null!;
    [Authored] public TimerBehaviour _timer = null!;
    private RocketsPanelAdapter _rocketsPanelAdapter = null!;
    /// <summary>
    /// Last count raised by _bulletsCount; OnTimeChanged reads it because the timer's event carries
    /// no count.
    /// </summary>
    private int _previousCount;

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        _rocketsPanelAdapter = context.GetService<RocketsPanelAdapter>();
        _bulletsCount.OnValueChanged += OnBulletsCountChanged;
        _timer.OnTimeChanged += OnTimeChanged;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _bulletsCount.OnValueChanged -= OnBulletsCountChanged;
        _timer.OnTimeChanged -= OnTimeChanged;
    }

    private void OnBulletsCountChanged(int count)
    {
        _previousCount = count;
        _rocketsPanelAdapter.Reset(count);
    }

    private void OnTimeChanged() => _rocketsPanelAdapter.Reload(_previousCount, _timer.Progress);
}
