using System.Collections;
using System.Numerics;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Components;

/// <summary>
/// Reads the move stick every frame from game start to finish, except while paused, and raises <see cref="Moved"/>
/// with its input each time, zero included, so the ball stops when the stick is let go.
/// </summary>
public sealed class MoveJoystickInput : Component, IGameStartElement, IGamePauseElement, IGameResumeElement, IGameFinishElement
{
    [Authored] private Joystick _joystick = null!;
    private Routine? _polling;

    /// <summary>Raised every polled frame with (horizontal, vertical) of the stick.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>The move stick of the battle window; set by the battle's composition.</summary>
    public Joystick Joystick
    {
        get => _joystick;
        set => _joystick = value;
    }

    /// <summary>Starts polling unless it already runs.</summary>
    public void HandleJoystick()
    {
        if (_polling is not { IsRunning: true })
            _polling = StartRoutine(Poll(_joystick));
    }

    /// <summary>Stops polling.</summary>
    public void Stop()
    {
        StopRoutine(_polling);
        _polling = null;
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context) => HandleJoystick();

    /// <inheritdoc />
    public void PauseGame(IGameContext context) => Stop();

    /// <inheritdoc />
    public void ResumeGame(IGameContext context) => HandleJoystick();

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => Stop();

    private IEnumerator Poll(Joystick joystick)
    {
        while (true)
        {
            Moved?.Invoke(new Vector2(joystick.Horizontal, joystick.Vertical));
            yield return null;
        }
    }
}
