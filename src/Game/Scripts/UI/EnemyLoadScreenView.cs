using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.UI;

/// <summary>The screen over the count-in: how many enemies have joined of how many.</summary>
public sealed class EnemyLoadScreenView : Window
{
    [Authored] public Label _text = null!;

    /// <summary>Shows "(current / max)".</summary>
    public void ShowCount(int current, int max) =>
        _text.Text = string.Format(CultureInfo.InvariantCulture, "({0} / {1})", current, max);
}
