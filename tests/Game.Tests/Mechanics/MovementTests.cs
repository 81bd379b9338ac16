/*
 * Checks how a ball finds the land around it, turns to stand on it and walks along it, on floors,
 * walls, ceilings and all the way round an island. Most of the tests build a BallWorld, start a
 * ball and call Steer, which sets the body's velocity, rotation and gravity scale at once. Where
 * only that outcome matters no frame is run; where the ball has to travel, the test steers and
 * steps in turn. The oval and the circle layout read the same input differently, so many cases are
 * given for both.
 */
using System.Numerics;
using Plumwick.Engine.Physics;
using Plumwick.Mechanics;

namespace Plumwick.Tests.Mechanics;

public class MovementTests
{
    /// <summary>
    /// Wide enough for the expected points, which are rounded to three decimals.
    /// </summary>
    private const float Tolerance = 1e-3f;

    [Fact]
    public void On_a_flat_floor_one_step_turns_the_ball_upright_and_walks_it_while_pressing_it_down()
    {
        var world = new BallWorld();
        world.Floor(new Vector2(0, -5.5f), new Vector2(20, 10));
        var ball = world.Ball("b", Vector2.Zero);
        world.Start(ball);

        // The rays are 36 degrees apart. Ray 4 meets the floor 0.5 below at x = 0.5 * tan(36) =
        // 0.363, and ray 6 mirrors it. Rays 3 and 7 would need a length of about 1.62 to reach the
        // floor, and give no point.
        var points = ball.Move.NearPoints();
        // Rays 4, 5 and 6 (144, 180 and 216 degrees clockwise from up), in ray order.
        AssertNear([new(0.363f, -0.5f), new(0, -0.5f), new(-0.363f, -0.5f)], points.ToArray());
        AssertNear(new Vector2(0, -0.5f), MoveMechanic.GetNearestPoint(ball.Position, points));
        // The vector points from the ball towards the land, so on a floor it is down and not up.
        AssertNear(new Vector2(0, -1), ball.Move.GetNormal(new Vector2(0, -0.5f)));

        ball.Steer(new Vector2(1, 0));

        // The sideways part is the walk and the downward part holds the ball on the surface, since
        // gravity is switched off there.
        AssertNear(new Vector2(CountryballTuning.MoveSpeed, -CountryballTuning.PressSpeed), ball.Rigidbody.Velocity);
        Assert.Equal(0, ball.Rigidbody.Rotation, Tolerance);
        Assert.Equal(0, ball.Rigidbody.GravityScale);
        Assert.True(ball.Rigidbody.FreezeRotation);
    }

    [Fact]
    public void In_open_air_the_world_gravity_takes_over_and_the_velocity_is_kept()
    {
        var world = new BallWorld();
        var ball = world.Ball("b", new Vector2(0, 10));
        world.Start(ball);
        // Set to zero first, so that the value of 1 checked below must come from the step.
        ball.Rigidbody.GravityScale = 0;
        ball.Rigidbody.Velocity = new Vector2(2, 0);

        ball.Steer(new Vector2(1, 0));

        Assert.Equal(1, ball.Rigidbody.GravityScale);
        Assert.Equal(new Vector2(2, 0), ball.Rigidbody.Velocity);
        world.Seconds(0.5f);
        Assert.True(ball.Position.Y < 9, $"the ball should fall, it is at {ball.Position}");
    }

    // Where the land lies around a ball at the origin: the block's centre, and the ball's up direction it gives.
    private static readonly (Vector2 Centre, Vector2 Up) Below = (new Vector2(0, -5.5f), new Vector2(0, 1));
    private static readonly (Vector2 Centre, Vector2 Up) Above = (new Vector2(0, 5.5f), new Vector2(0, -1));
    private static readonly (Vector2 Centre, Vector2 Up) Left = (new Vector2(-5.5f, 0), new Vector2(1, 0));
    private static readonly (Vector2 Centre, Vector2 Up) Right = (new Vector2(5.5f, 0), new Vector2(-1, 0));

    /// <summary>
    /// Columns: name, side of the land, oval layout, input, and expected walking direction on
    /// screen; zero means that the ball is only pressed on. The direction is not simply the input
    /// laid along the surface: for the circle on the left wall, (0.2, 1) climbs at full speed while
    /// (0, 1) does not walk at all.
    /// </summary>
    public static TheoryData<string, string, bool, Vector2, Vector2> SurfaceCases => new()
    {
        { "oval under a ceiling, pushed right, walks right on screen", nameof(Above), true, new Vector2(1, 0), new Vector2(1, 0) },
        { "circle under a ceiling, pushed right, walks right on screen", nameof(Above), false, new Vector2(1, 0), new Vector2(1, 0) },
        { "circle under a ceiling, pushed straight up, only presses", nameof(Above), false, new Vector2(0, 1), Vector2.Zero },
        { "circle against a wall on the left, pushed up and a little right, climbs", nameof(Left), false, new Vector2(0.2f, 1), new Vector2(0, 1) },
        { "circle against a wall on the left, pushed exactly up, only presses", nameof(Left), false, new Vector2(0, 1), Vector2.Zero },
        { "circle against a wall on the left, pushed at a right angle, walks against its right", nameof(Left), false, new Vector2(1, 0), new Vector2(0, 1) },
        { "oval against a wall on the left, pushed towards it, climbs", nameof(Left), true, new Vector2(-1, 0), new Vector2(0, 1) },
        { "oval against a wall on the right, pushed towards it, climbs", nameof(Right), true, new Vector2(1, 0), new Vector2(0, 1) },
        { "oval on a floor, not pushed, only presses", nameof(Below), true, Vector2.Zero, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(SurfaceCases))]
    public void On_every_side_of_the_land_the_walking_direction_follows_the_layout(string name, string side, bool oval, Vector2 input, Vector2 walk)
    {
        // The side travels as a name, so the test list shows readable text, and is turned back
        // into its vectors here. A name not listed falls to Below.
        var (centre, up) = side switch
        {
            nameof(Above) => Above,
            nameof(Left) => Left,
            nameof(Right) => Right,
            _ => Below,
        };
        var world = new BallWorld();
        // A block of 10 with its centre 5.5 away has its near face 0.5 from the ball, on whichever
        // side it lies.
        world.Floor(centre, new Vector2(10, 10));
        var ball = world.Ball(name, Vector2.Zero, oval);
        // A ring with rays straight sideways too, so that a wall gives an exactly sideways up.
        ball.Move.RaycastCount = 20;
        // With 20 rays the step is 18 degrees, so rays 5 and 15 point at exactly 90 and 270
        // degrees. Steps of 36 degrees would miss both.
        world.Start(ball);

        ball.Steer(input);

        // The press goes against up. Under a ceiling, up is (0, -1), so the ball is pressed
        // upwards, and a walk to the right gives (MoveSpeed, PressSpeed).
        AssertNear(walk * CountryballTuning.MoveSpeed - up * CountryballTuning.PressSpeed, ball.Rigidbody.Velocity);
        var right = ball.Body.Transform.Right;
        // The ball's right is its up turned 90 degrees clockwise: (1, 0) on a floor and (-1, 0)
        // under a ceiling, where the ball hangs upside down.
        AssertNear(new Vector2(up.Y, -up.X), new Vector2(right.X, right.Y));
    }

    [Fact]
    public void Of_two_equally_near_land_points_the_first_ray_wins()
    {
        // The three points are all 0.5 away, so a later one may replace the first only if it is
        // strictly nearer.
        var nearest = MoveMechanic.GetNearestPoint(Vector2.Zero, [new Vector2(0, 0.5f), new Vector2(0.5f, 0), new Vector2(0, -0.5f)]);

        Assert.Equal(new Vector2(0, 0.5f), nearest);
    }

    [Fact]
    public void A_step_during_a_knock_back_changes_nothing()
    {
        var world = new BallWorld();
        world.Floor(new Vector2(0, -5.5f), new Vector2(20, 10));
        var ball = world.Ball("b", Vector2.Zero);
        world.Start(ball);
        ball.Rigidbody.GravityScale = 1;
        ball.Rigidbody.Velocity = new Vector2(-4, 4);
        // Set by hand in place of an explosion. Land is within reach, so without this flag the
        // step would replace the velocity and switch gravity off.
        ball.Throw.Interrupted = true;

        ball.Steer(new Vector2(1, 0));

        Assert.Equal(new Vector2(-4, 4), ball.Rigidbody.Velocity);
        Assert.Equal(1, ball.Rigidbody.GravityScale);
    }

    public static TheoryData<string, bool, bool> Walks => new()
    {
        { "round island, oval joystick held right", true, true },
        { "round island, circle joystick held along the surface", true, false },
        { "block with sharp corners, oval joystick held right", false, true },
        { "block with sharp corners, circle joystick held along the surface", false, false },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_ball_walks_all_the_way_round_the_land_and_back_without_falling_off(string name, bool round, bool oval)
    {
        var world = new BallWorld();
        Collider2D land = round ? world.Island(Vector2.Zero, 3) : world.Floor(Vector2.Zero, new Vector2(4, 2));
        // The island's top is at 3 and the block's at half its height, 1; adding the radius sets
        // the ball on the surface.
        var start = new Vector2(0, (round ? 3 : 1) + CountryballTuning.Radius);
        var ball = world.Ball(name, start, oval);
        world.Start(ball);

        float travelled = 0;
        float previous = MathF.Atan2(start.Y, start.X);
        float farthest = 0;
        int frames = 0;
        // Clockwise from the top: the right wall, upside down underneath, the left wall, and the top again.
        while (travelled < MathF.Tau && frames++ < 60 * 30)
        {
            var up = Vector2.Normalize(ball.Position);
            // The oval stick is held still for the whole round. The circle input has to turn with
            // the ball: it is the clockwise tangent, (1, 0) at the top and (0, -1) on the right
            // side.
            ball.Steer(oval ? new Vector2(1, 0) : new Vector2(up.Y, -up.X));
            world.Host.Step();
            float angle = MathF.Atan2(ball.Position.Y, ball.Position.X);
            float turn = previous - angle;
            // Walking clockwise makes the angle smaller, so progress is positive. Atan2 jumps from
            // -pi to pi on the left side: from -3.13 to 3.13 the turn is -6.26, and adding a full
            // circle gives the true 0.02.
            travelled += turn > MathF.PI ? turn - MathF.Tau : turn < -MathF.PI ? turn + MathF.Tau : turn;
            previous = angle;
            // The largest distance over the whole walk is kept, so a short hop off a corner fails
            // the test even if the ball lands again.
            farthest = MathF.Max(farthest, Vector2.Distance(land.ClosestPoint(ball.Position), ball.Position));
        }

        Assert.True(travelled >= MathF.Tau, $"{name}: went round {travelled * 57.3f:F0} degrees in {frames} frames");
        Assert.True(farthest < CountryballTuning.Radius + 0.1f, $"{name}: came off the land, {farthest} from it");
        Assert.True(Vector2.Distance(start, ball.Position) < 0.3f, $"{name}: ended at {ball.Position}");
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    private static void AssertNear(Vector2[] expected, Vector2[] actual)
    {
        // The lengths are compared first, so a missing ray point is reported as such and does not
        // fail with an index error. The order of the points counts too.
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
            AssertNear(expected[i], actual[i]);
    }

    [Fact]
    public void Pausing_freezes_the_body_and_resuming_lets_it_move_again()
    {
        var world = new BallWorld();
        var ball = world.Ball("b", new Vector2(0, 10));
        world.Start(ball);

        world.Context.PauseGame();
        Assert.False(ball.Rigidbody.Simulated);
        world.Context.ResumeGame();
        Assert.True(ball.Rigidbody.Simulated);
        world.Context.FinishGame();
        Assert.False(ball.Rigidbody.Simulated);
        // The context is finished, so a late steering call must not set the body moving again.
        ball.Steer(new Vector2(1, 0));
        Assert.False(ball.Rigidbody.Simulated);
    }

    [Fact]
    public void A_ball_that_lands_while_the_oval_stick_is_held_walks_the_way_it_is_pushed()
    {
        var world = new BallWorld();
        world.Floor(new Vector2(0, -5.5f), new Vector2(40, 10));
        var ball = world.Ball("b", new Vector2(0, 3), oval: true);
        world.Start(ball);

        // 90 frames are 1.5 s, time for the fall and some walking. Steering in the air leaves the
        // velocity alone, so the distance in X comes from the walk after landing.
        for (int frame = 0; frame < 90; frame++)
        {
            ball.Steer(new Vector2(1, 0));
            world.Host.Step();
        }

        Assert.Equal(0, ball.Position.Y, 0.05f);
        Assert.True(ball.Position.X > 1, $"walked only to {ball.Position.X}");
        Assert.True(ball.Rigidbody.Velocity.X > 0);
    }
}
