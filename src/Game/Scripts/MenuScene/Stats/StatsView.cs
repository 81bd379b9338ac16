using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.MenuScene.Stats;

/// <summary>The showcase ball's six stats, written again whenever the ball's stats change (an equip or an upgrade).</summary>
public sealed class StatsView : Component
{
    [Authored] public StatsCounter _statsCounter = null!;
    [Authored] public Label _healthText = null!;
    [Authored] public Label _shootForceText = null!;
    [Authored] public Label _moveSpeedText = null!;
    [Authored] public Label _reloadSpeedText = null!;
    [Authored] public Label _damageText = null!;
    [Authored] public Label _bulletsCountText = null!;

    /// <summary>Writes the counter's current stats, each in its plain text form.</summary>
    public void SetText()
    {
        var stats = _statsCounter.PlayerStats;
        _healthText.Text = stats.Health.ToString(CultureInfo.InvariantCulture);
        _shootForceText.Text = stats.ShootForce.ToString(CultureInfo.InvariantCulture);
        _moveSpeedText.Text = stats.MoveSpeed.ToString(CultureInfo.InvariantCulture);
        _reloadSpeedText.Text = stats.ReloadSpeed.ToString(CultureInfo.InvariantCulture);
        _damageText.Text = stats.Damage.ToString(CultureInfo.InvariantCulture);
        _bulletsCountText.Text = stats.BulletsCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The counter's change: the panel follows.</summary>
    public void OnStatsChanged() => SetText();

    /// <inheritdoc />
    protected override void OnEnabled() => _statsCounter.StatsChanged += OnStatsChanged;

    /// <inheritdoc />
    protected override void OnDisabled() => _statsCounter.StatsChanged -= OnStatsChanged;

    /// <inheritdoc />
    protected override void OnFirstFrame() => SetText();
}
