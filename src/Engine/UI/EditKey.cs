namespace Plumwick.Engine.UI;

/// <summary>The keys a text field reacts to.</summary>
public enum EditKey
{
    /// <summary>A typed character (see <see cref="KeyInput.Character"/>).</summary>
    Character,
    /// <summary>Deletes before the caret.</summary>
    Backspace,
    /// <summary>Deletes after the caret.</summary>
    Delete,
    /// <summary>Caret one place left.</summary>
    Left,
    /// <summary>Caret one place right.</summary>
    Right,
    /// <summary>Caret to the start.</summary>
    Home,
    /// <summary>Caret to the end.</summary>
    End,
    /// <summary>Ends the edit.</summary>
    Enter,
}
