namespace Elementary;

/// <summary>An authored int asset.</summary>
public sealed class ScriptableInt : ScriptableValue<int>
{
}
