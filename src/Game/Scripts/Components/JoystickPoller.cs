using System.Collections;
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.Components;

/// <summary>
/// Reads a stick once a frame while polling runs and hands each (horizontal, vertical) reading to
/// <see cref="OnPolled"/>; the kinds of stick input decide what a reading means and when polling runs.
/// </summary>
public abstract class JoystickPoller : Component
{
    private Routine? _polling;

    /// <summary>The stick read; set on the scene object or by the battle's composition.</summary>
    [field: Authored] public Joystick Joystick { get; set; } = null!;

    /// <summary>Starts polling unless it already runs.</summary>
    public void HandleJoystick()
    {
        if (_polling is not { IsRunning: true })
            _polling = StartRoutine(Poll(Joystick));
    }

    /// <summary>Stops polling; a second call does nothing.</summary>
    public void Stop()
    {
        StopRoutine(_polling);
        _polling = null;
    }

    /// <summary>One frame's reading of the stick, zero while it rests.</summary>
    protected abstract void OnPolled(Vector2 input);

    private IEnumerator Poll(Joystick joystick)
    {
        while (true)
        {
            OnPolled(new Vector2(joystick.Horizontal, joystick.Vertical));
            yield return null;
        }
    }
}
