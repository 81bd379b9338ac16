using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.ExtensionMethods;

namespace Plumwick.Mechanics.Tutorial;

/// <summary>A demo ball's weapon turning: points the weapon along the aim while the component is enabled.</summary>
public sealed class TutorialWeaponRotateMechanic : Component
{
    [Authored] private Vector2EventReceiver _angleReceiver = null!;
    [Authored] private Transform _weaponParent = null!;

    /// <summary>The aim relay.</summary>
    public Vector2EventReceiver AngleReceiver { get => _angleReceiver; set => _angleReceiver = value; }

    /// <summary>The weapon's pivot.</summary>
    public Transform WeaponParent { get => _weaponParent; set => _weaponParent = value; }

    /// <inheritdoc />
    protected override void OnEnabled() => _angleReceiver.Event += AngleChanged;

    /// <inheritdoc />
    protected override void OnDisabled() => _angleReceiver.Event -= AngleChanged;

    /// <summary>Points the weapon along <paramref name="direction"/>; a zero aim points it right.</summary>
    public void AngleChanged(Vector2 direction) => _weaponParent.EulerAngles = new Vector3(0, 0, Direction.Degrees(direction));
}
