using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.Mechanics;
using Plumwick.Services;
using Plumwick.UI.Adapters;

namespace Plumwick.UI;

/// <summary>
/// Feeds the ammunition panel from the player's bombs in hand and reload timer; left unset, they are the reload's of
/// the game's main ball, which the battle makes only when it is installed.
/// </summary>
public sealed class ReloadView : Component, IGameStartElement, IGameFinishElement
{
    [Authored] public IntBehaviour? _bulletsCount;
    [Authored] public TimerBehaviour? _timer;
    private RocketsPanelAdapter _rocketsPanelAdapter = null!;
    private int _previousCount;

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        _rocketsPanelAdapter = context.GetService<RocketsPanelAdapter>();
        if (_bulletsCount is null || _timer is null)
        {
            var player = context.GetService<CharacterService>().GetCharacter();
            var reload = player.SceneObject.GetComponentInChildren<ReloadMechanic>(includeInactive: true)
                ?? throw new InvalidOperationException($"The ball '{player.SceneObject.Name}' has no reload for the ammunition panel to show.");
            _bulletsCount ??= reload.BulletsCount;
            _timer ??= reload.Timer;
        }
        _bulletsCount!.OnValueChanged += OnBulletsCountChanged;
        _timer!.OnTimeChanged += OnTimeChanged;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _bulletsCount!.OnValueChanged -= OnBulletsCountChanged;
        _timer!.OnTimeChanged -= OnTimeChanged;
    }

    private void OnBulletsCountChanged(int count)
    {
        _previousCount = count;
        _rocketsPanelAdapter.Reset(count);
    }

    private void OnTimeChanged() => _rocketsPanelAdapter.Reload(_previousCount, _timer!.Progress);
}
