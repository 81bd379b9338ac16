namespace Plumwick.Enums;

/// <summary>Layout of the movement joystick; stored in the settings file.</summary>
public enum JoystickTypes
{
    Oval = 0,
    Circle = 1,
}
