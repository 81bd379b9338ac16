using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Other;

namespace Plumwick.Mechanics.Tutorial;

/// <summary>
/// A demo ball's shooting, while the component is enabled: the same steps as a fighting ball's, in the same order,
/// but silent (a demo has no sound service).
/// </summary>
public sealed class TutorialShootMechanic : Component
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

    /// <summary>The shot-request relay.</summary>
    public Vector2EventReceiver ShotReceiver { get => _shotReceiver; set => _shotReceiver = value; }

    /// <summary>The bombs in hand.</summary>
    public IntBehaviour BulletsCount { get => _bulletsCount; set => _bulletsCount = value; }

    /// <summary>Bombs spent per throw.</summary>
    public int BulletsCountPerShot { get => _bulletsCountPerShot; set => _bulletsCountPerShot = value; }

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
    protected override void OnEnabled() => _shotReceiver.Event += Shoot;

    /// <inheritdoc />
    protected override void OnDisabled() => _shotReceiver.Event -= Shoot;

    /// <summary>Throws one bomb along <paramref name="direction"/> if one is in hand and free in the pool.</summary>
    public void Shoot(Vector2 direction)
    {
        if (_bulletsCount.Value <= 0)
            return;
        _shootReceiver.Call(direction);
        if (ShootMechanic.Throw(direction, _factoryCollection, _color, _id, _damage, _shotPosition, _power, sound: null))
            ShootMechanic.Spend(_bulletsCount, _bulletsCountPerShot);
    }
}
