namespace Elementary;

/// <summary>An authored value asset, shared by whatever references it; it raises nothing.</summary>
public abstract class ScriptableValue<T>
{
    public T value = default!;
}
