namespace Plumwick.Engine.UI;

/// <summary>How a <see cref="VariableJoystick"/> behaves.</summary>
public enum JoystickType
{
    /// <summary>The base stays where it was laid out.</summary>
    Fixed = 0,

    /// <summary>The base appears under each press.</summary>
    Floating = 1,

    /// <summary>The base appears under each press and follows a pointer that drags beyond its threshold.</summary>
    Dynamic = 2,
}
