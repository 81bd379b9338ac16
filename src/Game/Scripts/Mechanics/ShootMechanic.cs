using System.Numerics;
using Elementary;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.ExtensionMethods;
using Plumwick.GameEntities;
using Plumwick.Other;
using Plumwick.Services;

namespace Plumwick.Mechanics;

/// <summary>
/// Throws a bomb of the ball's colour from the muzzle along the shot direction, while bombs are in hand. The shot
/// is announced first (flash, haptics, recoil), even when every bomb of that colour is already in the air.
/// </summary>
public sealed class ShootMechanic : Component, IGameInitElement, IGameFinishElement
{
    [Authored] private Vector2EventReceiver _shotReceiver = null!;
    [Authored] private IntBehaviour _bulletsCount = null!;
    [Authored] private int _bulletsCountPerShot = 1;
    [Authored] private Transform _shotPosition = null!;
    [Authored] private FloatBehaviour _power = null!;
    [Authored] private IntBehaviour _damage = null!;
    [Authored] private EntityID _id = null!;
    [Authored] private ColorMechanic _color = null!;
    [Authored] private Vector2EventReceiver _shootReceiver = null!;
    [Inject] private BulletsFactoryCollection _factoryCollection = null!;

    private SoundService? _soundService;

    /// <summary>The shot-request relay.</summary>
    public Vector2EventReceiver ShotReceiver { get => _shotReceiver; set => _shotReceiver = value; }

    /// <summary>The bombs in hand.</summary>
    public IntBehaviour BulletsCount { get => _bulletsCount; set => _bulletsCount = value; }

    /// <summary>Bombs spent per throw; at least one, since a throw that costs nothing would never empty the hand.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is 0 or less.</exception>
    public int BulletsCountPerShot
    {
        get => _bulletsCountPerShot;
        set => _bulletsCountPerShot = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A throw spends at least one bomb.");
    }

    /// <summary>The muzzle, where the bomb starts.</summary>
    public Transform ShotPosition { get => _shotPosition; set => _shotPosition = value; }

    /// <summary>Throw speed in world units per second.</summary>
    public FloatBehaviour Power { get => _power; set => _power = value; }

    /// <summary>Damage each bomb carries.</summary>
    public IntBehaviour Damage { get => _damage; set => _damage = value; }

    /// <summary>The ball's identifier, given to each bomb as its thrower.</summary>
    public EntityID Id { get => _id; set => _id = value; }

    /// <summary>The ball's colour, which picks the bomb pool.</summary>
    public ColorMechanic Color { get => _color; set => _color = value; }

    /// <summary>The shot-fired relay this raises.</summary>
    public Vector2EventReceiver ShootReceiver { get => _shootReceiver; set => _shootReceiver = value; }

    /// <summary>The bomb pools; filled by the container, settable for balls made without it.</summary>
    public BulletsFactoryCollection FactoryCollection { get => _factoryCollection; set => _factoryCollection = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        context.TryGetService(out _soundService);
        _shotReceiver.Event += Shoot;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _shotReceiver.Event -= Shoot;

    /// <summary>Throws one bomb along <paramref name="direction"/> if one is in hand and free in the pool.</summary>
    public void Shoot(Vector2 direction)
    {
        if (_bulletsCount.Value <= 0)
            return;
        _shootReceiver.Call(direction);
        if (Throw(direction, _factoryCollection, _color, _id, _damage, _shotPosition, _power, _soundService))
            Spend(_bulletsCount, _bulletsCountPerShot);
    }

    /// <summary>
    /// Takes a free bomb of the ball's colour, arms it with the ball's identifier and damage, and throws it from the
    /// muzzle along <paramref name="direction"/>, with the shot sound when a sound service is given. False, and
    /// nothing thrown, when every bomb of that colour is in the air.
    /// </summary>
    public static bool Throw(
        Vector2 direction, BulletsFactoryCollection factories, ColorMechanic color, EntityID id, IntBehaviour damage,
        Transform muzzle, FloatBehaviour power, SoundService? sound)
    {
        var bomb = factories.Get(color.Color);
        if (bomb is null)
            return false;
        bomb.SceneObject.SetActive(true);
        bomb.Init(id.Value, damage.Value);
        bomb.Transform.Position = muzzle.Position;
        sound?.PlayShootSound();
        bomb.Shoot(Direction.Of(direction), power.Value);
        bomb.Transform.EulerAngles = new Vector3(0, 0, Direction.Degrees(direction));
        return true;
    }

    /// <summary>
    /// Takes a throw's bombs from the hand: a throw needs only one bomb in hand, and when it costs more the hand is
    /// emptied rather than overdrawn.
    /// </summary>
    public static void Spend(IntBehaviour bulletsCount, int perShot) => bulletsCount.Minus(Math.Min(perShot, bulletsCount.Value));
}
