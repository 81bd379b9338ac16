using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.ExtensionMethods;

namespace Plumwick.Mechanics.Tutorial;

/// <summary>A demo ball's weapon turning: points the weapon along the aim while the component is enabled.</summary>
public sealed class TutorialWeaponRotateMechanic : Component
{
    /// <summary>The aim relay.</summary>
    [field: Authored] public Vector2EventReceiver AngleReceiver { get; set; } = null!;

    /// <summary>The weapon's pivot.</summary>
    [field: Authored] public Transform WeaponParent { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled() => AngleReceiver.Event += AngleChanged;

    /// <inheritdoc />
    protected override void OnDisabled() => AngleReceiver.Event -= AngleChanged;

    /// <summary>Points the weapon along <paramref name="direction"/>; a zero aim points it right.</summary>
    public void AngleChanged(Vector2 direction) => WeaponParent.EulerAngles = new Vector3(0, 0, Direction.Degrees(direction));
}
