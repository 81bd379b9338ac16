using Modules.Internal;

namespace Modules.Entities.Scripts.Conditions;

/// <summary>
/// An AND or OR of entity conditions built in code. The walk goes in order and stops at the deciding condition; an
/// empty AND is true, an empty OR false; an empty slot is reported when the walk reaches it.
/// </summary>
public sealed class EntityConditonGroup : IEntityCondition
{
    private readonly IEntityCondition?[] conditions;
    private readonly Mode mode;

    /// <summary>A group combining <paramref name="conditions"/> by <paramref name="mode"/>.</summary>
    public EntityConditonGroup(Mode mode, params IEntityCondition?[] conditions)
    {
        this.mode = mode;
        this.conditions = conditions;
    }

    /// <summary>How the conditions combine.</summary>
    public enum Mode
    {
        AND = 0,
        OR = 1,
    }

    /// <summary>The AND or OR of the conditions; an undefined mode throws "Mode is undefined {n}".</summary>
    public bool IsTrue(IEntity entity) =>
        ModeWalk.IsTrue((int)mode, conditions, entity, static (condition, e) => condition.IsTrue(e));
}
