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
    [Authored] private VessaEntity _entity = null!;
    [Authored] private float _moveTime;
    [Authored] private float _pause;
    [Authored] private Joystick _joystick = null!;

    private IMoveInDirectionComponent? _moveComponent;
    private Vector3 _startPosition;

    /// <summary>The demo ball.</summary>
    public VessaEntity Entity { get => _entity; set => _entity = value; }

    /// <summary>Seconds of walking.</summary>
    public float MoveTime { get => _moveTime; set => _moveTime = value; }

    /// <summary>Seconds of rest.</summary>
    public float Pause { get => _pause; set => _pause = value; }

    /// <summary>The demo stick whose knob shows the push.</summary>
    public Joystick Joystick { get => _joystick; set => _joystick = value; }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _moveComponent = _entity.Get<IMoveInDirectionComponent>();
        _startPosition = _entity.Get<IVisual>().Transform.Position;
        StartRoutine(MoveCoroutine());
    }

    /// <summary>Puts the ball back at its start, then walks it right each frame for the walking time.</summary>
    public IEnumerator MoveCoroutine()
    {
        // The body's rigid body sits on the entity's root, with the visible body at its origin.
        _entity.Transform.Position = _startPosition;
        float clock = 0;
        var push = new Vector2(1, 0);
        while (true)
        {
            _moveComponent!.Move(push);
            _joystick.Move(push);
            clock += Runtime.Time.DeltaTime;
            if (clock >= _moveTime)
                break;
            yield return Wait.NextFrame;
        }
        StartRoutine(PauseCoroutine());
    }

    /// <summary>Rests (no input: the ball stops, the knob stays), then walks again.</summary>
    public IEnumerator PauseCoroutine()
    {
        yield return Wait.Seconds(_pause);
        StartRoutine(MoveCoroutine());
    }
}
