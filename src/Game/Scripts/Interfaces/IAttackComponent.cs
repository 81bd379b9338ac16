using Modules.Entities.Scripts;

namespace Plumwick.Interfaces;

/// <summary>Asks a countryball to hit an entity.</summary>
public interface IAttackComponent
{
    void Attack(Entity entity);
}
