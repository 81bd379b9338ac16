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
    /// <summary>The ball's trigger.</summary>
    [field: Authored] public EventReceiver_Trigger2D Trigger { get; set; } = null!;

    /// <summary>The damage relay raised for a foreign explosion.</summary>
    [field: Authored] public DamageEventReceiver TakeDamageReceiver { get; set; } = null!;

    /// <summary>The ball's identifier.</summary>
    [field: Authored] public EntityID Id { get; set; } = null!;

    /// <inheritdoc />
    protected override void OnEnabled() => Trigger.OnTriggerEntered += OnTriggerEntered;

    /// <inheritdoc />
    protected override void OnDisabled() => Trigger.OnTriggerEntered -= OnTriggerEntered;

    /// <summary>Reacts to one collider entering the ball's trigger.</summary>
    public void OnTriggerEntered(Collider2D collider) => ExplosionReaction.React(collider, TakeDamageReceiver, Id.Value);
}
