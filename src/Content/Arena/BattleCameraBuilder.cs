using System.Numerics;
using Plumwick.CameraComponents;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.GameEntities;

namespace Plumwick.Content.Arena;

/// <summary>
/// Puts the follow rig on the battle camera: a virtual camera that lets the player roam a little before it follows,
/// the opening shot from the whole arena down to the player, and the sky kept behind the camera wherever it goes.
/// </summary>
public static class BattleCameraBuilder
{
    /// <summary>The orthographic size while the rig follows the player.</summary>
    public const float FollowSize = 6.5f;

    /// <summary>Seconds of the opening glide from the whole arena to the player.</summary>
    public const float OpeningSeconds = 1.6f;

    /// <summary>Width and height, in world units, in which the player moves without the camera.</summary>
    public static readonly Vector2 DeadZone = new(3f, 2f);

    /// <summary>
    /// Adds the rig to <paramref name="camera"/>, whose place and size at build time are the wide opening shot, keeps
    /// <paramref name="sky"/> behind it, and returns the set-up elements in the order the game context calls them.
    /// </summary>
    public static IReadOnlyList<Component> Build(EngineRuntime runtime, Camera camera, SceneObject sky)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(camera);
        ArgumentNullException.ThrowIfNull(sky);
        var rig = runtime.CreateObject("Virtual Camera");
        rig.Transform.Position = camera.Transform.Position;
        var follow = rig.AddComponent<FollowCamera>();
        follow.DeadZone = DeadZone;
        follow.Damping = new Vector2(0.35f, 0.5f);
        follow.LensOrthographicSize = FollowSize;
        var driver = camera.SceneObject.AddComponent<FollowCameraDriver>();
        driver.FollowCamera = follow;
        driver.Camera = camera;
        sky.AddComponent<CameraFollower>().Target = camera.Transform;

        var setUp = runtime.CreateObject("Camera Set-up");
        var pointer = setUp.AddComponent<VirtualCameraInitializer>();
        pointer.VirtualCamera = follow;
        var zoom = setUp.AddComponent<StartZoom>();
        zoom.Camera = camera;
        zoom.Driver = driver;
        zoom.StartPosition = camera.Transform.Position;
        zoom.StartSize = camera.OrthographicSize;
        zoom.TargetSize = FollowSize;
        zoom.Duration = OpeningSeconds;
        return [pointer, zoom];
    }
}
