using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

/// <summary>
/// A body that may not turn and holds only circles about its origin keeps its turn in its transform, the physics
/// library's body left unturned; every other body gives the library its turn. Either way the physics and the queries
/// see each fixture where the transform puts it.
/// </summary>
public sealed class BodyTurnTests
{
    // Turned every step, a round ball falls onto a slope and slides or rolls down it exactly as one never turned, and
    // keeps the turn it was given (a free one turned on by its spin in the step).
    [Theory]
    [InlineData("frozen, through the body", true, false, false)]
    [InlineData("frozen, through the body to the turn it has", true, false, true)]
    [InlineData("frozen, through its transform by hand", true, true, false)]
    [InlineData("free, through the body", false, false, false)]
    [InlineData("free, through its transform by hand", false, true, false)]
    public void A_round_ball_turned_every_step_moves_bit_for_bit_as_an_unturned_one(string name, bool frozen, bool byHand, bool sameTurn)
    {
        // Two worlds side by side: the same places, so the same rounding.
        var physics = new PhysicsFixture();
        var turned = BallOnSlope(physics, frozen);
        var reference = new PhysicsFixture();
        var still = BallOnSlope(reference, frozen);
        for (int i = 0; i < 80; i++)
        {
            float angle = sameTurn ? 30 : i * 37 % 360 - 180;
            if (byHand)
                turned.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * PhysicsUnits.DegreesToRadians);
            else
                turned.Rotation = angle;
            float stillBefore = still.Rotation;
            physics.Host.Step();
            reference.Host.Step();
            float spun = still.Rotation - stillBefore;
            Assert.True(Math.Abs(Math.IEEERemainder(turned.Rotation - angle - spun, 360)) < 1e-2f, $"{name}: step {i} turned to {turned.Rotation}, given {angle} and spun {spun}");
            Assert.Equal(still.Transform.Position, turned.Transform.Position);
            Assert.Equal(still.Velocity, turned.Velocity);
            Assert.Equal(still.AngularVelocity, turned.AngularVelocity);
        }
        Assert.True(turned.Transform.Position.X > -1.5f && turned.Transform.Position.Y < 1, $"{name}: did not come down the slope: {turned.Transform.Position}");
        Assert.True(frozen == (still.AngularVelocity == 0), $"{name}: spins at {still.AngularVelocity}");
    }

    // The library must see the turn of a body whose shapes a turn moves: a long box, or a circle off the origin on a child.
    [Theory]
    [InlineData("a long box, frozen", true, false)]
    [InlineData("a long box, free", false, false)]
    [InlineData("a circle off the origin, frozen", true, true)]
    [InlineData("a circle off the origin, free", false, true)]
    public void A_turned_body_whose_shapes_a_turn_moves_is_met_where_the_turn_puts_them(string name, bool frozen, bool offCircle)
    {
        var physics = new PhysicsFixture();
        var body = physics.Object("body", Vector2.Zero).AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.FreezeRotation = frozen;
        body.Rotation = 90;
        physics.Host.Step();
        // Added once the body is turned: shaped along its own x, which the turn points up.
        if (offCircle)
        {
            var child = physics.Runtime.CreateObject("child", body.SceneObject);
            child.Transform.LocalPosition = new Vector3(2, 0, 0);
            child.AddComponent<CircleCollider2D>().Radius = 0.5f;
        }
        else
            body.SceneObject.AddComponent<BoxCollider2D>().Size = new Vector2(4, 0.2f);
        physics.Host.Step();

        float height = offCircle ? 2 : 1.5f;
        var above = physics.World.Raycast(new Vector2(-50, height), Vector2.UnitX);
        Assert.True(above.Hit && MathF.Abs(above.Point.X - (offCircle ? -0.5f : -0.1f)) < 1e-3f, $"{name}: above the origin: {above.Point}");
        Assert.False(physics.World.Raycast(new Vector2(1.5f, 50), -Vector2.UnitY, 100).Hit, $"{name}: still met along the world's x");
        Assert.Equal(90, body.Rotation, 3);
    }

    // Let go after being turned while frozen, a round ball spins on from the turn it had.
    [Fact]
    public void A_frozen_round_ball_let_go_spins_on_from_its_turn()
    {
        var physics = new PhysicsFixture();
        var ball = physics.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0;
        ball.FreezeRotation = true;
        ball.Rotation = 30;
        physics.Host.Step(3);
        ball.FreezeRotation = false;
        ball.AngularVelocity = 90;
        physics.Host.Step(10);
        float expected = 30 + 90 * 10 * Plumwick.Engine.Time.FixedDeltaTime;
        Assert.True(Math.Abs(ball.Rotation - expected) < 0.5f, $"turned {ball.Rotation}, expected {expected}");
    }

    private static Rigidbody2D BallOnSlope(PhysicsFixture physics, bool frozen)
    {
        var slope = physics.Box("slope", new Vector2(0, -1), new Vector2(8, 1));
        slope.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -25 * PhysicsUnits.DegreesToRadians);
        var ball = physics.Ball("ball", new Vector2(-2, 1.5f));
        ball.FreezeRotation = frozen;
        return ball;
    }
}
