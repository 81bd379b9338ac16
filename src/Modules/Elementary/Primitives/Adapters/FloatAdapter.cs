namespace Elementary;

/// <summary>A float read from a base value, a <see cref="FloatBehaviour"/> or a <see cref="ScriptableFloat"/>.</summary>
[Serializable]
public sealed class FloatAdapter : NumberAdapter<float>
{
}
