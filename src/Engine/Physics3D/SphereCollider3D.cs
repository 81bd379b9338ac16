using System.Numerics;

namespace Plumwick.Engine.Physics3D;

/// <summary>A sphere around a point of its object; the radius grows with the object's largest scale.</summary>
public sealed class SphereCollider3D : ShapedCollider3D
{
    /// <summary>The centre in the object's own coordinates.</summary>
    [field: Authored] public Vector3 Center { get; set; }

    /// <summary>The radius before scaling.</summary>
    [field: Authored] public float Radius { get; set; } = 0.5f;

    /// <summary>The centre in world space.</summary>
    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>The radius in world space.</summary>
    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.LossyScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    /// <inheritdoc />
    public override Vector3 ClosestPoint(Vector3 point)
    {
        var centre = WorldCenter;
        var offset = point - centre;
        float radius = WorldRadius;
        float distance = offset.Length();
        return distance <= radius ? point : centre + offset * (radius / distance);
    }
}
