using System.Collections;
using System.Numerics;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Components;

/// <summary>
/// Reads a stick every frame from game start to finish, pause included: <see cref="Moved"/> while it is held off
/// centre, <see cref="Stopped"/> while it rests, and <see cref="PointerUpped"/> when it is let go.
/// </summary>
public class JoystickInput : Component, IGameStartElement, IGameFinishElement
{
    [Authored] private Joystick _joystick = null!;
    private Routine? _polling;
    private Joystick? _listened;

    /// <summary>Raised every polled frame in which the stick is off centre, with (horizontal, vertical).</summary>
    public event Action<Vector2>? Moved;

    /// <summary>Raised every polled frame in which the stick rests at its centre.</summary>
    public event Action? Stopped;

    /// <summary>Raised when the stick is let go (its input already zero).</summary>
    public event Action? PointerUpped;

    /// <summary>The stick read; set on the scene object or by the battle's composition.</summary>
    public Joystick Joystick
    {
        get => _joystick;
        set => _joystick = value;
    }

    /// <summary>Starts polling unless it already runs.</summary>
    public void HandleJoystick()
    {
        if (_polling is not { IsRunning: true })
            _polling = StartRoutine(Poll(Stick));
    }

    /// <summary>Stops polling.</summary>
    public void Stop()
    {
        StopRoutine(_polling);
        _polling = null;
    }

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        HandleJoystick();
        _listened = Stick;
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

    private Joystick Stick => _joystick;

    private void OnPointerUp() => PointerUpped?.Invoke();

    private IEnumerator Poll(Joystick joystick)
    {
        while (true)
        {
            float horizontal = joystick.Horizontal;
            float vertical = joystick.Vertical;
            if (MathF.Abs(horizontal) >= float.Epsilon || MathF.Abs(vertical) >= float.Epsilon)
                Moved?.Invoke(new Vector2(horizontal, vertical));
            else
                Stopped?.Invoke();
            yield return null;
        }
    }
}
