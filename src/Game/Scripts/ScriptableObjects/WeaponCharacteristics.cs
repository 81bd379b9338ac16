namespace Plumwick.ScriptableObjects;

/// <summary>One upgrade level of a weapon: what reaching it costs and the fighting values it gives.</summary>
public sealed class WeaponCharacteristics(int level, int price, int damage, int bulletsCount, float reloadSpeed, int shootForce)
{
    public int Level { get; } = level;

    /// <summary>The cost of upgrading to this level.</summary>
    public int Price { get; } = price;

    public int Damage { get; } = damage;

    public int BulletsCount { get; } = bulletsCount;

    public float ReloadSpeed { get; } = reloadSpeed;

    public int ShootForce { get; } = shootForce;
}
