using Plumwick.Engine;

namespace Elementary;

/// <summary>A condition that lives on a scene object.</summary>
public abstract class ConditionBehaviour : Component, ICondition
{
    /// <summary>Whether the condition holds.</summary>
    public abstract bool IsTrue();
}
