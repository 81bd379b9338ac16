namespace Elementary;

/// <summary>Something that can be asked whether it holds for a value.</summary>
public interface ICondition<in T>
{
    bool IsTrue(T value);
}
