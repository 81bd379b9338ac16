using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Services;

namespace Plumwick.Content.Arena;

/// <summary>
/// Connects the battle's sticks to the player's ball: the move stick's input and its mover, the shoot stick's input
/// and the shooter that aims while held and throws on release.
/// </summary>
public static class PlayerControlsBuilder
{
    /// <summary>
    /// Builds the controls into the scene being built and returns their lifecycle elements in the order the game
    /// context must call them (the inputs before the parts that listen to them). The layout service comes from the
    /// scene's scope; a caller that builds outside a scene hands its own in <paramref name="layouts"/>.
    /// </summary>
    public static IReadOnlyList<Component> Build(EngineRuntime runtime, Joystick moveStick, Joystick shootStick, VessaEntity player,
        JoystickService? layouts = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var controls = runtime.CreateObject("Player Controls");
        controls.SetActive(false);
        var moveInput = controls.AddComponent<MoveJoystickInput>();
        moveInput.Joystick = moveStick;
        var attackInput = controls.AddComponent<AttackJoystickInput>();
        attackInput.Joystick = shootStick;
        var mover = controls.AddComponent<PlayerMover>();
        mover.Entity = player;
        mover.MoveJoystickInput = moveInput;
        if (layouts is not null)
            mover.JoystickService = layouts;
        var shooter = controls.AddComponent<PlayerShooter>();
        shooter.Entity = player;
        shooter.AttackJoystickInput = attackInput;
        controls.SetActive(true);
        return [moveInput, attackInput, mover, shooter];
    }
}
