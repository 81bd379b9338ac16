namespace Elementary;

/// <summary>An authored condition asset over a value.</summary>
public abstract class ScriptableCondition<T> : ICondition<T>
{
    public abstract bool IsTrue(T value);
}
