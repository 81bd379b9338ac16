using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.StringFields;

namespace Plumwick.Mechanics;

/// <summary>
/// The battle ball's blink: starts with the game, stops at its end. A restart or a new placement (a revival, a
/// tutorial reset) opens the eyes and blinks afresh, so a ball that died with its eyes shut does not keep them shut.
/// </summary>
public sealed class BlinkMechanic : BlinkLoop, IGameInitElement, IGameStartElement, IGameFinishElement
{
    private bool _playing;

    /// <summary>The ball's restart relay.</summary>
    [field: Authored] public EventReceiver? RestartReceiver { get; set; }

    /// <summary>The ball's position relay.</summary>
    [field: Authored] public Vector2EventReceiver? PositionReceiver { get; set; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        PrepareWait();
        if (RestartReceiver is not null)
            RestartReceiver.Event += OnRestarted;
        if (PositionReceiver is not null)
            PositionReceiver.Event += OnPlaced;
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        _playing = true;
        Blink();
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _playing = false;
        StopBlinking();
        if (RestartReceiver is not null)
            RestartReceiver.Event -= OnRestarted;
        if (PositionReceiver is not null)
            PositionReceiver.Event -= OnPlaced;
    }

    /// <inheritdoc />
    protected override Texture? FaceToRestore(Material material) => material.GetTexture(CountryballMaterialFieldsNames.Emoji);

    private void OnRestarted() => ReopenWhileActive();

    private void OnPlaced(Vector2 position) => ReopenWhileActive();

    private void ReopenWhileActive()
    {
        if (_playing && SceneObject.ActiveInHierarchy)
            Reopen();
    }
}
