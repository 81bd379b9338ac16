namespace Modules.Entities.Scripts.Conditions;

/// <summary>An entity condition built in code from a function.</summary>
public sealed class EntityConditon : IEntityCondition
{
    private readonly Func<IEntity, bool> condition;

    /// <summary>A condition that asks <paramref name="condition"/>.</summary>
    public EntityConditon(Func<IEntity, bool> condition) => this.condition = condition;

    /// <summary>The function's answer for <paramref name="entity"/>.</summary>
    public bool IsTrue(IEntity entity) => condition(entity);
}
