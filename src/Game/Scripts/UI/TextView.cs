using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick;

/// <summary>A text label written by whoever holds the view: a counter, a name.</summary>
public sealed class TextView : Component
{
    [Authored] public Label _text = null!;

    /// <summary>Writes <paramref name="text"/>; null shows as empty.</summary>
    public void Show(string? text) => _text.Text = text ?? "";
}
