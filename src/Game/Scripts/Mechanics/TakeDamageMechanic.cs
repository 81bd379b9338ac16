using Elementary;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.GameEntities;

namespace Plumwick.Mechanics;

/// <summary>Takes each damage from the ball's health; the blow that empties it reports the thrower as the killer.</summary>
public sealed class TakeDamageMechanic : Component
{
    [Authored] private DamageEventReceiver _takeDamageReceiver = null!;
    [Authored] private IntBehaviour _healthPoints = null!;
    [Authored] private EventReceiver_String _deathReceiver = null!;

    /// <summary>The damage relay.</summary>
    public DamageEventReceiver TakeDamageReceiver { get => _takeDamageReceiver; set => _takeDamageReceiver = value; }

    /// <summary>The ball's health.</summary>
    public IntBehaviour HealthPoints { get => _healthPoints; set => _healthPoints = value; }

    /// <summary>The death relay, raised with the killer's identifier.</summary>
    public EventReceiver_String DeathReceiver { get => _deathReceiver; set => _deathReceiver = value; }

    /// <summary>Takes one damage; a ball already out of health takes no more.</summary>
    public void TakenDamage(Damage damage)
    {
        if (_healthPoints.Value <= 0)
            return;
        _healthPoints.Minus(damage.Value);
        if (_healthPoints.Value <= 0)
            _deathReceiver.Call(damage.ID);
    }

    /// <inheritdoc />
    protected override void OnEnabled() => _takeDamageReceiver.Event += OnDamageTaken;

    /// <inheritdoc />
    protected override void OnDisabled() => _takeDamageReceiver.Event -= OnDamageTaken;

    private void OnDamageTaken(Damage damage) => TakenDamage(damage);
}
