using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Mechanics;

/// <summary>
/// Keeps a held weapon the right way up: when the aim turns it past straight up or down, the weapon (and its
/// muzzle) is mirrored top to bottom, so a gun aimed left is not drawn upside down.
/// </summary>
public sealed class WeaponUpright : Component
{
    /// <summary>True while the weapon points to the left and is mirrored.</summary>
    public bool IsMirrored { get; private set; }

    /// <inheritdoc />
    protected override void OnAfterFrame()
    {
        // Only the z angle decides, worked out alone (every ball, every frame).
        float angle = Transform.Parent is { } parent ? EulerAngles.ZFromQuaternion(parent.Rotation) : 0f;
        bool mirrored = angle > 90f && angle < 270f;
        if (mirrored == IsMirrored)
            return;
        IsMirrored = mirrored;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(scale.X, mirrored ? -MathF.Abs(scale.Y) : MathF.Abs(scale.Y), scale.Z);
    }
}
