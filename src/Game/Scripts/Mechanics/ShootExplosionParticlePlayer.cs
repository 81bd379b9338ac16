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
    [Authored] private Vector2EventReceiver _shootReceiver = null!;
    [Authored] private Transform _position = null!;
    [Authored] private ParticleSystem _particleSystem = null!;
    [Authored] private WeaponDataEventReceiver _weaponDataEventReceiver = null!;

    /// <summary>The shot-fired relay.</summary>
    public Vector2EventReceiver ShootReceiver { get => _shootReceiver; set => _shootReceiver = value; }

    /// <summary>The flash point, a child of the weapon.</summary>
    public Transform Position { get => _position; set => _position = value; }

    /// <summary>The flash.</summary>
    public ParticleSystem ParticleSystem { get => _particleSystem; set => _particleSystem = value; }

    /// <summary>The weapon relay.</summary>
    public WeaponDataEventReceiver WeaponDataEventReceiver { get => _weaponDataEventReceiver; set => _weaponDataEventReceiver = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _shootReceiver.Event += Shoot;
        _weaponDataEventReceiver.Event += OnWeaponChanged;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _shootReceiver.Event -= Shoot;
        _weaponDataEventReceiver.Event -= OnWeaponChanged;
    }

    /// <summary>Moves the flash point to the new weapon's muzzle.</summary>
    public void OnWeaponChanged(WeaponData weaponData) => _position.LocalPosition = weaponData.ParticlePosition;

    /// <summary>Plays the flash at the flash point.</summary>
    public void Shoot(Vector2 direction)
    {
        _particleSystem.Transform.Position = _position.Position;
        _particleSystem.Play(withChildren: true);
    }
}
