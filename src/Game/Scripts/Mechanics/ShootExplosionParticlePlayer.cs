using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.ScriptableObjects;

namespace Plumwick.Mechanics;

/// <summary>Plays the muzzle flash at the weapon's flash point on every shot; each weapon has its own flash point.</summary>
public sealed class ShootExplosionParticlePlayer : Component, IGameInitElement, IGameFinishElement
{
    /// <summary>The shot-fired relay.</summary>
    [field: Authored] public Vector2EventReceiver ShootReceiver { get; set; } = null!;

    /// <summary>The flash point, a child of the weapon.</summary>
    [field: Authored] public Transform Position { get; set; } = null!;

    /// <summary>The flash.</summary>
    [field: Authored] public ParticleSystem ParticleSystem { get; set; } = null!;

    /// <summary>The weapon relay.</summary>
    [field: Authored] public WeaponDataEventReceiver WeaponDataEventReceiver { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        ShootReceiver.Event += Shoot;
        WeaponDataEventReceiver.Event += OnWeaponChanged;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        ShootReceiver.Event -= Shoot;
        WeaponDataEventReceiver.Event -= OnWeaponChanged;
    }

    /// <summary>Moves the flash point to the new weapon's muzzle.</summary>
    public void OnWeaponChanged(WeaponData weaponData) => Position.LocalPosition = weaponData.ParticlePosition;

    /// <summary>Plays the flash at the flash point.</summary>
    public void Shoot(Vector2 direction)
    {
        ParticleSystem.Transform.Position = Position.Position;
        ParticleSystem.Play(withChildren: true);
    }
}
