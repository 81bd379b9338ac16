using System.Numerics;
using GameElements;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Interfaces;
using Plumwick.Save;
using Plumwick.Services;

namespace Plumwick.CameraComponents;

/// <summary>
/// The opening shot of a regular battle: from game init the camera stands wide at <see cref="StartPosition"/>, at
/// start it glides to where the player stands while zooming in over <see cref="Duration"/> seconds, and when the zoom ends
/// the follow rig takes the camera. The tutorial battle (its record not yet complete) has no opening shot: the rig
/// drives the camera from the first frame.
/// </summary>
public sealed class StartZoom : Component, IGameInitElement, IGameStartElement
{
    /// <summary>The battle camera.</summary>
    [field: Authored] public Camera Camera { get; set; } = null!;

    /// <summary>The rig's driver on the camera, switched off during the shot.</summary>
    [field: Authored] public FollowCameraDriver Driver { get; set; } = null!;

    /// <summary>Where the shot starts; its depth stays for the whole shot.</summary>
    [field: Authored] public Vector3 StartPosition { get; set; }

    /// <summary>The orthographic size the shot starts at.</summary>
    [field: Authored] public float StartSize { get; set; } = 10f;

    /// <summary>The orthographic size the shot ends at.</summary>
    [field: Authored] public float TargetSize { get; set; } = 6f;

    /// <summary>Seconds the shot lasts; 0 jumps to the player at once.</summary>
    [field: Authored] public float Duration { get; set; } = 1.5f;

    /// <summary>The scene's main ball (the player); injected in a scene.</summary>
    [field: Inject] public CharacterService CharacterService { get; set; } = null!;

    /// <summary>The save files the tutorial record is read from; injected in a scene.</summary>
    [field: Inject] public SaveSystem SaveSystem { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        if (!TutorialDone())
            return;
        Driver.Enabled = false;
        var camera = Camera;
        camera.OrthographicSize = StartSize;
        camera.Transform.Position = StartPosition;
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        if (!TutorialDone())
            return;
        var camera = Camera;
        var player = CharacterService.GetCharacter().Get<IVisual>().Transform.Position;
        camera.Transform.MoveTo(new Vector3(player.X, player.Y, StartPosition.Z), Duration).WithEase(Ease.Linear);
        camera.OrthographicSizeTo(TargetSize, Duration).WithEase(Ease.Linear)
            .OnComplete(() => Driver.Enabled = true);
    }

    private bool TutorialDone() => SaveSystem.LoadData<TutorialSaveData>()?.GameComplete == true;
}
