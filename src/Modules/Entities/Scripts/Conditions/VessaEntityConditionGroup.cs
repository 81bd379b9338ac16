using Modules.Internal;
using Plumwick.Engine;

namespace Modules.Entities.Scripts.Conditions;

/// <summary>
/// An AND or OR of entity conditions set on a scene object: the component conditions in order, then the asset
/// conditions in order. The combined list is made once, when the component is created, so later changes to the two
/// authored arrays do not reach it.
/// </summary>
public sealed class VessaEntityConditionGroup : VessaEntityCondition
{
    [Authored] public Mode mode;
    [Authored] public VessaEntityCondition?[] kelmConditions = [];
    [Authored] public ScriptableEntityCondition?[] scriptableConditions = [];
    private List<IEntityCondition?>? conditions;

    /// <summary>How the conditions combine.</summary>
    public enum Mode
    {
        AND = 0,
        OR = 1,
    }

    /// <summary>The AND or OR of the list made at creation; fails, naming the object, before the component is created.</summary>
    public override bool IsTrue(IEntity entity)
    {
        var list = conditions ?? throw new InvalidOperationException(
            $"{nameof(VessaEntityConditionGroup)} on '{SceneObject.Name}' has not been created yet: its object was never active.");
        return ModeWalk.IsTrue((int)mode, list, entity, static (condition, e) => condition.IsTrue(e));
    }

    protected override void OnCreated() => conditions = [.. kelmConditions, .. scriptableConditions];
}
