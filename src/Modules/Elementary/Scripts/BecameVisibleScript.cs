using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Elementary;

/// <summary>Follows whether a renderer of its object is seen by a camera, with an event for each change.</summary>
public sealed class BecameVisibleScript : Component, IVisibilityHandler
{
    private bool isVisible;

    public event Action? OnVisible;

    public event Action? OnInvisible;

    public bool IsVisible => isVisible;

    void IVisibilityHandler.OnBecameVisible()
    {
        isVisible = true;
        OnVisible?.Invoke();
    }

    void IVisibilityHandler.OnBecameInvisible()
    {
        isVisible = false;
        OnInvisible?.Invoke();
    }
}
