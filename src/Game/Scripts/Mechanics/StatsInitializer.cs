using Elementary;
using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Writes each computed stats set into the ball's observable values and reload timer.</summary>
public sealed class StatsInitializer : Component
{
    /// <summary>The ball's stats counter.</summary>
    [field: Authored] public StatsCounter StatsCounter { get; set; } = null!;

    /// <summary>The health value.</summary>
    [field: Authored] public IntBehaviour Health { get; set; } = null!;

    /// <summary>The damage value.</summary>
    [field: Authored] public IntBehaviour Damage { get; set; } = null!;

    /// <summary>The move speed value.</summary>
    [field: Authored] public FloatBehaviour Speed { get; set; } = null!;

    /// <summary>The magazine size value.</summary>
    [field: Authored] public IntBehaviour BulletCount { get; set; } = null!;

    /// <summary>The reload timer.</summary>
    [field: Authored] public TimerBehaviour ReloadSpeed { get; set; } = null!;

    /// <summary>The throw speed value.</summary>
    [field: Authored] public FloatBehaviour BulletSpeed { get; set; } = null!;

    /// <summary>
    /// Writes health, damage, speed, magazine size, reload duration and throw speed, in that order; every value is
    /// announced even when unchanged, and a running reload keeps running toward the new duration.
    /// </summary>
    public void OnStatsChanged()
    {
        var stats = StatsCounter.PlayerStats;
        Health.Assign(stats.Health);
        Damage.Assign(stats.Damage);
        Speed.Assign(stats.MoveSpeed);
        BulletCount.Assign(stats.BulletsCount);
        ReloadSpeed.Duration = stats.ReloadSpeed;
        BulletSpeed.Assign(stats.ShootForce);
    }

    /// <inheritdoc />
    protected override void OnEnabled() => StatsCounter.StatsChanged += OnStatsChanged;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (StatsCounter is not null)
            StatsCounter.StatsChanged -= OnStatsChanged;
    }
}
