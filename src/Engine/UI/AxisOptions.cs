namespace Plumwick.Engine.UI;

/// <summary>Which axes a <see cref="Joystick"/> moves on.</summary>
public enum AxisOptions
{
    /// <summary>Both axes.</summary>
    Both = 0,

    /// <summary>Left and right only: the vertical input is always 0.</summary>
    Horizontal = 1,

    /// <summary>Up and down only: the horizontal input is always 0.</summary>
    Vertical = 2,
}
