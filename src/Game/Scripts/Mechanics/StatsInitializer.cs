using Elementary;
using Plumwick.Components;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>Writes each computed stats set into the ball's observable values and reload timer.</summary>
public sealed class StatsInitializer : Component
{
    [Authored] private StatsCounter? _statsCounter;
    [Authored] private IntBehaviour? _health;
    [Authored] private IntBehaviour? _damage;
    [Authored] private FloatBehaviour? _speed;
    [Authored] private IntBehaviour? _bulletCount;
    [Authored] private TimerBehaviour? _reloadSpeed;
    [Authored] private FloatBehaviour? _bulletSpeed;

    /// <summary>The ball's stats counter.</summary>
    public StatsCounter? StatsCounter { get => _statsCounter; set => _statsCounter = value; }

    /// <summary>The health value.</summary>
    public IntBehaviour? Health { get => _health; set => _health = value; }

    /// <summary>The damage value.</summary>
    public IntBehaviour? Damage { get => _damage; set => _damage = value; }

    /// <summary>The move speed value.</summary>
    public FloatBehaviour? Speed { get => _speed; set => _speed = value; }

    /// <summary>The magazine size value.</summary>
    public IntBehaviour? BulletCount { get => _bulletCount; set => _bulletCount = value; }

    /// <summary>The reload timer.</summary>
    public TimerBehaviour? ReloadSpeed { get => _reloadSpeed; set => _reloadSpeed = value; }

    /// <summary>The throw speed value.</summary>
    public FloatBehaviour? BulletSpeed { get => _bulletSpeed; set => _bulletSpeed = value; }

    /// <summary>
    /// Writes health, damage, speed, magazine size, reload duration and throw speed, in that order; every value is
    /// announced even when unchanged, and a running reload keeps running toward the new duration.
    /// </summary>
    public void OnStatsChanged()
    {
        var stats = Wired.Require(_statsCounter, this, "stats counter").PlayerStats;
        Wired.Require(_health, this, "health").Assign(stats.Health);
        Wired.Require(_damage, this, "damage").Assign(stats.Damage);
        Wired.Require(_speed, this, "speed").Assign(stats.MoveSpeed);
        Wired.Require(_bulletCount, this, "bullet count").Assign(stats.BulletsCount);
        Wired.Require(_reloadSpeed, this, "reload timer").Duration = stats.ReloadSpeed;
        Wired.Require(_bulletSpeed, this, "bullet speed").Assign(stats.ShootForce);
    }

    /// <inheritdoc />
    protected override void OnEnabled() => Wired.Require(_statsCounter, this, "stats counter").StatsChanged += OnStatsChanged;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_statsCounter is not null)
            _statsCounter.StatsChanged -= OnStatsChanged;
    }
}
