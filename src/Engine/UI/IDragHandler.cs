namespace Plumwick.Engine.UI;

/// <summary>Receives the moves of a pointer that pressed on it.</summary>
public interface IDragHandler
{
    /// <summary>The pointer moved while held; <see cref="PointerEventData.Delta"/> is the move.</summary>
    void OnDrag(PointerEventData pointer);
}
