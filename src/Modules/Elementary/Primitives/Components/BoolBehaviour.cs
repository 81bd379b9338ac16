using Plumwick.Engine;

namespace Elementary;

/// <summary>An observable flag: every write raises <see cref="OnValueChanged"/>, also when nothing changed.</summary>
public sealed class BoolBehaviour : Component
{
    [Authored] private bool value;

    /// <summary>Raised after every write, with the value written.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>The value last written (false until then, or its authored value).</summary>
    public bool Value => value;

    /// <summary>Writes the value, then raises <see cref="OnValueChanged"/>, also when it stays the same.</summary>
    public void Assign(bool value)
    {
        this.value = value;
        OnValueChanged?.Invoke(value);
    }

    /// <summary>Writes true.</summary>
    public void AssignTrue() => Assign(true);

    /// <summary>Writes false.</summary>
    public void AssignFalse() => Assign(false);
}
