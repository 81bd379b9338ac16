/*
 * Tests a camera that follows a target with damping and a dead zone. MakeRig wires it up: a
 * FollowCamera holds the target and settings, and a FollowCameraDriver on the real camera's object
 * applies them as the host steps. A rig's first step jumps straight to the target, so tests of
 * later movement spend one step before they move it. Only x and y are followed; the camera keeps
 * its own z of -10.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class FollowCameraTests
{
    private sealed record Rig(HeadlessHost Host, Transform Target, FollowCamera Follow, FollowCameraDriver Driver, Camera Camera);

    [Fact]
    public void The_first_frame_jumps_to_the_target()
    {
        // With a damping of one second a damped frame would cover only part of the way, so
        // arriving at once proves the jump.
        var rig = MakeRig(damping: 1f, deadZone: Vector2.Zero);
        rig.Target.Position = new Vector3(7, 3, 0);

        rig.Host.Step();

        Assert.Equal(new Vector3(7, 3, -10), rig.Camera.Transform.Position);
    }

    /// <summary>
    /// The gap left after t seconds is 0.01^(t / damping) of what it was: after 30 frames of 1/60 s
    /// that is 0.01^0.5 = 0.1, so 9 of the 10 units are covered.
    /// </summary>
    [Theory]
    [InlineData("after one damping time 99% of the gap is closed", 1f, 60, 9.9f)]
    [InlineData("after half of it 90% is closed", 1f, 30, 9f)]
    [InlineData("no damping closes the gap in one frame", 0f, 1, 10f)]
    public void Damping_closes_the_gap_over_time(string _, float damping, int frames, float expectedX)
    {
        var rig = MakeRig(damping, Vector2.Zero);
        rig.Host.Step();
        rig.Target.Position = new Vector3(10, 0, 0);

        rig.Host.Step(frames);

        Assert.Equal(expectedX, rig.Camera.Transform.Position.X, 2);
        Assert.Equal(0f, rig.Camera.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_hidden_target_is_not_chased_and_is_followed_again_once_shown()
    {
        var rig = MakeRig(damping: 0f, deadZone: Vector2.Zero);
        rig.Host.Step();

        rig.Target.SceneObject.SetActive(false);
        // The target moves far off while hidden, so any chase would show at once. With no damping,
        // one frame after it reappears is enough to reach it.
        rig.Target.Position = new Vector3(0, -500, 0);
        rig.Host.Step(5);
        var whileHidden = rig.Camera.Transform.Position;
        rig.Target.SceneObject.SetActive(true);
        rig.Host.Step();

        Assert.Equal(new Vector3(0, 0, -10), whileHidden);
        Assert.Equal(new Vector3(0, -500, -10), rig.Camera.Transform.Position);
    }

    [Fact]
    public void Damping_does_not_depend_on_the_frame_rate()
    {
        var fast = MakeRig(0.5f, Vector2.Zero, frameSeconds: 1f / 120);
        var slow = MakeRig(0.5f, Vector2.Zero, frameSeconds: 1f / 30);
        fast.Host.Step();
        slow.Host.Step();
        fast.Target.Position = slow.Target.Position = new Vector3(0, 4, 0);

        // Sixty frames of 1/120 s and fifteen of 1/30 s both last half a second, one full damping
        // time, so both cameras should cover 99% of the 4 units, about 3.96.
        fast.Host.Step(60);
        slow.Host.Step(15);

        Assert.Equal(fast.Camera.Transform.Position.Y, slow.Camera.Transform.Position.Y, 3);
    }

    [Fact]
    public void Inside_the_dead_zone_the_camera_stays_and_beyond_it_only_the_excess_is_chased()
    {
        // The dead zone is given as full width and height, so the target may stray 2 sideways and
        // 1 up or down. At (1.5, -0.9) it is inside; at (5, -3) the excess is 3 and -2.
        var rig = MakeRig(0f, new Vector2(4, 2));
        rig.Host.Step();

        rig.Target.Position = new Vector3(1.5f, -0.9f, 0);
        rig.Host.Step();
        Assert.Equal(new Vector3(0, 0, -10), rig.Camera.Transform.Position);

        rig.Target.Position = new Vector3(5f, -3f, 0);
        rig.Host.Step();
        Assert.Equal(3f, rig.Camera.Transform.Position.X, 4);
        Assert.Equal(-2f, rig.Camera.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_disabled_driver_leaves_the_camera_alone_until_it_is_enabled_again()
    {
        var rig = MakeRig(0f, Vector2.Zero);
        rig.Host.Step();
        rig.Driver.Enabled = false;
        // The camera is moved by hand, so the test can tell a driver that leaves it alone from one
        // that holds it at an old place.
        rig.Camera.Transform.Position = new Vector3(-20, 5, -10);
        rig.Target.Position = new Vector3(2, 2, 0);

        rig.Host.Step();
        Assert.Equal(new Vector3(-20, 5, -10), rig.Camera.Transform.Position);

        rig.Driver.Enabled = true;
        rig.Host.Step();
        Assert.Equal(new Vector3(2, 2, -10), rig.Camera.Transform.Position);
    }

    [Fact]
    public void The_lens_size_is_given_to_the_camera()
    {
        var rig = MakeRig(0f, Vector2.Zero);
        rig.Follow.LensOrthographicSize = 8f;

        // The size set on the follow camera reaches the real camera only when a frame runs.
        rig.Host.Step();

        Assert.Equal(8f, rig.Camera.OrthographicSize);
    }

    /// <summary>
    /// Builds the rig without stepping it, so the first Step in a test is the one that jumps. The
    /// same damping serves both axes.
    /// </summary>
    private static Rig MakeRig(float damping, Vector2 deadZone, float frameSeconds = 1f / 60)
    {
        var host = new HeadlessHost(frameSeconds);
        var runtime = host.Runtime;
        var target = runtime.CreateObject("player").Transform;
        var follow = runtime.CreateObject("follow camera").AddComponent<FollowCamera>();
        follow.Follow = target;
        follow.Damping = new Vector2(damping, damping);
        follow.DeadZone = deadZone;
        var cameraObject = runtime.CreateObject("camera");
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        var driver = cameraObject.AddComponent<FollowCameraDriver>();
        driver.FollowCamera = follow;
        return new Rig(host, target, follow, driver, camera);
    }
}
