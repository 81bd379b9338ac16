/*
 * Carries a ball's stats as a mutable value type, so assigning it copies the whole set, and the
 * operators build new sets stat by stat without changing their operands.
 */
namespace Plumwick.GameEntities;

/// <summary>The six fighting stats of a countryball.</summary>
public struct PlayerStats
{
    public int Health { get; set; }

    public float MoveSpeed { get; set; }

    /// <summary>Projectiles per magazine.</summary>
    public int BulletsCount { get; set; }

    public float ShootForce { get; set; }

    /// <summary>Damage per projectile.</summary>
    public int Damage { get; set; }

    public float ReloadSpeed { get; set; }

    /// <summary>
    /// A stat missing from this initializer would silently come out as 0 in every sum.
    /// </summary>
    public static PlayerStats operator +(PlayerStats left, PlayerStats right) => new()
    {
        Health = left.Health + right.Health,
        MoveSpeed = left.MoveSpeed + right.MoveSpeed,
        BulletsCount = left.BulletsCount + right.BulletsCount,
        ShootForce = left.ShootForce + right.ShootForce,
        Damage = left.Damage + right.Damage,
        ReloadSpeed = left.ReloadSpeed + right.ReloadSpeed,
    };

    /// <summary>
    /// Binds tighter than +, so Damage 5 + Damage 2 * 3 gives 11; an m of 0 zeroes every stat.
    /// </summary>
    public static PlayerStats operator *(PlayerStats stats, int m) => new()
    {
        Health = stats.Health * m,
        MoveSpeed = stats.MoveSpeed * m,
        BulletsCount = stats.BulletsCount * m,
        ShootForce = stats.ShootForce * m,
        Damage = stats.Damage * m,
        ReloadSpeed = stats.ReloadSpeed * m,
    };
}
