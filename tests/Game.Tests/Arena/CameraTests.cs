/*
 * Tests the battle camera: a wide opening shot that glides to the player, then a follow rig that
 * keeps the player inside a dead zone, and the followers that move with the camera. Battle builds
 * the scene, registers the set-up parts with the game context and runs its init and ready phases,
 * leaving StartGame to the test. From there the host is stepped at 50 frames a second and the
 * camera's position, size and driver state are compared with worked values. The follower test at
 * the end uses only the runtime.
 */
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.CameraComponents;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.GameEntities;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.Tests.Save;

namespace Plumwick.Tests.Arena;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector3 Wide = new(0, 2, -10);
    /// <summary>
    /// The full width and height of the zone; the walking test halves it, giving 1.5 units to
    /// either side and 1 up or down.
    /// </summary>
    private static readonly Vector2 DeadZone = new(3, 2);
    private const float ZoomSeconds = 1f;

    private readonly HeadlessHost _host = new(1f / 50);
    private readonly SaveFolder _saves = new();
    private readonly GameContext _context = new();
    private Camera _camera = null!;
    private FollowCameraDriver _driver = null!;
    private Transform _player = null!;

    public void Dispose() => _saves.Dispose();

    private EngineRuntime Runtime => _host.Runtime;

    private Vector2 CameraXY => new(_camera.Transform.Position.X, _camera.Transform.Position.Y);

    /// <summary>A battle camera with its rig and opening shot over a player standing at <paramref name="player"/>, set up and started.</summary>
    private void Battle(bool tutorialWon, Vector2 player, float zoomSeconds = ZoomSeconds)
    {
        // The opening shot depends on this save: without a finished tutorial the rig drives from
        // the first frame. It is written before the game phases run, so that StartZoom can find
        // it.
        if (tutorialWon)
            _saves.Saves.SaveData(new TutorialSaveData { GameComplete = true });
        var template = Runtime.CreateTemplate("Player");
        var body = Runtime.CreateObject("Body", template);
        template.AddComponent<VessaEntityBase>().Elements = [body.AddComponent<VisualLayer>()];
        var ball = Runtime.Instantiate(template);
        ball.Transform.Position = new Vector3(player, 0);
        _player = ball.Transform;
        // Taken from the instantiated ball and not from the template, so the camera follows the
        // object that the tests move.
        var character = new CharacterService(ball.GetComponent<VessaEntityBase>()!);

        var cameraObject = Runtime.CreateObject("Camera");
        cameraObject.Transform.Position = new Vector3(0, 0, -10);
        _camera = cameraObject.AddComponent<Camera>();
        var rig = Runtime.CreateObject("Virtual Camera").AddComponent<FollowCamera>();
        rig.DeadZone = DeadZone;
        rig.Damping = new Vector2(0.3f);
        rig.LensOrthographicSize = 6;
        _driver = cameraObject.AddComponent<FollowCameraDriver>();
        _driver.FollowCamera = rig;

        var setUp = Runtime.CreateObject("Camera Set-up");
        var pointer = setUp.AddComponent<VirtualCameraInitializer>();
        pointer.VirtualCamera = rig;
        pointer.CharacterService = character;
        var zoom = setUp.AddComponent<StartZoom>();
        zoom.Camera = _camera;
        // The zoom is given the driver because the two would otherwise both move the camera: the
        // driver is off during the shot and on again when it ends.
        zoom.Driver = _driver;
        zoom.StartPosition = Wide;
        zoom.StartSize = 10;
        zoom.TargetSize = 6;
        zoom.Duration = zoomSeconds;
        zoom.CharacterService = character;
        zoom.SaveSystem = _saves.Saves;
        // Both parts are registered before InitGame so that they receive that call. StartGame is
        // left out on purpose: the state after init can be read before the shot begins.
        _context.RegisterElement(pointer);
        _context.RegisterElement(zoom);
        _context.InitGame();
        _context.ReadyGame();
    }

    [Fact]
    public void A_regular_battle_opens_wide_glides_to_the_player_while_zooming_in_and_then_hands_the_camera_to_the_rig()
    {
        Battle(tutorialWon: true, player: new Vector2(8, -2));
        var atInit = (_camera.Transform.Position, _camera.OrthographicSize, _driver.Enabled);

        _context.StartGame();
        // Halfway from (0, 2) to (8, -2) is (4, 0), and halfway from size 10 to 6 is 8. The added
        // 0.1 s below carries the clock past the end of the shot.
        _host.AdvanceSeconds(ZoomSeconds / 2);
        var halfway = (CameraXY, _camera.OrthographicSize, _driver.Enabled);
        _host.AdvanceSeconds(ZoomSeconds / 2 + 0.1f);

        Assert.Equal((Wide, 10f, false), atInit);
        Assert.True(Vector2.Distance(new Vector2(4, 0), halfway.CameraXY) < 0.15f, $"halfway at {halfway.CameraXY}");
        Assert.Equal(8f, halfway.OrthographicSize, 0.15f);
        Assert.False(halfway.Enabled);
        Assert.True(_driver.Enabled);
        Assert.Equal(6f, _camera.OrthographicSize);
        Assert.True(Vector2.Distance(new Vector2(8, -2), CameraXY) < 0.01f, $"ended at {CameraXY}");
        // The glide changes only X and Y; the depth must stay at -10.
        Assert.Equal(Wide.Z, _camera.Transform.Position.Z);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_opening_the_rig_keeps_a_walking_player_inside_its_dead_zone(bool tutorialWon)
    {
        Battle(tutorialWon, player: new Vector2(1, 1));
        _context.StartGame();
        _host.AdvanceSeconds(ZoomSeconds + 0.1f);

        float worst = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            // 300 frames of 0.1 units take the player 30 units to the right, from x = 1 to 31,
            // while the sine sways it up and down. A camera that had stalled could not pass x =
            // 25.
            _player.Position += new Vector3(5f / 50, MathF.Sin(frame / 20f) * 0.05f, 0);
            _host.Step();
            // How far the player is outside the half-size zone on each axis; negative means
            // inside. Damping lets the camera trail a little, hence the 0.3 allowed below.
            var gap = Vector2.Abs(new Vector2(_player.Position.X, _player.Position.Y) - CameraXY) - DeadZone / 2;
            worst = MathF.Max(worst, MathF.Max(gap.X, gap.Y));
        }

        Assert.True(worst < 0.3f, $"the player left the dead zone by {worst}");
        Assert.True(CameraXY.X > 25f, $"the camera stayed at {CameraXY}");
    }

    [Fact]
    public void The_sky_kept_behind_the_camera_moves_in_the_same_frame_as_the_camera()
    {
        Battle(tutorialWon: false, player: Vector2.Zero);
        var sky = Runtime.CreateObject("Sky");
        sky.Transform.Position = new Vector3(0, 0, 5);
        sky.AddComponent<CameraFollower>().Target = _camera.Transform;
        _context.StartGame();
        // One step before the player moves lets the follower measure its offset from a camera at
        // rest.
        _host.Step();

        float worst = 0;
        for (int frame = 0; frame < 100; frame++)
        {
            _player.Position += new Vector3(0.3f, -0.2f, 0);
            _host.Step();
            // Compared after every step: a follower updated before the camera would lag by one
            // frame's movement and show up here.
            worst = MathF.Max(worst, Vector2.Distance(CameraXY, new Vector2(sky.Transform.Position.X, sky.Transform.Position.Y)));
        }

        Assert.Equal(0f, worst, 4);
    }

    [Fact]
    public void The_tutorial_battle_has_no_opening_shot_the_rig_drives_from_the_first_frame()
    {
        Battle(tutorialWon: false, player: new Vector2(8, -2));
        _context.StartGame();
        // A single step must bring the camera all the way from (0, 0) to the player, so the rig's
        // damping does not slow the first frame.
        _host.Step();

        Assert.True(_driver.Enabled);
        Assert.Equal(6f, _camera.OrthographicSize);
        Assert.True(Vector2.Distance(new Vector2(8, -2), CameraXY) < 0.01f);
    }

    [Fact]
    public void An_opening_shot_of_no_length_jumps_to_the_player_and_hands_over_at_once()
    {
        // With a duration of 0 the shot has no share of time to work out, yet the final size,
        // position and hand-over must all be there after one step.
        Battle(tutorialWon: true, player: new Vector2(-5, 3), zoomSeconds: 0);
        _context.StartGame();
        _host.Step();

        Assert.True(_driver.Enabled);
        Assert.Equal(6f, _camera.OrthographicSize);
        Assert.True(Vector2.Distance(new Vector2(-5, 3), CameraXY) < 0.01f);
    }

    /// <summary>
    /// The two followers measure at different times. VisualMover does so on activation, with the
    /// target at x = 0: 2 - 0 = 2. CameraFollower waits for its first frame, when the target is at
    /// -3: 2 - (-3) = 5.
    /// </summary>
    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 5f)]
    public void A_follower_keeps_the_offset_it_measured_depth_included(bool measuredOnFirstFrame, float expectedOffsetX)
    {
        var target = Runtime.CreateObject("Target");
        var follower = Runtime.CreateObject("Follower");
        // Kept inactive until the target is assigned, so that activation does not measure against
        // nothing.
        follower.SetActive(false);
        follower.Transform.Position = new Vector3(2, 1, 4);
        OffsetFollower part = measuredOnFirstFrame ? follower.AddComponent<CameraFollower>() : follower.AddComponent<VisualMover>();
        part.Target = target.Transform;
        follower.SetActive(true);
        target.Transform.Position = new Vector3(-3, 0, 0);
        _host.Step();

        target.Transform.Position = new Vector3(10, -4, 7);
        _host.Step();

        Assert.Equal(new Vector3(expectedOffsetX, 1, 4), part.Offset);
        // The offset is added to the target's new place: y is -4 + 1 = -3 and z is 7 + 4 = 11, so
        // depth follows as well.
        Assert.Equal(new Vector3(10 + expectedOffsetX, -3, 11), follower.Transform.Position);
    }
}
