namespace Plumwick.Engine.UI;

/// <summary>
/// A control that raises <see cref="OnClick"/> when clicked: pressed and released over it while it is interactable.
/// Listeners run in the order they were added.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on every click.</summary>
    public UiEvent OnClick { get; } = new();

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }
}
