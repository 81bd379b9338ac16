namespace Plumwick.Engine.Rendering;

/// <summary>
/// A component told when a renderer on its own object comes into the view of a camera and when it leaves the view of
/// every camera. Checked once per frame, at drawing time; a renderer that is disabled while seen counts as leaving.
/// </summary>
public interface IVisibilityHandler
{
    /// <summary>A renderer of this object has become visible to a camera.</summary>
    void OnBecameVisible();

    /// <summary>A renderer of this object is no longer visible to any camera.</summary>
    void OnBecameInvisible();
}
