/*
 * Checks the movement components by building small scenes in a headless host, setting input,
 * stepping frames of 0.02 s and reading positions, velocities and angles. Player, Stick and Box
 * supply the body, its joystick and the ground, while Mover and HeldKeys serve the collider and
 * sprite movers. Components react to input during a step, so a test sets the stick or keys first
 * and steps afterwards. The player's mask covers only layer 0 and its body sits on another layer,
 * so its rays find the ground and not itself.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.Preview;

namespace Plumwick.Tests.Prototypes;

public class MoverTests
{
    // Default ray casts skip the body's own collider on this layer.
    private const int BodyLayer = PhysicsLayers.IgnoreRaycast;
    private readonly HeadlessHost host = new(frameSeconds: 0.02f);

    /// <summary>
    /// The ceiling's underside is at y = 0.5 and gives the one near point. The right wall spans y
    /// from -7 to -3, so the ray going right from the origin passes above it, and nothing stands
    /// below or to the left. No step is needed, as the rays are cast on call.
    /// </summary>
    [Fact]
    public void A_fan_of_four_rays_looks_up_right_down_and_left_in_that_order()
    {
        var player = Player(new Vector2(0, 0), out _);
        player.RaycastCount = 4;
        Box("ceiling", new Vector2(0, 0.6f), new Vector2(4, 0.2f));
        Box("right wall", new Vector2(0.6f, -5), new Vector2(0.2f, 4));

        Assert.Equal([new Vector2(0, 1), new Vector2(1, 0), new Vector2(0, -1), new Vector2(-1, 0)],
            Enumerable.Range(0, 4).Select(i => Round(player.RayDirection(i))));
        Assert.Equal([new Vector2(0, 0.5f)], player.NearPoints().Select(Round));
    }

    [Fact]
    public void On_a_flat_floor_the_body_springs_off_the_ground_falls_back_and_walks_with_the_stick()
    {
        // Pushed up at 10 units a second while ground is within 0.75, it then rises about 10^2 / (2 x 9.81) higher.
        Box("floor", new Vector2(0, -0.5f), new Vector2(80, 1));
        var player = Player(new Vector2(0, 0.3f), out var stick);
        stick.Move(new Vector2(1, 0));
        var heights = new List<float>();

        for (int i = 0; i < 150; i++)
        {
            host.Step();
            heights.Add(player.Rigidbody!.Position.Y);
        }

        // The push ends at about 0.75 and the rise adds 100 / 19.62 = 5.1, which puts the peak
        // near 5.85.
        Assert.InRange(heights.Max(), 5.5f, 6.5f);
        // A flight lasts about 2 x 10 / 9.81 = 2.04 s, so the 3 s of the run include the return,
        // and skipping 50 frames leaves out the start near the floor. The lower bound of 0.25 is
        // the body's radius: a smaller height would mean it had sunk into the floor.
        Assert.InRange(heights.Skip(50).Min(), 0.25f, 0.8f);
        Assert.True(player.Rigidbody!.Position.X > 2, $"walked to {player.Rigidbody.Position.X}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void On_a_slope_the_push_leaves_along_the_ground_normal_and_the_stick_adds_to_it(float stickX)
    {
        // A ramp rising 1 in 2 through the origin; its upward normal leans left.
        var ramp = host.Runtime.CreateObject("ramp").AddComponent<PolygonCollider2D>();
        ramp.Points = [new(-10, -5), new(10, 5), new(10, -6), new(-10, -6)];
        var player = Player(new Vector2(0, 0.5f), out var stick);
        stick.Move(new Vector2(stickX, 0));

        // A new component joins the physics steps from its second frame.
        host.Step(2);

        // The velocity should be 10 times the ground normal plus 5 times the stick, so undoing
        // both leaves the normal. For this ramp that is (-1, 2) / sqrt 5, about (-0.447, 0.894),
        // which lies inside the ranges below.
        var push = (player.Rigidbody!.Velocity - new Vector2(stickX * 5, 0)) / 10;
        Assert.Equal(1f, push.Length(), 3);
        Assert.InRange(push.X, -0.8f, -0.2f);
        Assert.True(push.Y > 0.5f);
        Assert.True(player.Rigidbody.FreezeRotation);
    }

    /// <summary>
    /// The stick is held to the right, yet x must stay 0, which shows that walking needs ground.
    /// Half a second of free fall gives about -9.81 x 0.5 = -4.9, past the limit of -4.
    /// </summary>
    [Fact]
    public void With_no_ground_near_the_body_is_left_to_gravity()
    {
        var player = Player(new Vector2(0, 10), out var stick);
        stick.Move(new Vector2(1, 0));

        host.AdvanceSeconds(0.5f);

        Assert.Equal((1f, false), (player.Rigidbody!.GravityScale, player.Rigidbody.FreezeRotation));
        Assert.Equal(0f, player.Rigidbody.Position.X, 3);
        Assert.True(player.Rigidbody.Velocity.Y < -4);
        Assert.Equal(180f, player.CalculateRotation(new Vector2(0, 9)));
    }

    /// <summary>
    /// Half a second over the floor first puts the body under ground control, so the jump has
    /// something to interrupt. The interruption must run out by itself within the next 0.6 s. The
    /// stick stays at rest, so an x beyond 1 comes from the jump's sideways part of 3.
    /// </summary>
    [Fact]
    public void A_jump_takes_the_body_out_of_ground_control_for_its_time()
    {
        Box("floor", new Vector2(0, -0.5f), new Vector2(40, 1));
        var player = Player(new Vector2(0, 0.5f), out _);
        host.AdvanceSeconds(0.5f);

        player.Jump(new Vector2(3, 4));
        host.Step();
        Assert.True(player.IsInterrupted);
        Assert.Equal(1f, player.Rigidbody!.GravityScale);
        host.AdvanceSeconds(0.6f);

        Assert.False(player.IsInterrupted);
        Assert.True(player.Rigidbody.Position.X > 1);
    }

    /// <summary>
    /// Angles run counterclockwise from +x, so up is 90 and down to the right is -45. The first row
    /// leaves the stick at rest and must keep the 30 the gun was given.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 30f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(1f, -1f, -45f)]
    public void A_gun_points_with_the_stick_and_keeps_its_angle_while_the_stick_rests(float x, float y, float expected)
    {
        var stick = Stick();
        var gun = host.Runtime.CreateObject("gun").AddComponent<Gun>();
        gun.Joystick = stick;
        gun.SceneObject.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        stick.Move(new Vector2(x, y));

        host.Step();

        // Comparing the difference makes 315 and -45 equal: 315 + 45 = 360, which Normalise turns
        // into 0.
        Assert.Equal(0f, Normalise(gun.SceneObject.Transform.LocalEulerAngles.Z - expected), 3);
    }

    [Fact]
    public void A_gun_throws_its_player_opposite_to_where_it_points()
    {
        var player = Player(new Vector2(0, 10), out var stick);
        var gun = host.Runtime.CreateObject("gun").AddComponent<Gun>();
        gun.Joystick = stick;
        gun.Player = player;
        gun.Force = 4;
        stick.Move(new Vector2(0, 1));
        // This step lets the gun turn up to the stick before it fires. The velocity is then read
        // with no further step, before gravity can change it.
        host.Step();

        gun.AddForce();

        Assert.Equal(new Vector2(0, -4), Round(player.Rigidbody!.Velocity));
    }

    /// <summary>
    /// Before the first contact there is no surface, so the vector comes back unchanged. The ball
    /// starts 0.5 above the floor and lands in about 0.32 s. The floor's normal points up, so (3,
    /// 4) loses its upward 4 and becomes (3, 0).
    /// </summary>
    [Fact]
    public void A_slider_keeps_directions_along_the_last_touched_surface()
    {
        Box("floor", new Vector2(0, -0.5f), new Vector2(40, 1));
        var ball = host.Runtime.CreateObject("ball");
        ball.SetActive(false);
        ball.Transform.Position = new Vector3(0, 1, 0);
        ball.AddComponent<Rigidbody2D>();
        ball.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var slider = ball.AddComponent<SurfaceSlider>();
        ball.SetActive(true);
        Assert.Equal(new Vector2(3, 4), slider.Project(new Vector2(3, 4)));

        host.AdvanceSeconds(1);

        Assert.Equal(new Vector2(3, 0), Round(slider.Project(new Vector2(3, 4))));
    }

    /// <summary>
    /// One box spans x from -0.5 to 0.5 and holds its object's position; the other, offset by 2,
    /// spans 1.5 to 2.5 and does not. Outside, the speed changes sign each frame, so the moves
    /// cancel and the object stays near its start.
    /// </summary>
    [Fact]
    public void A_collider_mover_stands_still_inside_its_collider_and_turns_its_speed_round_outside()
    {
        var inside = Mover("inside", offset: Vector2.Zero);
        var outside = Mover("outside", offset: new Vector2(2, 0));
        host.Step();
        var speeds = new List<float>();

        for (int i = 0; i < 4; i++)
        {
            host.Step();
            speeds.Add(outside.Speed);
        }

        Assert.Equal(new Vector3(0, 0, 0), inside.Transform.Position);
        // Only the signs are compared: Math.Sign drops the size, and the 5 is put back on both
        // sides.
        Assert.Equal([5f, -5f, 5f, -5f], speeds.Select(s => Math.Sign(s) * 5f));
        Assert.InRange(outside.Transform.Position.X, -0.3f, 0.3f);
    }

    /// <summary>
    /// One frame moves the sprite 0.1 along each held axis. It is 1 unit wide, so at x = 1919.5 its
    /// right edge is on 1920 and at 0.5 its left edge is on 0. There x is held back while y still
    /// moves, as in the last row.
    /// </summary>
    [Theory]
    [InlineData(100f, 1f, 0f, 100.1f, 100f)]
    [InlineData(100f, -1f, 1f, 99.9f, 100.1f)]
    [InlineData(1919.5f, 1f, 0f, 1919.5f, 100f)]
    [InlineData(0.5f, -1f, -1f, 0.5f, 99.9f)]
    public void A_sprite_mover_follows_the_held_keys_within_the_screen(float x, float heldX, float heldY, float ex, float ey)
    {
        var keys = new HeldKeys();
        var ui = UiSystem.Of(host.Runtime);
        ui.AddHeldDirectionSource(keys);
        ui.ScreenSize = new Vector2(1920, 1080);
        var sprite = host.Runtime.CreateObject("sprite");
        sprite.Transform.Position = new Vector3(x, 100, 0);
        sprite.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(new Texture("box", 100, 100), 100);
        var mover = sprite.AddComponent<SpriteMovement>();
        // No key is held during this step, so the single frame after it accounts for the whole
        // move.
        host.Step();
        keys.Held = new Vector2(heldX, heldY);

        host.Step();

        Assert.Equal(new Vector2(1, 1), mover.ObjectSize);
        Assert.Equal(ex, sprite.Transform.Position.X, 3);
        Assert.Equal(ey, sprite.Transform.Position.Y, 3);
    }

    private ColliderMover Mover(string name, Vector2 offset)
    {
        var sceneObject = host.Runtime.CreateObject(name);
        var box = sceneObject.AddComponent<BoxCollider2D>();
        box.Size = Vector2.One;
        box.Offset = offset;
        return sceneObject.AddComponent<ColliderMover>();
    }

    /// <summary>
    /// The object stays inactive until joystick, transform, rigidbody and mask are set, so the
    /// component cannot run without them.
    /// </summary>
    private Player Player(Vector2 at, out Joystick stick)
    {
        stick = Stick();
        var body = host.Runtime.CreateObject("body");
        body.SetActive(false);
        body.Layer = BodyLayer;
        body.Transform.Position = new Vector3(at, 0);
        var rigidbody = body.AddComponent<Rigidbody2D>();
        body.AddComponent<CircleCollider2D>().Radius = 0.25f;
        var player = body.AddComponent<Player>();
        player.Joystick = stick;
        player.Transform = body.Transform;
        player.Rigidbody = rigidbody;
        player.LayerMask = PhysicsLayers.Mask(0);
        body.SetActive(true);
        return player;
    }

    /// <summary>
    /// The knob is a child of the 200 x 200 base, which is itself a child of the stick's object.
    /// Tests then steer through Move and need no pointer input.
    /// </summary>
    private Joystick Stick()
    {
        var area = host.Runtime.CreateObject("stick");
        var background = RectTransform.Of(host.Runtime.CreateObject("base", area));
        background.Size = new Vector2(200);
        var stick = area.AddComponent<FixedJoystick>();
        stick.Background = background;
        stick.Handle = RectTransform.Of(host.Runtime.CreateObject("knob", background.SceneObject));
        return stick;
    }

    private void Box(string name, Vector2 centre, Vector2 size)
    {
        var sceneObject = host.Runtime.CreateObject(name);
        sceneObject.Transform.Position = new Vector3(centre, 0);
        sceneObject.AddComponent<BoxCollider2D>().Size = size;
    }

    /// <summary>
    /// Three decimals absorb float error from angles and square roots, and adding 0f turns a
    /// negative zero into plain zero.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3) + 0f, MathF.Round(v.Y, 3) + 0f);

    /// <summary>
    /// Corrects by one turn at most, into the range above -180 up to 180, so the input must lie
    /// above -540 and not exceed 540. An input of -180 becomes 180.
    /// </summary>
    private static float Normalise(float degrees) => degrees > 180 ? degrees - 360 : degrees <= -180 ? degrees + 360 : degrees;

    /// <summary>
    /// Takes the place of a keyboard: it reports whatever Held was last set to, so a test can
    /// change the direction between two steps.
    /// </summary>
    private sealed class HeldKeys : IHeldDirectionSource
    {
        public Vector2 Held { get; set; }

        public Vector2 ReadHeldDirection() => Held;
    }
}
