namespace Elementary;

/// <summary>An integer read from a base value, an <see cref="IntBehaviour"/> or a <see cref="ScriptableInt"/>.</summary>
[Serializable]
public sealed class IntAdapter : NumberAdapter<int>
{
}
