namespace Plumwick.Engine.UI;

/// <summary>Receives the release of a pointer that pressed on it, wherever the release happens.</summary>
public interface IPointerUpHandler
{
    /// <summary>The pointer that pressed on the object let go (or a drag elsewhere took it over).</summary>
    void OnPointerUp(PointerEventData pointer);
}
