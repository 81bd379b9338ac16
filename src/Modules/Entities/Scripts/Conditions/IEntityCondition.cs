namespace Modules.Entities.Scripts.Conditions;

/// <summary>A question asked of an entity.</summary>
public interface IEntityCondition
{
    /// <summary>Whether the condition holds for <paramref name="entity"/>.</summary>
    bool IsTrue(IEntity entity);
}
