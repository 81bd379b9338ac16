namespace Elementary;

/// <summary>An authored float asset.</summary>
public sealed class ScriptableFloat : ScriptableValue<float>
{
}
