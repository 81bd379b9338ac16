namespace Plumwick.Engine.UI;

/// <summary>A source of key presses and typed characters (the window's keyboard); backends implement it.</summary>
public interface IKeyboardSource
{
    /// <summary>Appends the key presses since the last call, oldest first.</summary>
    void ReadKeys(List<KeyInput> into);
}
