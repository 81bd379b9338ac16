using System.Collections;
using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Interfaces;

namespace Plumwick.TutorialScene;

/// <summary>
/// The move demo: walks a ball to the right for a while, with the demo stick's knob pushed fully right, rests, puts
/// the ball back where it started and walks again, for as long as the scene lives.
/// </summary>
public sealed class MoveCycle : Component
{
    private IMoveInDirectionComponent? _moveComponent;
    private Vector3 _startPosition;

    /// <summary>The demo ball.</summary>
    [field: Authored] public VessaEntity Entity { get; set; } = null!;

    /// <summary>Seconds of walking.</summary>
    [field: Authored] public float MoveTime { get; set; }

    /// <summary>Seconds of rest.</summary>
    [field: Authored] public float Pause { get; set; }

    /// <summary>The demo stick whose knob shows the push.</summary>
    [field: Authored] public Joystick Joystick { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _moveComponent = Entity.Get<IMoveInDirectionComponent>();
        _startPosition = Entity.Get<IVisual>().Transform.Position;
        StartRoutine(MoveCoroutine());
    }

    /// <summary>Puts the ball back at its start, then walks it right each frame for the walking time.</summary>
    public IEnumerator MoveCoroutine()
    {
        // The body's rigid body sits on the entity's root, with the visible body at its origin.
        Entity.Transform.Position = _startPosition;
        float clock = 0;
        var push = new Vector2(1, 0);
        while (true)
        {
            _moveComponent!.Move(push);
            Joystick.Move(push);
            clock += Runtime.Time.DeltaTime;
            if (clock >= MoveTime)
                break;
            yield return Wait.NextFrame;
        }
        StartRoutine(PauseCoroutine());
    }

    /// <summary>Rests (no input: the ball stops, the knob stays), then walks again.</summary>
    public IEnumerator PauseCoroutine()
    {
        yield return Wait.Seconds(Pause);
        StartRoutine(MoveCoroutine());
    }
}
