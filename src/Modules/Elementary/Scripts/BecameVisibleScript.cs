using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Elementary;

/// <summary>Follows whether a renderer of its object is seen by a camera, with an event for each change.</summary>
public sealed class BecameVisibleScript : Component, IVisibilityHandler
{
    private bool isVisible;

    /// <summary>Raised when a camera starts seeing the object.</summary>
    public event Action? OnVisible;

    /// <summary>Raised when no camera sees the object any more.</summary>
    public event Action? OnInvisible;

    /// <summary>Whether a camera sees the object, as last reported.</summary>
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
