namespace Plumwick.Engine;

/// <summary>The repeating moments of the frame that a component may take part in.</summary>
[Flags]
internal enum Moment
{
    None = 0,
    Frame = 1,
    AfterFrame = 2,
    PhysicsStep = 4,
    FirstFrame = 8,
}
