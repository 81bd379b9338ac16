namespace Plumwick.Components;

/// <summary>The shoot stick's input: held directions aim, the release throws. The battle's composition gives it the battle window's shoot stick.</summary>
public sealed class AttackJoystickInput : JoystickInput;
