using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.ExtensionMethods;

namespace Plumwick.Mechanics;

/// <summary>Turns the weapon to point along the aim; a zero aim points it right.</summary>
public sealed class WeaponRotatorMechanic : Component, IGameInitElement, IGameFinishElement
{
    /// <summary>The aim relay.</summary>
    [field: Authored] public Vector2EventReceiver AngleReceiver { get; set; } = null!;

    /// <summary>The weapon's pivot.</summary>
    [field: Authored] public Transform WeaponParent { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => AngleReceiver.Event += AngleChanged;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => AngleReceiver.Event -= AngleChanged;

    /// <summary>Points the weapon along <paramref name="direction"/>.</summary>
    public void AngleChanged(Vector2 direction) => WeaponParent.EulerAngles = new Vector3(0, 0, Direction.Degrees(direction));
}
