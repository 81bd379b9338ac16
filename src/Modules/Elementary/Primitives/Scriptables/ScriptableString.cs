namespace Elementary;

/// <summary>An authored string? asset.</summary>
public sealed class ScriptableString : ScriptableValue<string?>
{
}
