/*
 * Checks what an explosion does to a ball: the damage, the push, the time without control, and who
 * is credited with a death that follows. The tests put one ball on a floor, set off explosions
 * beside it and step the world, or call the ball's relays directly where no physics is needed. Two
 * times matter: control returns after InterruptionTime, and the thrower is forgotten EmptyTime
 * after that. A fall credits the thrower while it is remembered and the ball itself afterwards.
 */
using System.Numerics;
using Plumwick.GameEntities;
using Plumwick.Mechanics;

namespace Plumwick.Tests.Mechanics;

public class KnockBackTests
{
    private static (BallWorld World, TestBall Ball) BallOnFloor(string id = "victim")
    {
        var world = new BallWorld();
        // The top of the floor is at -0.5, so the ball at the origin stands on it from the start.
        // The width of 60 keeps a thrown ball over land.
        world.Floor(new Vector2(0, -5.5f), new Vector2(60, 10));
        var ball = world.Ball(id, Vector2.Zero);
        world.Start(ball);
        return (world, ball);
    }

    /// <summary>Steers with no input every frame, as the player's mover does, for <paramref name="seconds"/>.</summary>
    private static void Idle(BallWorld world, TestBall ball, float seconds, Action? eachFrame = null)
    {
        // Steering comes before the step, so the velocity it sets is used in that same frame. The
        // callback sees the ball after the frame has moved it.
        for (float t = 0; t < seconds; t += world.Host.FrameSeconds)
        {
            ball.Steer(Vector2.Zero);
            world.Host.Step();
            eachFrame?.Invoke();
        }
    }

    [Fact]
    public void Another_balls_explosion_hurts_and_knocks_the_ball_away_and_a_fatal_blow_credits_the_thrower()
    {
        var (world, ball) = BallOnFloor();
        // Room for exactly two blows: the first leaves the ball alive, the second brings it to
        // zero.
        ball.Health.Assign(CountryballTuning.Damage * 2);

        // The blast is one unit to the right, so the push goes left and the velocity must be
        // negative. Half the force is asked for, which leaves room for what the two frames change.
        world.Explode(ball.Position + new Vector2(1, 0), "thrower");
        world.Host.Step(2);

        Assert.Equal(CountryballTuning.Damage, ball.Health.Value);
        Assert.True(ball.Throw.Interrupted);
        Assert.Equal("thrower", ball.Throw.Id);
        Assert.True(ball.Rigidbody.Velocity.X < -CountryballTuning.KnockBackForce / 2f, $"pushed away, velocity {ball.Rigidbody.Velocity}");
        Assert.Empty(ball.Deaths);

        // Placed from the ball's present position, since the first blow has already moved it.
        world.Explode(ball.Position + new Vector2(1, 0), "thrower");
        world.Host.Step(2);

        Assert.Equal(0, ball.Health.Value);
        Assert.Equal(["thrower"], ball.Deaths);
        Assert.False(ball.Body.ActiveSelf);
    }

    [Fact]
    public void A_balls_own_explosion_pushes_it_but_does_not_hurt_it()
    {
        var (world, ball) = BallOnFloor("self");

        // Thrower and victim have the same id, so the push and the credit stay but the health must
        // not change.
        world.Explode(ball.Position + new Vector2(-1, 0), "self");
        world.Host.Step(2);

        Assert.Equal(CountryballTuning.Health, ball.Health.Value);
        Assert.Equal("self", ball.Throw.Id);
        Assert.True(ball.Rigidbody.Velocity.X > CountryballTuning.KnockBackForce / 2f, $"pushed away, velocity {ball.Rigidbody.Velocity}");
    }

    [Fact]
    public void A_near_explosion_throws_the_ball_in_an_arc_and_it_lands_back_on_its_feet()
    {
        var (world, ball) = BallOnFloor();
        float highest = 0;

        // A bomb bursting on the ground just right of the ball.
        world.Explode(ball.Position + new Vector2(0.9f, -0.5f), "thrower");
        // The blast lies 0.9 to the right and 0.5 below, about 1.03 away and so within its radius
        // of 1.2. The push therefore goes up and to the left.
        Idle(world, ball, 3, () => highest = MathF.Max(highest, ball.Position.Y));

        Assert.True(highest > 0.5f, $"the arc rose only to {highest}");
        Assert.True(ball.Position.X < -3, $"thrown only to {ball.Position.X}");
        Assert.Equal(0, ball.Position.Y, 0.05f);
        Assert.Equal(0, ball.Rigidbody.Rotation, 0.5f);
        // Gravity is off again because the ball stands on land, where the mover presses it down
        // instead.
        Assert.Equal(0, ball.Rigidbody.GravityScale);
        Assert.False(ball.Throw.Interrupted);
    }

    /// <summary>
    /// The thrower is remembered for InterruptionTime plus EmptyTime. The last two rows lie 0.2 s
    /// on either side of that limit, more than the two frames that pass before the delay begins.
    /// </summary>
    public static TheoryData<string, float, string> FallCases => new()
    {
        { "a fall just after the knock-back credits the thrower", 0.2f, "thrower" },
        { "a fall while the thrower is still remembered credits it", CountryballTuning.InterruptionTime + CountryballTuning.EmptyTime - 0.2f, "thrower" },
        { "a later fall credits the ball itself", CountryballTuning.InterruptionTime + CountryballTuning.EmptyTime + 0.2f, "victim" },
    };

    [Theory]
    [MemberData(nameof(FallCases))]
    public void A_fall_into_the_water_after_a_knock_back_is_credited_by_its_timing(string name, float delay, string killer)
    {
        var (world, ball) = BallOnFloor();
        // A damage of 1 keeps the ball alive, so that the fall is what kills it.
        world.Explode(ball.Position + new Vector2(1, 0), "thrower", damage: 1);
        world.Host.Step(2);

        world.Seconds(delay);
        ball.PhysicsLayer.Fall();

        Assert.True(ball.Deaths.SequenceEqual([killer]), name);
    }

    [Fact]
    public void Only_the_latest_of_two_knock_backs_ends_the_interruption_and_forgets_the_thrower()
    {
        var (world, ball) = BallOnFloor();
        world.Explode(ball.Position + new Vector2(1, 0), "first", damage: 1);
        world.Host.Step(2);
        world.Seconds(0.3f);
        world.Explode(ball.Position + new Vector2(1, 0), "second", damage: 1);
        world.Host.Step(2);

        // Past the first knock-back's interruption, within the second's.
        world.Seconds(CountryballTuning.InterruptionTime - 0.2f);
        Assert.True(ball.Throw.Interrupted);

        // Past the first knock-back's memory of its thrower, within the second's.
        world.Seconds(CountryballTuning.EmptyTime + 0.1f);
        Assert.False(ball.Throw.Interrupted);
        ball.PhysicsLayer.Fall();
        Assert.Equal(["second"], ball.Deaths);
    }

    [Fact]
    public void A_revived_ball_starts_its_new_life_without_the_old_knock_back()
    {
        var (world, ball) = BallOnFloor();
        world.Explode(ball.Position + new Vector2(1, 0), "thrower", damage: 1);
        world.Host.Step(2);
        ball.PhysicsLayer.Fall();
        Assert.False(ball.Body.ActiveSelf);

        // The revival: body shown again, placed at the spawn point, health restored.
        ball.Body.SetActive(true);
        ball.PositionRelay.Call(new Vector2(2, 0));
        ball.RestartRelay.Call();

        Assert.False(ball.Throw.Interrupted);
        Assert.Null(ball.Throw.Id);
        Assert.Equal(CountryballTuning.Health, ball.Health.Value);
        // Steering moves the ball at once only if the interruption is really gone, so this checks
        // more than the flag.
        ball.Steer(new Vector2(1, 0));
        Assert.Equal(CountryballTuning.MoveSpeed, ball.Rigidbody.Velocity.X, 0.01f);
        ball.PhysicsLayer.Fall();
        // The second fall credits the ball itself, because the restart has forgotten the thrower.
        Assert.Equal(["thrower", "victim"], ball.Deaths);
    }

    [Fact]
    public void A_restart_gives_back_the_health_the_ball_had_at_game_start_not_later_stat_changes()
    {
        var (_, ball) = BallOnFloor();
        ball.Health.Assign(CountryballTuning.Health + 50);
        // The blow takes away the starting health and leaves 50, so the ball is still alive when
        // it restarts. Going back to the raised value would give 50 too much.
        ball.DamageRelay.Call(new Damage(CountryballTuning.Health, "thrower"));

        ball.RestartRelay.Call();

        Assert.Equal(CountryballTuning.Health, ball.Health.Value);
    }

    [Fact]
    public void A_dead_ball_takes_no_more_damage_and_dies_once_however_deep_the_blow()
    {
        var (_, ball) = BallOnFloor();
        ball.Health.Assign(5);

        ball.DamageRelay.Call(new Damage(25, "first"));
        ball.DamageRelay.Call(new Damage(25, "second"));

        // 5 - 25 is -20, and the value is not cut off at zero. A second blow that counted would
        // make it -45 and add another death.
        Assert.Equal(-20, ball.Health.Value);
        Assert.Equal(["first"], ball.Deaths);
    }
}
