using Elementary;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Interfaces;

namespace Plumwick.Mechanics;

/// <summary>On an attack request, hands the ball's damage to the target's take-damage part.</summary>
public sealed class AttackMechanic : Component
{
    /// <summary>The attack relay.</summary>
    [field: Authored] public EntityEventReceiver AttackReceiver { get; set; } = null!;

    /// <summary>The ball's damage.</summary>
    [field: Authored] public IntBehaviour Damage { get; set; } = null!;

    /// <summary>Hits <paramref name="entity"/> with the ball's damage.</summary>
    public void Attack(IEntity entity) => entity.Get<ITakeDamageComponent>().TakeDamage(Damage.Value);

    /// <inheritdoc />
    protected override void OnEnabled() => AttackReceiver.OnEvent += OnRequestAttack;

    /// <inheritdoc />
    protected override void OnDisabled() => AttackReceiver.OnEvent -= OnRequestAttack;

    private void OnRequestAttack(Entity? entity) => Attack(entity!);
}
