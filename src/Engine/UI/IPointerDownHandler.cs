namespace Plumwick.Engine.UI;

/// <summary>Receives presses that hit its object or a child without a press handler of its own.</summary>
public interface IPointerDownHandler
{
    /// <summary>A pointer pressed on the object.</summary>
    void OnPointerDown(PointerEventData pointer);
}
