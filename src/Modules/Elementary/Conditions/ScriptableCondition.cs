namespace Elementary;

/// <summary>An authored condition asset.</summary>
public abstract class ScriptableCondition : ICondition
{
    public abstract bool IsTrue();
}
