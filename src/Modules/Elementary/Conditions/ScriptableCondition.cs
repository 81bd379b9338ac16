namespace Elementary;

/// <summary>An authored condition asset.</summary>
public abstract class ScriptableCondition : ICondition
{
    /// <summary>Whether the condition holds.</summary>
    public abstract bool IsTrue();
}
