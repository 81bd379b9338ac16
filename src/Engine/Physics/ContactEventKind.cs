namespace Plumwick.Engine.Physics;

/// <summary>The three moments of a contact or trigger overlap.</summary>
internal enum ContactEventKind
{
    Enter,
    Stay,
    Exit,
}
