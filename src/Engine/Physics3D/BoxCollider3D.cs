using System.Numerics;

namespace Plumwick.Engine.Physics3D;

/// <summary>A box turned and scaled with its object, around a point of it.</summary>
public sealed class BoxCollider3D : ShapedCollider3D
{
    [Authored] private Vector3 _center;
    [Authored] private Vector3 _size = Vector3.One;

    /// <summary>The centre in the object's own coordinates.</summary>
    public Vector3 Center
    {
        get => _center;
        set => _center = value;
    }

    /// <summary>The edge lengths before scaling.</summary>
    public Vector3 Size
    {
        get => _size;
        set => _size = value;
    }

    /// <inheritdoc />
    public override Vector3 ClosestPoint(Vector3 point)
    {
        var centre = Transform.TransformPoint(_center);
        var rotation = Transform.Rotation;
        var halfExtents = Vector3.Abs(_size * Transform.LossyScale) / 2;
        // Into the box's own axes, clamp to its extents, and back.
        var local = Vector3.Transform(point - centre, Quaternion.Inverse(rotation));
        var clamped = Vector3.Clamp(local, -halfExtents, halfExtents);
        return centre + Vector3.Transform(clamped, rotation);
    }
}
