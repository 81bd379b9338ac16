using Modules.Internal;

namespace Elementary;

/// <summary>
/// An AND or OR of conditions, asked in order up to the deciding answer: an empty AND is true, an empty OR false. The
/// count is taken once per evaluation.
/// </summary>
public sealed class ConditionComposite : ICondition
{
    private readonly List<ICondition?> conditions;
    private Mode mode;

    /// <summary>An empty AND.</summary>
    public ConditionComposite()
    {
        mode = Mode.AND;
        conditions = [];
    }

    /// <summary>A composite over a copy of <paramref name="conditions"/>.</summary>
    public ConditionComposite(Mode mode, params ICondition?[] conditions)
    {
        this.mode = mode;
        this.conditions = [.. conditions];
    }

    /// <summary>How the conditions combine.</summary>
    public enum Mode
    {
        AND = 0,
        OR = 1,
    }

    /// <summary>Sets how the conditions combine; returns this composite.</summary>
    public ConditionComposite SetMode(Mode mode)
    {
        this.mode = mode;
        return this;
    }

    /// <summary>Appends <paramref name="condition"/>; returns this composite.</summary>
    public ConditionComposite AddCondition(ICondition? condition)
    {
        conditions.Add(condition);
        return this;
    }

    /// <summary>The AND or OR of the conditions; an undefined mode throws "Mode is undefined {n}".</summary>
    public bool IsTrue() => ModeWalk.IsTrue((int)mode, conditions, 0, static (condition, _) => condition.IsTrue());
}
