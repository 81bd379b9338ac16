using System.Collections;
using System.Numerics;
using Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.GameEntities;

namespace Plumwick.Mechanics.Tutorial;

/// <summary>
/// A demo ball's knock-back, while the component is enabled: every explosion that enters its trigger, its own
/// included, pushes it away; for a short while it cannot steer, and for a while longer the thrower is remembered.
/// </summary>
public sealed class TutorialThrowMechanic : Component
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

    /// <summary>True while a knock-back owns the body; the demo mover ignores input meanwhile.</summary>
    public bool Interrupted { get; set; }

    /// <summary>Identifier carried by the explosion that last knocked the ball, until it is forgotten.</summary>
    public string? Id { get; set; }

    /// <inheritdoc />
    protected override void OnEnabled() => TriggerReceiver.OnTriggerEntered += OnThrowTriggerEntered;

    /// <inheritdoc />
    protected override void OnDisabled() => TriggerReceiver.OnTriggerEntered -= OnThrowTriggerEntered;

    /// <summary>Pushes the ball away from an explosion that entered its trigger, and remembers its thrower.</summary>
    public void OnThrowTriggerEntered(Collider2D collider)
    {
        if (!collider.SceneObject.TryGetComponent<BombExplosion>(out var explosion))
            return;
        Id = explosion.Damage.ID;
        Jump(ThrowMechanic.AwayFrom(explosion, Rigidbody2D));
    }

    /// <summary>Throws the ball along <paramref name="direction"/> at the knock-back speed, replacing its velocity.</summary>
    public void Jump(Vector2 direction)
    {
        Interrupted = true;
        ThrowMechanic.Launch(Rigidbody2D, direction, Force.Value, EventReceiver);
        StopRoutine(_knockBack);
        _knockBack = StartRoutine(InvokeAction(InterruptionTime, () => Interrupted = false));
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
