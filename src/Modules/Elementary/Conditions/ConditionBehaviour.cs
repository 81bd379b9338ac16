using Plumwick.Engine;

namespace Elementary;

/// <summary>A condition that lives on a scene object.</summary>
public abstract class ConditionBehaviour : Component, ICondition
{
    public abstract bool IsTrue();
}
