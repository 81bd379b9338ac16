using System.Collections;
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Interfaces;
using Plumwick.Services;

namespace Plumwick.StateMachine.States;

/// <summary>
/// Throws a computer ball's bombs at a random interval (drawn between the authored bounds each time throwing starts):
/// with <see cref="EntityChance"/> percent at the nearest other ball, otherwise in a random direction. A random draw
/// of no direction keeps the last aim, and with no aim yet that throw is skipped, so no bomb ever leaves without
/// speed. Pause and finish stop throwing; resume starts again, the first throw one full interval later.
/// </summary>
public sealed class ShootState : Component, IGameStartElement, IGamePauseElement, IGameResumeElement, IGameFinishElement
{
    private IShootComponent? _shootComponent;
    private IRotateComponent? _rotateComponent;
    private Routine? _shooting;
    private Vector2 _lastAim;

    /// <summary>The ball's entity.</summary>
    [field: Authored] public VessaEntity Entity { get; set; } = null!;

    /// <summary>The shortest interval between throws, in seconds.</summary>
    [field: Authored] public float MinTime { get; set; } = 2f;

    /// <summary>The longest interval between throws, in seconds.</summary>
    [field: Authored] public float MaxTime { get; set; } = 4f;

    /// <summary>Percent of the throws aimed at the nearest other ball.</summary>
    [field: Authored] public float EntityChance { get; set; } = 40f;

    /// <summary>The battle's registry of live balls; injected in a scene.</summary>
    [field: Inject] public DistanceService DistanceService { get; set; } = null!;

    /// <summary>A random throwing direction.</summary>
    public Vector2 GetRandomDirection() => EnemyDirections.Random(Runtime.Random);

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        var entity = Entity;
        _shootComponent ??= entity.Get<IShootComponent>();
        _rotateComponent ??= entity.Get<IRotateComponent>();
        _shooting = StartRoutine(Shooting());
    }

    /// <inheritdoc />
    public void PauseGame(IGameContext context) => Halt();

    /// <inheritdoc />
    public void ResumeGame(IGameContext context)
    {
        if (Entity is not null && Entity.SceneObject.ActiveInHierarchy && _shooting is not { IsRunning: true })
            _shooting = StartRoutine(Shooting());
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => Halt();

    private void Halt()
    {
        StopRoutine(_shooting);
        _shooting = null;
    }

    private IEnumerator Shooting()
    {
        // One wait for every shot: it holds only the interval, and the time it resumes at is taken when it is yielded.
        var wait = Wait.Seconds(Runtime.Random.Range(MinTime, MaxTime));
        while (true)
        {
            yield return wait;
            Shoot();
        }
    }

    private void Shoot()
    {
        int roll = Runtime.Random.Range(0, 100);
        var direction = EntityChance <= roll ? GetRandomDirection() : AimAtNearest();
        if (direction == Vector2.Zero)
            direction = _lastAim;
        if (direction == Vector2.Zero)
            return;
        _lastAim = direction;
        _rotateComponent?.Rotate(direction);
        _shootComponent?.Shoot(direction);
    }

    private Vector2 AimAtNearest()
    {
        var entity = Entity;
        var target = DistanceService.GetClosestEnemy(entity);
        var own = entity.Transform.Position;
        return target - new Vector2(own.X, own.Y);
    }
}
