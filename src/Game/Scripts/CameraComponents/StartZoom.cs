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
    [Authored] private Camera _camera = null!;
    [Authored] private FollowCameraDriver _driver = null!;
    [Authored] private Vector3 _startPosition;
    [Authored] private float _startSize = 10f;
    [Authored] private float _targetSize = 6f;
    [Authored] private float _time = 1.5f;
    [Inject] private CharacterService _characterService = null!;
    [Inject] private SaveSystem _saveSystem = null!;

    /// <summary>The battle camera.</summary>
    public Camera Camera { get => _camera; set => _camera = value; }

    /// <summary>The rig's driver on the camera, switched off during the shot.</summary>
    public FollowCameraDriver Driver { get => _driver; set => _driver = value; }

    /// <summary>Where the shot starts; its depth stays for the whole shot.</summary>
    public Vector3 StartPosition { get => _startPosition; set => _startPosition = value; }

    /// <summary>The orthographic size the shot starts at.</summary>
    public float StartSize { get => _startSize; set => _startSize = value; }

    /// <summary>The orthographic size the shot ends at.</summary>
    public float TargetSize { get => _targetSize; set => _targetSize = value; }

    /// <summary>Seconds the shot lasts; 0 jumps to the player at once.</summary>
    public float Duration { get => _time; set => _time = value; }

    /// <summary>The scene's main ball (the player); injected in a scene.</summary>
    public CharacterService CharacterService { get => _characterService; set => _characterService = value; }

    /// <summary>The save files the tutorial record is read from; injected in a scene.</summary>
    public SaveSystem SaveSystem { get => _saveSystem; set => _saveSystem = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        if (!TutorialDone())
            return;
        _driver.Enabled = false;
        var camera = _camera;
        camera.OrthographicSize = _startSize;
        camera.Transform.Position = _startPosition;
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        if (!TutorialDone())
            return;
        var camera = _camera;
        var player = _characterService.GetCharacter().Get<IVisual>().Transform.Position;
        camera.Transform.MoveTo(new Vector3(player.X, player.Y, _startPosition.Z), _time).WithEase(Ease.Linear);
        camera.OrthographicSizeTo(_targetSize, _time).WithEase(Ease.Linear)
            .OnComplete(() => _driver.Enabled = true);
    }

    private bool TutorialDone() => _saveSystem.LoadData<TutorialSaveData>()?.GameComplete == true;
}
