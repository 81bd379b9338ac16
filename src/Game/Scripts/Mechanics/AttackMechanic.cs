using Elementary;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Interfaces;

namespace Plumwick.Mechanics;

/// <summary>On an attack request, hands the ball's damage to the target's take-damage part.</summary>
public sealed class AttackMechanic : Component
{
    [Authored] private EntityEventReceiver _attackReceiver = null!;
    [Authored] private IntBehaviour _damage = null!;

    /// <summary>The attack relay.</summary>
    public EntityEventReceiver AttackReceiver { get => _attackReceiver; set => _attackReceiver = value; }

    /// <summary>The ball's damage.</summary>
    public IntBehaviour Damage { get => _damage; set => _damage = value; }

    /// <summary>Hits <paramref name="entity"/> with the ball's damage.</summary>
    public void Attack(IEntity entity) => entity.Get<ITakeDamageComponent>().TakeDamage(_damage.Value);

    /// <inheritdoc />
    protected override void OnEnabled() => _attackReceiver.OnEvent += OnRequestAttack;

    /// <inheritdoc />
    protected override void OnDisabled() => _attackReceiver.OnEvent -= OnRequestAttack;

    private void OnRequestAttack(Entity? entity) => Attack(entity!);
}
