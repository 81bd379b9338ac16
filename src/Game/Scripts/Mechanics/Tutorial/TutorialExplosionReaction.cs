using Elementary;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Mechanics.Tutorial;

/// <summary>
/// A demo ball's reaction to what enters its trigger, while the component is enabled: the same two tests as a
/// fighting ball's, in the same order (a foreign explosion hurts, a foreign bomb is set off on the spot).
/// </summary>
public sealed class TutorialExplosionReaction : Component
{
    [Authored] private EventReceiver_Trigger2D _trigger = null!;
    [Authored] private DamageEventReceiver _takeDamageReceiver = null!;
    [Authored] private EntityID _id = null!;

    /// <summary>The ball's trigger.</summary>
    public EventReceiver_Trigger2D Trigger { get => _trigger; set => _trigger = value; }

    /// <summary>The damage relay raised for a foreign explosion.</summary>
    public DamageEventReceiver TakeDamageReceiver { get => _takeDamageReceiver; set => _takeDamageReceiver = value; }

    /// <summary>The ball's identifier.</summary>
    public EntityID Id { get => _id; set => _id = value; }

    /// <inheritdoc />
    protected override void OnEnabled() => _trigger.OnTriggerEntered += OnTriggerEntered;

    /// <inheritdoc />
    protected override void OnDisabled() => _trigger.OnTriggerEntered -= OnTriggerEntered;

    /// <summary>Reacts to one collider entering the ball's trigger.</summary>
    public void OnTriggerEntered(Collider2D collider) => ExplosionReaction.React(collider, _takeDamageReceiver, _id.Value);
}
