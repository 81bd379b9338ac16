using GameElements;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Interfaces;
using Plumwick.Services;

namespace Plumwick.CameraComponents;

/// <summary>Points the follow rig at the player's visible body when the battle is set up.</summary>
public sealed class VirtualCameraInitializer : Component, IGameInitElement
{
    /// <summary>The rig's virtual camera.</summary>
    [field: Authored] public FollowCamera VirtualCamera { get; set; } = null!;

    /// <summary>The scene's main ball (the player); injected in a scene.</summary>
    [field: Inject] public CharacterService CharacterService { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context) =>
        VirtualCamera.Follow =
            CharacterService.GetCharacter().Get<IVisual>().Transform;
}
