using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// An activation flag of its own, with events: each operation sets the flag and raises only the event it names, also
/// when the flag did not change. It activates no scene object.
/// </summary>
public sealed class ActivationBehaviour : Component
{
    [Authored] public bool isActive = true;

    public event Action? OnActivate;

    public event Action? OnDeactivate;

    public event Action<bool>? OnActive;

    public bool IsActive => isActive;

    public void Activate()
    {
        isActive = true;
        OnActivate?.Invoke();
    }

    public void Deactivate()
    {
        isActive = false;
        OnDeactivate?.Invoke();
    }

    public void SetActive(bool isActive)
    {
        this.isActive = isActive;
        OnActive?.Invoke(isActive);
    }

    public void SetActive() => SetActive(true);

    public void SetInactive() => SetActive(false);
}
