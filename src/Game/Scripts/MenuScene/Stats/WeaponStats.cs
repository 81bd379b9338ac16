using Plumwick.GameEntities;
using Plumwick.ScriptableObjects;

namespace Plumwick.MenuScene.Stats;

/// <summary>
/// Replaces bomb count, throw force, damage and reload with the weapon's row for the owned level; rows are taken by
/// position (level 1 is the first row), whatever their own level numbers say.
/// </summary>
public sealed class WeaponStats(IStatsProvider wrappedEntity, WeaponData weaponData, int level) : StatsDecorator(wrappedEntity)
{
    private readonly WeaponData _weaponData = weaponData;
    private readonly int _level = level;

    /// <summary>Whether the weapon has a row for <paramref name="level"/>.</summary>
    public static bool HasRow(WeaponData weaponData, int level) => level >= 1 && level <= weaponData.WeaponStats.Count;

    /// <inheritdoc />
    protected override PlayerStats GetStatsInternal()
    {
        var stats = WrappedEntity.GetStats();
        var row = _weaponData.WeaponStats[_level - 1];
        stats.BulletsCount = row.BulletsCount;
        stats.ShootForce = row.ShootForce;
        stats.Damage = row.Damage;
        stats.ReloadSpeed = row.ReloadSpeed;
        return stats;
    }
}
