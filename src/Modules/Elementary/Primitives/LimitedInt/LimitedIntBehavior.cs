using Plumwick.Engine;

namespace Elementary;

/// <summary>A bounded integer on a scene object; everything goes to its authored <see cref="LimitedInt"/>.</summary>
public sealed class LimitedIntBehavior : Component
{
    [Authored] private LimitedInt source = new();

    public event Action<int>? OnValueChanged
    {
        add => source.OnValueChanged += value;
        remove => source.OnValueChanged -= value;
    }

    public event Action<int>? OnMaxValueChanged
    {
        add => source.OnMaxValueChanged += value;
        remove => source.OnMaxValueChanged -= value;
    }

    public int Value
    {
        get => source.Value;
        set => source.Value = value;
    }

    public int MaxValue
    {
        get => source.MaxValue;
        set => source.MaxValue = value;
    }

    public bool IsLimit => source.IsLimit;
}
