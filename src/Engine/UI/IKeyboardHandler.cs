namespace Plumwick.Engine.UI;

/// <summary>A control that takes the keyboard while it has the focus (a text field). A press on it gives it the focus; a press elsewhere takes it away.</summary>
public interface IKeyboardHandler
{
    /// <summary>A key pressed while this control has the focus.</summary>
    void OnKey(KeyInput key);

    /// <summary>The control gained (<paramref name="focused"/> true) or lost the focus.</summary>
    void OnFocusChanged(bool focused);
}
