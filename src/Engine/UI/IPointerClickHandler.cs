namespace Plumwick.Engine.UI;

/// <summary>Receives clicks: a press and a release on the same object, with no drag by another handler in between.</summary>
public interface IPointerClickHandler
{
    /// <summary>The object was clicked.</summary>
    void OnPointerClick(PointerEventData pointer);
}
