namespace Elementary;

/// <summary>An integer kept within 0 and a maximum by every write; each write raises its event, also when unchanged.</summary>
[Serializable]
public sealed class LimitedInt
{
    private int maxValue;
    private int currentValue;

    /// <summary>Raised after every write of the value, with the stored (bounded) value.</summary>
    public event Action<int>? OnValueChanged;

    /// <summary>Raised after every write of the maximum, with the stored maximum.</summary>
    public event Action<int>? OnMaxValueChanged;

    /// <summary>The value, within 0 .. <see cref="MaxValue"/>; writing is <see cref="SetValue"/>.</summary>
    public int Value
    {
        get => currentValue;
        set => SetValue(value);
    }

    /// <summary>The maximum, at least 0; writing is <see cref="SetMaxValue"/>.</summary>
    public int MaxValue
    {
        get => maxValue;
        set => SetMaxValue(value);
    }

    /// <summary>True when the value has reached the maximum (always with a maximum of 0).</summary>
    public bool IsLimit => currentValue >= maxValue;

    /// <summary>Stores the value bounded to 0 .. <see cref="MaxValue"/>.</summary>
    public void SetValue(int value)
    {
        currentValue = value < 0 ? 0 : Math.Min(value, maxValue);
        OnValueChanged?.Invoke(currentValue);
    }

    /// <summary>
    /// Stores a maximum of at least 0. A current value above it is lowered first (announced while
    /// <see cref="MaxValue"/> still gives the old maximum); raising the maximum never raises the value.
    /// </summary>
    public void SetMaxValue(int value)
    {
        int max = Math.Max(0, value);
        if (max < currentValue)
        {
            currentValue = max;
            OnValueChanged?.Invoke(max);
        }
        maxValue = max;
        OnMaxValueChanged?.Invoke(max);
    }
}
