using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick;

/// <summary>One stat line of a shop's information panel: the stat with its value, and the next level's gain beside it.</summary>
public sealed class StatText : Component
{
    [Authored] public Label _text = null!;
    [Authored] public Label _levelText = null!;

    /// <summary>The stat and its value.</summary>
    public Label Text => _text;

    /// <summary>The gain of the next level, shown only when there is one.</summary>
    public Label LevelText => _levelText;
}
