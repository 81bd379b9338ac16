using System.Collections;
using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.ExtensionMethods;
using Plumwick.GameEntities;

namespace Plumwick.Mechanics;

/// <summary>
/// Knocks the ball away from every explosion that enters its trigger, its own included. For a short while the
/// knock-back owns the body (the ball cannot steer), and for a while longer the explosion's thrower is remembered so
/// that a fall can be credited to it. Only the latest knock-back's timing counts. The fighting ball and the demo
/// ball differ only in when they listen and in what starts a ball afresh.
/// </summary>
public abstract class KnockBackMechanic : Component
{
    private Routine? _knockBack;

    /// <summary>The ball's trigger, which explosions enter.</summary>
    [field: Authored] public EventReceiver_Trigger2D TriggerReceiver { get; set; } = null!;

    /// <summary>The ball's rigid body.</summary>
    [field: Authored] public Rigidbody2D Rigidbody2D { get; set; } = null!;

    /// <summary>Knock-back speed in world units per second.</summary>
    [field: Authored] public IntBehaviour Force { get; set; } = null!;

    /// <summary>Seconds during which the ball cannot steer after a knock-back.</summary>
    [field: Authored] public float InterruptionTime { get; set; } = CountryballTuning.InterruptionTime;

    /// <summary>Seconds, after the interruption, during which the thrower stays remembered.</summary>
    [field: Authored] public float EmptyTime { get; set; } = CountryballTuning.EmptyTime;

    /// <summary>The throw relay raised with each knock-back's direction; optional.</summary>
    [field: Authored] public Vector2EventReceiver? EventReceiver { get; set; }

    /// <summary>True while a knock-back owns the body; the movers ignore input meanwhile.</summary>
    public bool Interrupted { get; set; }

    /// <summary>Identifier carried by the explosion that last knocked the ball, until it is forgotten.</summary>
    public string? Id { get; set; }

    /// <summary>Pushes the ball away from an explosion that entered its trigger, and remembers its thrower.</summary>
    public void OnThrowTriggerEntered(Collider2D collider)
    {
        if (!collider.SceneObject.TryGetComponent<BombExplosion>(out var explosion))
            return;
        Id = explosion.Damage.ID;
        Jump(AwayFrom(explosion));
    }

    /// <summary>The unit direction from <paramref name="explosion"/> to the body, which is let spin from now on.</summary>
    private Vector2 AwayFrom(BombExplosion explosion)
    {
        var direction = Direction.Of(explosion.Transform.Position - Rigidbody2D.Transform.Position);
        Rigidbody2D.FreezeRotation = false;
        return new Vector2(-direction.X, -direction.Y);
    }

    /// <summary>Throws the ball along <paramref name="direction"/> at the knock-back speed, under gravity, replacing its velocity.</summary>
    public void Jump(Vector2 direction)
    {
        Interrupted = true;
        Rigidbody2D.GravityScale = 1;
        Rigidbody2D.Velocity = direction * Force.Value;
        EventReceiver?.Call(direction);
        // A newer knock-back takes over the timing, so an earlier one cannot end it early or forget its thrower.
        StopRoutine(_knockBack);
        _knockBack = StartRoutine(InvokeAction(InterruptionTime, () => Interrupted = false));
    }

    /// <summary>Ends any knock-back at once: the ball steers again, no thrower is remembered and its flight stops.</summary>
    public void Forget()
    {
        StopRoutine(_knockBack);
        _knockBack = null;
        Interrupted = false;
        Id = null;
        Rigidbody2D.Velocity = Vector2.Zero;
    }

    /// <summary>Waits <paramref name="delay"/> seconds, runs <paramref name="action"/>, then forgets the thrower after the empty time.</summary>
    public IEnumerator InvokeAction(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
        yield return Wait.Seconds(EmptyTime);
        Id = null;
        _knockBack = null;
    }
}
