using Modules.Internal;

namespace Modules.Entities.Scripts.Conditions;

/// <summary>An authored AND or OR of entity conditions of any form, walked in order (see <see cref="EntityConditonGroup"/>).</summary>
public sealed class ScriptableEntityConditionGroup : ScriptableEntityCondition
{
    public Mode mode;
    public IEntityCondition?[] conditions = [];

    /// <summary>How the conditions combine.</summary>
    public enum Mode
    {
        AND = 0,
        OR = 1,
    }

    public override bool IsTrue(IEntity entity) =>
        ModeWalk.IsTrue((int)mode, conditions, entity, static (condition, e) => condition.IsTrue(e));
}
