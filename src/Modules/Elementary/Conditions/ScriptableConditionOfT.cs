namespace Elementary;

/// <summary>An authored condition asset over a value.</summary>
public abstract class ScriptableCondition<T> : ICondition<T>
{
    /// <summary>Whether the condition holds for <paramref name="value"/>.</summary>
    public abstract bool IsTrue(T value);
}
