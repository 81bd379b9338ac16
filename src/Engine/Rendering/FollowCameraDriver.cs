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
    /// <summary>The virtual camera copied.</summary>
    [field: Authored] public FollowCamera? FollowCamera { get; set; }

    /// <summary>The camera moved; null uses the camera on this object.</summary>
    [field: Authored] public Camera? Camera { get; set; }

    /// <summary>Copies the rig's placement into the camera.</summary>
    protected internal override void OnAfterFrame()
    {
        var camera = Camera ?? SceneObject.GetComponent<Camera>();
        if (camera is null || FollowCamera is null || !FollowCamera.IsActiveAndEnabled)
            return;
        var rig = FollowCamera.Transform.Position;
        camera.Transform.Position = new Vector3(rig.X, rig.Y, camera.Transform.Position.Z);
        if (FollowCamera.LensOrthographicSize > 0f)
            camera.OrthographicSize = FollowCamera.LensOrthographicSize;
    }
}
