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
    [Authored] private EventReceiver_Trigger2D _triggerReceiver = null!;
    [Authored] private Rigidbody2D _rigidbody2D = null!;
    [Authored] private IntBehaviour _force = null!;
    [Authored] private float _interruptionTime = CountryballTuning.InterruptionTime;
    [Authored] private float _emptyTime = CountryballTuning.EmptyTime;
    [Authored] private Vector2EventReceiver? _eventReceiver;

    private Routine? _knockBack;

    /// <summary>The ball's trigger, which explosions enter.</summary>
    public EventReceiver_Trigger2D TriggerReceiver { get => _triggerReceiver; set => _triggerReceiver = value; }

    /// <summary>The ball's rigid body.</summary>
    public Rigidbody2D Rigidbody2D { get => _rigidbody2D; set => _rigidbody2D = value; }

    /// <summary>Knock-back speed in world units per second.</summary>
    public IntBehaviour Force { get => _force; set => _force = value; }

    /// <summary>Seconds during which the ball cannot steer after a knock-back.</summary>
    public float InterruptionTime { get => _interruptionTime; set => _interruptionTime = value; }

    /// <summary>Seconds, after the interruption, during which the thrower stays remembered.</summary>
    public float EmptyTime { get => _emptyTime; set => _emptyTime = value; }

    /// <summary>The throw relay raised with each knock-back's direction; optional.</summary>
    public Vector2EventReceiver? EventReceiver { get => _eventReceiver; set => _eventReceiver = value; }

    /// <summary>True while a knock-back owns the body; the demo mover ignores input meanwhile.</summary>
    public bool Interrupted { get; set; }

    /// <summary>Identifier carried by the explosion that last knocked the ball, until it is forgotten.</summary>
    public string? Id { get; set; }

    /// <inheritdoc />
    protected override void OnEnabled() => _triggerReceiver.OnTriggerEntered += OnThrowTriggerEntered;

    /// <inheritdoc />
    protected override void OnDisabled() => _triggerReceiver.OnTriggerEntered -= OnThrowTriggerEntered;

    /// <summary>Pushes the ball away from an explosion that entered its trigger, and remembers its thrower.</summary>
    public void OnThrowTriggerEntered(Collider2D collider)
    {
        if (!collider.SceneObject.TryGetComponent<BombExplosion>(out var explosion))
            return;
        Id = explosion.Damage.ID;
        Jump(ThrowMechanic.AwayFrom(explosion, _rigidbody2D));
    }

    /// <summary>Throws the ball along <paramref name="direction"/> at the knock-back speed, replacing its velocity.</summary>
    public void Jump(Vector2 direction)
    {
        Interrupted = true;
        ThrowMechanic.Launch(_rigidbody2D, direction, _force.Value, _eventReceiver);
        StopRoutine(_knockBack);
        _knockBack = StartRoutine(InvokeAction(_interruptionTime, () => Interrupted = false));
    }

    /// <summary>Waits <paramref name="delay"/> seconds, runs <paramref name="action"/>, then forgets the thrower after the empty time.</summary>
    public IEnumerator InvokeAction(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
        yield return Wait.Seconds(_emptyTime);
        Id = null;
        _knockBack = null;
    }
}
