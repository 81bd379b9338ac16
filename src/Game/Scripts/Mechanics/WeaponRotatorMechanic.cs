using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.ExtensionMethods;

namespace Plumwick.Mechanics;

/// <summary>Turns the weapon to point along the aim; a zero aim points it right.</summary>
public sealed class WeaponRotatorMechanic : Component, IGameInitElement, IGameFinishElement
{
    [Authored] private Vector2EventReceiver _angleReceiver = null!;
    [Authored] private Transform _weaponParent = null!;

    /// <summary>The aim relay.</summary>
    public Vector2EventReceiver AngleReceiver { get => _angleReceiver; set => _angleReceiver = value; }

    /// <summary>The weapon's pivot.</summary>
    public Transform WeaponParent { get => _weaponParent; set => _weaponParent = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context) => _angleReceiver.Event += AngleChanged;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _angleReceiver.Event -= AngleChanged;

    /// <summary>Points the weapon along <paramref name="direction"/>.</summary>
    public void AngleChanged(Vector2 direction) => _weaponParent.EulerAngles = new Vector3(0, 0, Direction.Degrees(direction));
}
