using System.Numerics;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>A weapon skin with the place of its shot flash and its upgrade rows (level 1 first, no gaps).</summary>
public sealed class WeaponData(
    WeaponTypes weaponType, Vector3 particlePosition, IReadOnlyList<WeaponCharacteristics> weaponStats, Sprite? sprite = null, string? name = null)
    : SkinData(name ?? weaponType.ToString(), sprite)
{
    private readonly WeaponCharacteristics[] _weaponStats = [.. weaponStats];

    public WeaponTypes WeaponType { get; } = weaponType;

    /// <summary>Local position of the shot-flash particles.</summary>
    public Vector3 ParticlePosition { get; } = particlePosition;

    public IReadOnlyList<WeaponCharacteristics> WeaponStats => _weaponStats;
}
