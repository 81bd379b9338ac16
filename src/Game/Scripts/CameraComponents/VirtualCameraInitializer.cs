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
    [Authored] private FollowCamera _virtualCamera = null!;
    [Inject] private CharacterService _characterService = null!;

    /// <summary>The rig's virtual camera.</summary>
    public FollowCamera VirtualCamera { get => _virtualCamera; set => _virtualCamera = value; }

    /// <summary>The scene's main ball (the player); injected in a scene.</summary>
    public CharacterService CharacterService { get => _characterService; set => _characterService = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context) =>
        _virtualCamera.Follow =
            _characterService.GetCharacter().Get<IVisual>().Transform;
}
