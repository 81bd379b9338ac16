using Elementary;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.GameEntities;

namespace Plumwick.Mechanics;

/// <summary>Takes each damage from the ball's health; the blow that empties it reports the thrower as the killer.</summary>
public sealed class TakeDamageMechanic : Component
{
    /// <summary>The damage relay.</summary>
    [field: Authored] public DamageEventReceiver TakeDamageReceiver { get; set; } = null!;

    /// <summary>The ball's health.</summary>
    [field: Authored] public IntBehaviour HealthPoints { get; set; } = null!;

    /// <summary>The death relay, raised with the killer's identifier.</summary>
    [field: Authored] public EventReceiver_String DeathReceiver { get; set; } = null!;

    /// <summary>Takes one damage; a ball already out of health takes no more.</summary>
    public void TakenDamage(Damage damage)
    {
        if (HealthPoints.Value <= 0)
            return;
        HealthPoints.Minus(damage.Value);
        if (HealthPoints.Value <= 0)
            DeathReceiver.Call(damage.ID);
    }

    /// <inheritdoc />
    protected override void OnEnabled() => TakeDamageReceiver.Event += OnDamageTaken;

    /// <inheritdoc />
    protected override void OnDisabled() => TakeDamageReceiver.Event -= OnDamageTaken;

    private void OnDamageTaken(Damage damage) => TakenDamage(damage);
}
