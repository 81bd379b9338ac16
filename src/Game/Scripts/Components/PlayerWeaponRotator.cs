using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Turns the player's weapon after the shoot stick while the stick is held; it throws nothing.</summary>
public sealed class PlayerWeaponRotator : Component
{
    private IRotateComponent? _rotateComponent;

    /// <summary>The player's ball.</summary>
    [field: Authored] public VessaEntity Entity { get; set; } = null!;

    /// <summary>The shoot stick's input.</summary>
    [field: Authored] public AttackJoystickInput AttackJoystickInput { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnFirstFrame() => _rotateComponent = Entity.Get<IRotateComponent>();

    /// <inheritdoc />
    protected override void OnEnabled() => AttackJoystickInput.Moved += OnMoved;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (AttackJoystickInput is not null)
            AttackJoystickInput.Moved -= OnMoved;
    }

    private void OnMoved(Vector2 input) => _rotateComponent?.Rotate(input);
}
