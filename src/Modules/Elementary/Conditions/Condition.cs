namespace Elementary;

/// <summary>A condition that holds while its flag is set.</summary>
public sealed class Condition : ICondition
{
    private bool isTrue;

    /// <summary>A condition that does not hold.</summary>
    public Condition()
    {
    }

    /// <summary>A condition that holds when <paramref name="isTrue"/>.</summary>
    public Condition(bool isTrue) => this.isTrue = isTrue;

    /// <summary>Sets whether the condition holds.</summary>
    public void SetTrue(bool isTrue) => this.isTrue = isTrue;

    /// <summary>The flag as last set.</summary>
    public bool IsTrue() => isTrue;
}
