using Plumwick.Engine;

namespace Elementary;

/// <summary>An observable flag: every write raises <see cref="OnValueChanged"/>, also when nothing changed.</summary>
public sealed class BoolBehaviour : Component
{
    [Authored] private bool value;

    public event Action<bool>? OnValueChanged;

    public bool Value => value;

    public void Assign(bool value)
    {
        this.value = value;
        OnValueChanged?.Invoke(value);
    }

    public void AssignTrue() => Assign(true);

    public void AssignFalse() => Assign(false);
}
