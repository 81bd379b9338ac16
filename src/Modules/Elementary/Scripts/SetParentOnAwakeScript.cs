using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// Moves its object under <see cref="parent"/> (no parent: to the top of the scene) once, when created, keeping its
/// world placement or, with <see cref="worldPositionStays"/> off, its local values.
/// </summary>
public sealed class SetParentOnAwakeScript : Component
{
    [Authored] public Transform? parent;
    [Authored] public bool worldPositionStays = true;

    protected override void OnCreated() => Transform.SetParent(parent, worldPositionStays);
}
