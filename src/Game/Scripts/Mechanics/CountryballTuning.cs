namespace Plumwick.Mechanics;

/// <summary>
/// The values a countryball's templates are authored with, in one place so that every ball feels the same: it sticks
/// to the land it walks on, walks round a whole island, is thrown in an arc by a near explosion and lands on its feet.
/// Lengths are world units, speeds world units per second, times seconds.
/// <para>
/// The layout the mechanics expect: the ball's root carries the rigid body (rotation frozen, never sleeping), the
/// relays and observable numbers, and the parts whose state must outlive a death: the move mechanic,
/// <see cref="ThrowMechanic"/> and the reload timer with <see cref="ReloadMechanic"/>. The visible body (the object
/// that death hides and the restarters show) is a child at the root's origin carrying the solid circle collider,
/// <see cref="PhysicsLayer"/>, <see cref="TakeDamageMechanic"/> and <see cref="DeathByFallMechanic"/>; the trigger that
/// explosions enter is a child of the body. The ring of rays and the ground test look only at the land's layer; the
/// ball's own colliders lie on another layer, which the turning ray does see.
/// </para>
/// </summary>
public static class CountryballTuning
{
    /// <summary>The world's gravity (y), for the scene's physics world.</summary>
    public const float WorldGravity = -12f;

    /// <summary>Radius of the ball's solid collider.</summary>
    public const float Radius = 0.5f;

    /// <summary>Radius of the trigger that explosions and bombs enter; a little wider than the body.</summary>
    public const float TriggerRadius = 0.6f;

    /// <summary>Health at the start of a battle (the stats' base value).</summary>
    public const int Health = 100;

    /// <summary>Walking speed along the surface (the stats' base move speed, as the first hat row has it).</summary>
    public const float MoveSpeed = 5f;

    /// <summary>
    /// Speed with which the ball is pressed against the land it walks on: enough to hold it round sharp crater
    /// corners, small enough that the land's friction leaves most of the walking speed.
    /// </summary>
    public const float PressSpeed = 2.5f;

    /// <summary>Knock-back speed away from an explosion.</summary>
    public const int KnockBackForce = 10;

    /// <summary>Seconds after a knock-back during which the ball cannot steer.</summary>
    public const float InterruptionTime = 0.5f;

    /// <summary>Seconds after the interruption during which a fall is still credited to the thrower.</summary>
    public const float EmptyTime = 1.5f;

    /// <summary>Bombs in a full hand (the stats' base bullet count).</summary>
    public const int BulletCount = 3;

    /// <summary>Bombs spent per throw.</summary>
    public const int BulletsPerShot = 1;

    /// <summary>Seconds for one bomb to come back (the stats' base reload speed).</summary>
    public const float ReloadSeconds = 2f;

    /// <summary>Throw speed of a bomb (the stats' base shoot force).</summary>
    public const float ShootForce = 12f;

    /// <summary>Damage a bomb carries (the stats' base damage).</summary>
    public const int Damage = 25;

    /// <summary>Speed of the push backwards when a ball throws while airborne.</summary>
    public const int RecoilForce = 6;

    /// <summary>Largest spin impulse a recoil gives: up to about 280 degrees a second on a ball of this size.</summary>
    public const float MaxSpin = 1.5f;

    /// <summary>Radius of the ground test around the ball's centre: touching land counts, hovering above it does not.</summary>
    public const float GroundCheckRadius = 0.6f;
}
