using Plumwick.Engine;

namespace Elementary;

/// <summary>A condition over a value that lives on a scene object.</summary>
public abstract class ConditionBehaviour<T> : Component, ICondition<T>
{
    /// <summary>Whether the condition holds for <paramref name="value"/>.</summary>
    public abstract bool IsTrue(T value);
}
