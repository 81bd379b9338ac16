namespace Plumwick.Level;

/// <summary>The tutorial level's choice of a joystick layout, which the tutorial battle waits for before it starts.</summary>
public interface IJoystickChoice
{
    /// <summary>Raised when the player has chosen and the chooser has closed.</summary>
    event Action? Closed;
}
