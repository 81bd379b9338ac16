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
    /// <summary>The shot-request relay.</summary>
    [field: Authored] public Vector2EventReceiver ShotReceiver { get; set; } = null!;

    /// <summary>The bombs in hand.</summary>
    [field: Authored] public IntBehaviour BulletsCount { get; set; } = null!;

    /// <summary>Bombs spent per throw.</summary>
    [field: Authored] public int BulletsCountPerShot { get; set; } = 1;

    /// <summary>The muzzle, where the bomb starts.</summary>
    [field: Authored] public Transform ShotPosition { get; set; } = null!;

    /// <summary>Throw speed in world units per second.</summary>
    [field: Authored] public FloatBehaviour Power { get; set; } = null!;

    /// <summary>Damage each bomb carries.</summary>
    [field: Authored] public IntBehaviour Damage { get; set; } = null!;

    /// <summary>The ball's identifier, given to each bomb as its thrower.</summary>
    [field: Authored] public EntityID Id { get; set; } = null!;

    /// <summary>The ball's colour, which picks the bomb pool.</summary>
    [field: Authored] public ColorMechanic Color { get; set; } = null!;

    /// <summary>The shot-fired relay this raises.</summary>
    [field: Authored] public Vector2EventReceiver ShootReceiver { get; set; } = null!;

    /// <summary>The bomb pools; filled by the container, settable for balls made without it.</summary>
    [field: Inject] public BulletsFactoryCollection FactoryCollection { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled() => ShotReceiver.Event += Shoot;

    /// <inheritdoc />
    protected override void OnDisabled() => ShotReceiver.Event -= Shoot;

    /// <summary>Throws one bomb along <paramref name="direction"/> if one is in hand and free in the pool.</summary>
    public void Shoot(Vector2 direction)
    {
        if (BulletsCount.Value <= 0)
            return;
        ShootReceiver.Call(direction);
        if (ShootMechanic.Throw(direction, FactoryCollection, Color, Id, Damage, ShotPosition, Power, sound: null))
            ShootMechanic.Spend(BulletsCount, BulletsCountPerShot);
    }
}
