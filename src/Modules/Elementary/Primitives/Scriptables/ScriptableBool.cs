namespace Elementary;

/// <summary>An authored bool asset.</summary>
public sealed class ScriptableBool : ScriptableValue<bool>
{
}
