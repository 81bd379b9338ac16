using Plumwick.Engine;

namespace Elementary;

/// <summary>A bounded integer on a scene object; everything goes to its authored <see cref="LimitedInt"/>.</summary>
public sealed class LimitedIntBehavior : Component
{
    [Authored] private LimitedInt source = new();

    /// <inheritdoc cref="LimitedInt.OnValueChanged" />
    public event Action<int>? OnValueChanged
    {
        add => source.OnValueChanged += value;
        remove => source.OnValueChanged -= value;
    }

    /// <inheritdoc cref="LimitedInt.OnMaxValueChanged" />
    public event Action<int>? OnMaxValueChanged
    {
        add => source.OnMaxValueChanged += value;
        remove => source.OnMaxValueChanged -= value;
    }

    /// <inheritdoc cref="LimitedInt.Value" />
    public int Value
    {
        get => source.Value;
        set => source.Value = value;
    }

    /// <inheritdoc cref="LimitedInt.MaxValue" />
    public int MaxValue
    {
        get => source.MaxValue;
        set => source.MaxValue = value;
    }

    /// <inheritdoc cref="LimitedInt.IsLimit" />
    public bool IsLimit => source.IsLimit;
}
