using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// An activation flag of its own, with events: each operation sets the flag and raises only the event it names, also
/// when the flag did not change. It activates no scene object.
/// </summary>
public sealed class ActivationBehaviour : Component
{
    [Authored] public bool isActive = true;

    /// <summary>Raised by <see cref="Activate"/>.</summary>
    public event Action? OnActivate;

    /// <summary>Raised by <see cref="Deactivate"/>.</summary>
    public event Action? OnDeactivate;

    /// <summary>Raised with the new flag by the <see cref="SetActive(bool)"/> family.</summary>
    public event Action<bool>? OnActive;

    /// <summary>The flag.</summary>
    public bool IsActive => isActive;

    /// <summary>Sets the flag and raises <see cref="OnActivate"/>.</summary>
    public void Activate()
    {
        isActive = true;
        OnActivate?.Invoke();
    }

    /// <summary>Clears the flag and raises <see cref="OnDeactivate"/>.</summary>
    public void Deactivate()
    {
        isActive = false;
        OnDeactivate?.Invoke();
    }

    /// <summary>Sets the flag to <paramref name="isActive"/> and raises <see cref="OnActive"/> with it.</summary>
    public void SetActive(bool isActive)
    {
        this.isActive = isActive;
        OnActive?.Invoke(isActive);
    }

    /// <summary>Sets the flag and raises <see cref="OnActive"/> with true.</summary>
    public void SetActive() => SetActive(true);

    /// <summary>Clears the flag and raises <see cref="OnActive"/> with false.</summary>
    public void SetInactive() => SetActive(false);
}
