namespace Plumwick.Engine.UI;

/// <summary>A stick whose base stays where it was laid out.</summary>
public sealed class FixedJoystick : Joystick;
