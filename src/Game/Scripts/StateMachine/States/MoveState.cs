using System.Collections;
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Interfaces;

namespace Plumwick.StateMachine.States;

/// <summary>
/// Walks a computer ball on a random timer: from game start it walks for a period T (drawn once between the authored
/// bounds), turns to a fresh random direction and walks another T, stands for T, walks for T, and so on. Pause and
/// finish stop the walking and the body; the timer goes on choosing directions, and resume walks again while the
/// ball is alive.
/// </summary>
public sealed class MoveState : Component, IGameStartElement, IGamePauseElement, IGameResumeElement, IGameFinishElement
{
    private IMoveInDirectionComponent? _moveComponent;
    private Vector2 _direction;
    private Routine? _walking;

    /// <summary>The shortest direction period, in seconds.</summary>
    [field: Authored] public float MinTime { get; set; } = 1f;

    /// <summary>The longest direction period, in seconds.</summary>
    [field: Authored] public float MaxTime { get; set; } = 2f;

    /// <summary>The ball's entity.</summary>
    [field: Authored] public VessaEntity Entity { get; set; } = null!;

    /// <summary>The ball's body.</summary>
    [field: Authored] public Rigidbody2D Rigidbody { get; set; } = null!;

    /// <summary>The direction walked now; zero while standing.</summary>
    public Vector2 Direction => _direction;

    /// <summary>A random walking direction.</summary>
    public Vector2 GetRandomDirection() => EnemyDirections.Random(Runtime.Random);

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        Body.Simulated = true;
        _moveComponent ??= Entity.Get<IMoveInDirectionComponent>();
        Walk();
        StartRoutine(ChangeDirections(Runtime.Random.Range(MinTime, MaxTime)));
    }

    /// <inheritdoc />
    public void PauseGame(IGameContext context) => Halt();

    /// <inheritdoc />
    public void ResumeGame(IGameContext context)
    {
        if (Entity is null || !Entity.SceneObject.ActiveInHierarchy)
            return;
        Body.Simulated = true;
        Walk();
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => Halt();

    private Rigidbody2D Body => Rigidbody;

    private void Walk()
    {
        if (_walking is not { IsRunning: true })
            _walking = StartRoutine(Walking());
    }

    private void Halt()
    {
        StopRoutine(_walking);
        _walking = null;
        Body.Simulated = false;
    }

    private IEnumerator Walking()
    {
        _direction = GetRandomDirection();
        while (true)
        {
            _moveComponent?.Move(_direction);
            yield return null;
        }
    }

    private IEnumerator ChangeDirections(float period)
    {
        // One wait for every turn: it holds only the period, and the time it resumes at is taken when it is yielded.
        var wait = Wait.Seconds(period);
        while (true)
        {
            yield return wait;
            _direction = GetRandomDirection();
            yield return wait;
            _direction = Vector2.Zero;
        }
    }
}
