using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.MenuScene;

/// <summary>The balance label.</summary>
public sealed class MoneyView : Component
{
    [Authored] public Label _text = null!;

    /// <summary>Shows <paramref name="value"/> as it stands.</summary>
    public void ShowValue(string value) => _text.Text = value;
}
