namespace Elementary;

/// <summary>A condition that holds while its flag is set.</summary>
public sealed class Condition : ICondition
{
    private bool isTrue;

    public Condition()
    {
    }

    public Condition(bool isTrue) => this.isTrue = isTrue;

    public void SetTrue(bool isTrue) => this.isTrue = isTrue;

    public bool IsTrue() => isTrue;
}
