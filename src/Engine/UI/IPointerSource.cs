namespace Plumwick.Engine.UI;

/// <summary>A source of pointer events (the window's mouse and touch screen); backends implement it.</summary>
public interface IPointerSource
{
    /// <summary>Appends the events since the last call, oldest first.</summary>
    void ReadEvents(List<PointerEvent> into);
}
