namespace Plumwick.Engine.Physics;

/// <summary>
/// A 3D collider: the side of a 3D collision or trigger notification. The engine keeps no 3D simulation of its own;
/// this is what 3D notifications and queries name.
/// </summary>
public abstract class Collider3D : Component
{
    /// <summary>True for a trigger.</summary>
    [field: Authored] public bool IsTrigger { get; set; }
}
