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
    private IMoveInDirectionComponent? _moveInDirectionComponent;

    /// <summary>The player's ball.</summary>
    [field: Authored] public VessaEntity Entity { get; set; } = null!;

    /// <summary>The move stick's input.</summary>
    [field: Authored] public MoveJoystickInput MoveJoystickInput { get; set; } = null!;

    /// <summary>The layout service; injected in a scene, settable for a composition that builds its own.</summary>
    [field: Inject] public JoystickService JoystickService { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) => SetCurrentMoveComponent();

    /// <summary>Picks the move part for the current layout.</summary>
    public void SetCurrentMoveComponent()
    {
        var entity = Entity;
        _moveInDirectionComponent = Layouts.GetCurrentJoystick() == JoystickTypes.Oval
            ? entity.Get<HorizontalMoveComponent>()
            : entity.Get<MoveInDirectionComponent>();
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        MoveJoystickInput.Moved += OnMoved;
        Layouts.TypeChanged += SetCurrentMoveComponent;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (MoveJoystickInput is not null)
            MoveJoystickInput.Moved -= OnMoved;
        if (JoystickService is not null)
            JoystickService.TypeChanged -= SetCurrentMoveComponent;
    }

    private JoystickService Layouts => JoystickService;

    private void OnMoved(Vector2 input) => _moveInDirectionComponent?.Move(input);
}
