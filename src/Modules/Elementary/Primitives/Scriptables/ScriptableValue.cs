namespace Elementary;

/// <summary>An authored value asset, shared by whatever references it; it raises nothing.</summary>
public abstract class ScriptableValue<T>
{
    /// <summary>The authored value; whoever changes it changes it for every holder.</summary>
    public T value = default!;
}
