using System.Numerics;
using GameElements;

namespace Plumwick.Components;

/// <summary>
/// Reads the move stick every frame from game start to finish, except while paused, and raises <see cref="Moved"/>
/// with its input each time, zero included, so the ball stops when the stick is let go.
/// </summary>
public sealed class MoveJoystickInput : JoystickPoller, IGameStartElement, IGamePauseElement, IGameResumeElement, IGameFinishElement
{
    /// <summary>Raised every polled frame with (horizontal, vertical) of the stick.</summary>
    public event Action<Vector2>? Moved;

    /// <inheritdoc />
    public void StartGame(IGameContext context) => HandleJoystick();

    /// <inheritdoc />
    public void PauseGame(IGameContext context) => Stop();

    /// <inheritdoc />
    public void ResumeGame(IGameContext context) => HandleJoystick();

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => Stop();

    /// <inheritdoc />
    protected override void OnPolled(Vector2 input) => Moved?.Invoke(input);
}
