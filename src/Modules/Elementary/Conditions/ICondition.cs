namespace Elementary;

/// <summary>Something that can be asked whether it holds.</summary>
public interface ICondition
{
    bool IsTrue();
}
