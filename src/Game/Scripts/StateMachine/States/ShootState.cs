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
    [Authored] private VessaEntity _entity = null!;
    [Authored] private float _minTime = 2f;
    [Authored] private float _maxTime = 4f;
    [Authored] private float _entityChance = 40f;
    [Inject] private DistanceService _distanceService = null!;
    private IShootComponent? _shootComponent;
    private IRotateComponent? _rotateComponent;
    private Routine? _shooting;
    private Vector2 _lastAim;

    /// <summary>The ball's entity.</summary>
    public VessaEntity Entity { get => _entity; set => _entity = value; }

    /// <summary>The shortest interval between throws, in seconds.</summary>
    public float MinTime { get => _minTime; set => _minTime = value; }

    /// <summary>The longest interval between throws, in seconds.</summary>
    public float MaxTime { get => _maxTime; set => _maxTime = value; }

    /// <summary>Percent of the throws aimed at the nearest other ball.</summary>
    public float EntityChance { get => _entityChance; set => _entityChance = value; }

    /// <summary>The battle's registry of live balls; injected in a scene.</summary>
    public DistanceService DistanceService { get => _distanceService; set => _distanceService = value; }

    /// <summary>A random throwing direction.</summary>
    public Vector2 GetRandomDirection() => EnemyDirections.Random(Runtime.Random);

    /// <inheritdoc />
    public void StartGame(IGameContext context)
    {
        var entity = _entity;
        _shootComponent ??= entity.Get<IShootComponent>();
        _rotateComponent ??= entity.Get<IRotateComponent>();
        _shooting = StartRoutine(Shooting());
    }

    /// <inheritdoc />
    public void PauseGame(IGameContext context) => Halt();

    /// <inheritdoc />
    public void ResumeGame(IGameContext context)
    {
        if (_entity is not null && _entity.SceneObject.ActiveInHierarchy && _shooting is not { IsRunning: true })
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
        float interval = Runtime.Random.Range(_minTime, _maxTime);
        while (true)
        {
            yield return Wait.Seconds(interval);
            Shoot();
        }
    }

    private void Shoot()
    {
        int roll = Runtime.Random.Range(0, 100);
        var direction = _entityChance <= roll ? GetRandomDirection() : AimAtNearest();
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
        var entity = _entity;
        var target = _distanceService.GetClosestEnemy(entity);
        var own = entity.Transform.Position;
        return target - new Vector2(own.X, own.Y);
    }
}
