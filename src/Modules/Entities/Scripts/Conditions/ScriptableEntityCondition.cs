namespace Modules.Entities.Scripts.Conditions;

/// <summary>An authored entity condition asset; each kind supplies its own test.</summary>
public abstract class ScriptableEntityCondition : IEntityCondition
{
    /// <summary>Whether the condition holds for <paramref name="entity"/>.</summary>
    public abstract bool IsTrue(IEntity entity);
}
