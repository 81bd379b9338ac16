using System.Numerics;
using Plumwick.Engine;

namespace Plumwick.Components;

/// <summary>
/// Keeps its object at a fixed offset from a target, depth included, after every frame; the kinds differ in the
/// moment the offset is measured. It runs after the camera rig has moved the camera, so a follower of the camera
/// never lags a frame behind it.
/// </summary>
[ExecutionOrder(10100)]
public abstract class OffsetFollower : Component
{
    private Vector3 _offset;
    private bool _measured;

    /// <summary>The transform followed; set on the scene object.</summary>
    [field: Authored] public Transform Target { get; set; } = null!;

    /// <summary>The offset kept, once measured.</summary>
    public Vector3 Offset => _offset;

    /// <summary>Takes the offset between this object and the target as it stands now.</summary>
    protected void MeasureOffset()
    {
        _offset = Transform.Position - Target.Position;
        _measured = true;
    }

    /// <inheritdoc />
    protected override void OnAfterFrame()
    {
        if (_measured && Target is not null)
            Transform.Position = Target.Position + _offset;
    }
}
