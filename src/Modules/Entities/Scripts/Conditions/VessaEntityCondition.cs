using Plumwick.Engine;

namespace Modules.Entities.Scripts.Conditions;

/// <summary>An entity condition that lives on a scene object; each kind supplies its own test.</summary>
public abstract class VessaEntityCondition : Component, IEntityCondition
{
    /// <summary>Whether the condition holds for <paramref name="entity"/>.</summary>
    public abstract bool IsTrue(IEntity entity);
}
