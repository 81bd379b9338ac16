using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Arena;

/// <summary>
/// What the arena adds to the "Game" scene until the battle's own composition takes it over: the sticks and the
/// player's controls over them, and the camera's rig with its opening shot.
/// </summary>
public static class ArenaPreview
{
    /// <summary>Builds the arena's parts into the scene being built and registers their elements with the game context.</summary>
    public static void Build(EngineRuntime runtime, UiBuilder ui, KelmGameContext context, VessaEntity player, Camera camera, SceneObject sky)
    {
        ArgumentNullException.ThrowIfNull(context);
        var sticks = BattleSticksBuilder.Build(ui);
        context.GameElements.AddRange(PlayerControlsBuilder.Build(runtime, sticks.Move, sticks.Shoot, player));
        context.GameElements.AddRange(BattleCameraBuilder.Build(runtime, camera, sky));
    }
}
