using Modules.Internal;

namespace Modules.Entities.Scripts.Conditions;

/// <summary>An authored AND or OR of entity conditions of any form, walked in order (see <see cref="EntityConditonGroup"/>).</summary>
public sealed class ScriptableEntityConditionGroup : ScriptableEntityCondition
{
    /// <summary>How the conditions combine.</summary>
    public Mode mode;
    /// <summary>The conditions, in the order they are asked.</summary>
    public IEntityCondition?[] conditions = [];

    /// <summary>How the conditions combine.</summary>
    public enum Mode
    {
        AND = 0,
        OR = 1,
    }

    /// <summary>The AND or OR of the conditions; an undefined mode throws "Mode is undefined {n}".</summary>
    public override bool IsTrue(IEntity entity) =>
        ModeWalk.IsTrue((int)mode, conditions, entity, static (condition, e) => condition.IsTrue(e));
}
