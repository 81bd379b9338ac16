using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>
/// Turns the player's weapon while the shoot stick is held and throws a bomb when it is let go, in the last direction
/// it was held; a drag alone never throws. A release before the stick was ever held throws nothing, since a bomb with
/// no direction would have no speed.
/// </summary>
public sealed class PlayerShooter : Component, IGameStartElement, IGameFinishElement
{
    private IShootComponent? _shootComponent;
    private IRotateComponent? _rotateComponent;
    private Vector2 _direction;

    /// <summary>The player's ball.</summary>
    [field: Authored] public VessaEntity Entity { get; set; } = null!;

    /// <summary>The shoot stick's input.</summary>
    [field: Authored] public AttackJoystickInput AttackJoystickInput { get; set; } = null!;

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        var entity = Entity;
        _shootComponent = entity.Get<IShootComponent>();
        _rotateComponent = entity.Get<IRotateComponent>();
        var input = AttackJoystickInput;
        input.Moved += OnMoved;
        input.PointerUpped += OnPointerUpped;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        if (AttackJoystickInput is null)
            return;
        AttackJoystickInput.Moved -= OnMoved;
        AttackJoystickInput.PointerUpped -= OnPointerUpped;
    }

    private void OnMoved(Vector2 input)
    {
        _rotateComponent?.Rotate(input);
        _direction = input;
    }

    private void OnPointerUpped()
    {
        if (_direction != Vector2.Zero)
            _shootComponent?.Shoot(_direction);
    }
}
