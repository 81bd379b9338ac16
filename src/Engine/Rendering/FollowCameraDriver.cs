using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// The rig's driver on the real camera: while enabled, after every frame (after the rig has moved) the camera takes
/// the rig's x and y, keeps its own z, and takes the rig's lens size when one is set. Disable it to move the camera by
/// other means (an opening shot); enabling it again hands the camera back to the rig.
/// </summary>
[ExecutionOrder(10001)]
public sealed class FollowCameraDriver : Component
{
    [Authored] private FollowCamera? _followCamera;
    [Authored] private Camera? _camera;

    /// <summary>The virtual camera copied.</summary>
    public FollowCamera? FollowCamera
    {
        get => _followCamera;
        set => _followCamera = value;
    }

    /// <summary>The camera moved; null uses the camera on this object.</summary>
    public Camera? Camera
    {
        get => _camera;
        set => _camera = value;
    }

    /// <summary>Copies the rig's placement into the camera.</summary>
    protected internal override void OnAfterFrame()
    {
        var camera = _camera ?? SceneObject.GetComponent<Camera>();
        if (camera is null || _followCamera is null || !_followCamera.IsActiveAndEnabled)
            return;
        var rig = _followCamera.Transform.Position;
        camera.Transform.Position = new Vector3(rig.X, rig.Y, camera.Transform.Position.Z);
        if (_followCamera.LensOrthographicSize > 0f)
            camera.OrthographicSize = _followCamera.LensOrthographicSize;
    }
}
