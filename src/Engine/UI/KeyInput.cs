namespace Plumwick.Engine.UI;

/// <summary>One key press for the focused text field: an editing key, or a typed character.</summary>
public readonly record struct KeyInput(EditKey Key, char Character = '\0')
{
    /// <summary>A typed character.</summary>
    public static KeyInput Typed(char character) => new(EditKey.Character, character);
}
