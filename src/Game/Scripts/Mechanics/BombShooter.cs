using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.ExtensionMethods;
using Plumwick.GameEntities;
using Plumwick.Other;
using Plumwick.Services;

namespace Plumwick.Mechanics;

/// <summary>
/// Throws a bomb of the ball's colour from the muzzle along the shot direction, while bombs are in hand. The shot
/// is announced first (flash, haptics, recoil), even when every bomb of that colour is already in the air. The
/// fighting ball and the demo ball differ only in when they listen and whether the throw is heard.
/// </summary>
public abstract class BombShooter : Component
{
    [Authored] private int _bulletsCountPerShot = 1;

    /// <summary>The shot-request relay.</summary>
    [field: Authored] public Vector2EventReceiver ShotReceiver { get; set; } = null!;

    /// <summary>The bombs in hand.</summary>
    [field: Authored] public IntBehaviour BulletsCount { get; set; } = null!;

    /// <summary>Bombs spent per throw; at least one, since a throw that costs nothing would never empty the hand.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is 0 or less.</exception>
    public int BulletsCountPerShot
    {
        get => _bulletsCountPerShot;
        set => _bulletsCountPerShot = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A throw spends at least one bomb.");
    }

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

    /// <summary>The shot sound's player; none leaves the throw silent.</summary>
    protected virtual SoundService? Sound => null;

    /// <summary>Throws one bomb along <paramref name="direction"/> if one is in hand and free in the pool.</summary>
    public void Shoot(Vector2 direction)
    {
        if (BulletsCount.Value <= 0)
            return;
        ShootReceiver.Call(direction);
        if (Throw(direction))
            Spend();
    }

    /// <summary>
    /// Takes a free bomb of the ball's colour, arms it with the ball's identifier and damage, and throws it from the
    /// muzzle along <paramref name="direction"/>, with the shot sound when there is one. False, and nothing thrown,
    /// when every bomb of that colour is in the air.
    /// </summary>
    private bool Throw(Vector2 direction)
    {
        var bomb = FactoryCollection.Get(Color.Color);
        if (bomb is null)
            return false;
        bomb.SceneObject.SetActive(true);
        bomb.Init(Id.Value, Damage.Value);
        bomb.Transform.Position = ShotPosition.Position;
        Sound?.PlayShootSound();
        bomb.Shoot(Direction.Of(direction), Power.Value);
        bomb.Transform.EulerAngles = new Vector3(0, 0, Direction.Degrees(direction));
        return true;
    }

    /// <summary>
    /// Takes a throw's bombs from the hand: a throw needs only one bomb in hand, and when it costs more the hand is
    /// emptied rather than overdrawn.
    /// </summary>
    private void Spend() => BulletsCount.Minus(Math.Min(_bulletsCountPerShot, BulletsCount.Value));
}
