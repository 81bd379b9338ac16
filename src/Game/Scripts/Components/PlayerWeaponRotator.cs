using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Turns the player's weapon after the shoot stick while the stick is held; it throws nothing.</summary>
public sealed class PlayerWeaponRotator : Component
{
    [Authored] private VessaEntity _entity = null!;
    [Authored] private AttackJoystickInput _attackJoystickInput = null!;
    private IRotateComponent? _rotateComponent;

    /// <summary>The player's ball.</summary>
    public VessaEntity Entity
    {
        get => _entity;
        set => _entity = value;
    }

    /// <summary>The shoot stick's input.</summary>
    public AttackJoystickInput AttackJoystickInput
    {
        get => _attackJoystickInput;
        set => _attackJoystickInput = value;
    }

    /// <inheritdoc />
    protected override void OnFirstFrame() => _rotateComponent = _entity.Get<IRotateComponent>();

    /// <inheritdoc />
    protected override void OnEnabled() => _attackJoystickInput.Moved += OnMoved;

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_attackJoystickInput is not null)
            _attackJoystickInput.Moved -= OnMoved;
    }

    private void OnMoved(Vector2 input) => _rotateComponent?.Rotate(input);
}
