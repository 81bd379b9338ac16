using System.Numerics;

namespace Plumwick.Engine.Physics3D;

/// <summary>A box turned and scaled with its object, around a point of it.</summary>
public sealed class BoxCollider3D : ShapedCollider3D
{
    /// <summary>The centre in the object's own coordinates.</summary>
    [field: Authored] public Vector3 Center { get; set; }

    /// <summary>The edge lengths before scaling.</summary>
    [field: Authored] public Vector3 Size { get; set; } = Vector3.One;

    /// <inheritdoc />
    public override Vector3 ClosestPoint(Vector3 point)
    {
        var centre = Transform.TransformPoint(Center);
        var rotation = Transform.Rotation;
        var halfExtents = Vector3.Abs(Size * Transform.LossyScale) / 2;
        // Into the box's own axes, clamp to its extents, and back.
        var local = Vector3.Transform(point - centre, Quaternion.Inverse(rotation));
        var clamped = Vector3.Clamp(local, -halfExtents, halfExtents);
        return centre + Vector3.Transform(clamped, rotation);
    }
}
