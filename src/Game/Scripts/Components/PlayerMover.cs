using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.Interfaces;
using Plumwick.Services;

namespace Plumwick.Components;

/// <summary>
/// Hands the move stick's input, unchanged and every frame, to the player's move part that the saved joystick layout
/// picks: along the ground only for the oval layout, in any direction for the circle one. The choice is made at game
/// init and again whenever the layout changes.
/// </summary>
public sealed class PlayerMover : Component, IGameInitElement
{
    [Authored] private VessaEntity _entity = null!;
    [Authored] private MoveJoystickInput _moveJoystickInput = null!;
    [Inject] private JoystickService _joystickService = null!;
    private IMoveInDirectionComponent? _moveInDirectionComponent;

    /// <summary>The player's ball.</summary>
    public VessaEntity Entity
    {
        get => _entity;
        set => _entity = value;
    }

    /// <summary>The move stick's input.</summary>
    public MoveJoystickInput MoveJoystickInput
    {
        get => _moveJoystickInput;
        set => _moveJoystickInput = value;
    }

    /// <summary>The layout service; injected in a scene, settable for a composition that builds its own.</summary>
    public JoystickService JoystickService
    {
        get => _joystickService;
        set => _joystickService = value;
    }

    /// <inheritdoc />
    public void InitGame(IGameContext context) => SetCurrentMoveComponent();

    /// <summary>Picks the move part for the current layout.</summary>
    public void SetCurrentMoveComponent()
    {
        var entity = _entity;
        _moveInDirectionComponent = Layouts.GetCurrentJoystick() == JoystickTypes.Oval
            ? entity.Get<HorizontalMoveComponent>()
            : entity.Get<MoveInDirectionComponent>();
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _moveJoystickInput.Moved += OnMoved;
        Layouts.TypeChanged += SetCurrentMoveComponent;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (_moveJoystickInput is not null)
            _moveJoystickInput.Moved -= OnMoved;
        if (_joystickService is not null)
            _joystickService.TypeChanged -= SetCurrentMoveComponent;
    }

    private JoystickService Layouts => _joystickService;

    private void OnMoved(Vector2 input) => _moveInDirectionComponent?.Move(input);
}
