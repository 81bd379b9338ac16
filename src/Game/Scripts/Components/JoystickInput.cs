using System.Numerics;
using GameElements;
using Plumwick.Engine.UI;

namespace Plumwick.Components;

/// <summary>
/// Reads a stick every frame from game start to finish, pause included: <see cref="Moved"/> while it is held off
/// centre, <see cref="Stopped"/> while it rests, and <see cref="PointerUpped"/> when it is let go.
/// </summary>
public class JoystickInput : JoystickPoller, IGameStartElement, IGameFinishElement
{
    private Joystick? _listened;

    /// <summary>Raised every polled frame in which the stick is off centre, with (horizontal, vertical).</summary>
    public event Action<Vector2>? Moved;

    /// <summary>Raised every polled frame in which the stick rests at its centre.</summary>
    public event Action? Stopped;

    /// <summary>Raised when the stick is let go (its input already zero).</summary>
    public event Action? PointerUpped;

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        HandleJoystick();
        _listened = Joystick;
        _listened.PointerUp += OnPointerUp;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        Stop();
        if (_listened is not null)
            _listened.PointerUp -= OnPointerUp;
        _listened = null;
    }

    private void OnPointerUp() => PointerUpped?.Invoke();

    /// <inheritdoc />
    protected override void OnPolled(Vector2 input)
    {
        if (MathF.Abs(input.X) >= float.Epsilon || MathF.Abs(input.Y) >= float.Epsilon)
            Moved?.Invoke(input);
        else
            Stopped?.Invoke();
    }
}
