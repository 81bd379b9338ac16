using Elementary;
using Modules.Entities.Scripts;
using Plumwick.Interfaces;

namespace Plumwick.Components;

/// <summary>Raises the attack relay with the entity to hit.</summary>
public sealed class AttackComponent : FacadeComponent<EntityEventReceiver>, IAttackComponent
{
    /// <inheritdoc />
    public void Attack(Entity entity) => Receiver.Call(entity);
}
