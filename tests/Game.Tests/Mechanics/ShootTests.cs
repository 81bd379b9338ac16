/*
 * Checks the shooting part from request to hit. The table test arms a ball from a bomb pool, sends
 * a direction on ShotRequest and compares the bombs left, the bombs active in the pool and the
 * directions announced on ShotFired. The other tests cover the lower limit on bombs per throw and
 * a full flight that ends in another ball's death.
 */
using System.Numerics;
using Plumwick.Mechanics;

namespace Plumwick.Tests.Mechanics;

public class ShootTests
{
    public static TheoryData<string, int, int, int, Vector2, int, int, bool> Throws => new()
    {
        // name, bombs in hand, bombs per throw, pool size, direction -> bombs in hand after, bombs flying, shot announced
        { "a throw spends one bomb and launches one", 3, 1, 4, new Vector2(1, 1), 2, 1, true },
        { "a throw that costs more than the hand empties it, never below zero", 1, 2, 4, new Vector2(1, 0), 0, 1, true },
        { "an empty hand throws nothing and announces nothing", 0, 1, 4, new Vector2(1, 0), 0, 0, false },
        { "an exhausted pool announces the shot but spends nothing", 3, 1, 0, new Vector2(1, 0), 3, 0, true },
        { "a zero direction drops a bomb at the muzzle", 3, 1, 4, Vector2.Zero, 2, 1, true },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void A_throw_spends_and_launches_as_the_hand_and_the_pool_allow(
        string name, int inHand, int perShot, int poolSize, Vector2 direction, int leftInHand, int flying, bool announced)
    {
        var world = new BallWorld();
        var pools = world.BombPools(poolSize);
        var ball = world.Ball(name, new Vector2(0, 10));
        ball.Arm(pools, perShot);
        // Replaces the full hand the ball was built with, so each case starts from its own count.
        ball.BulletsCount.Assign(inHand);
        var shots = new List<Vector2>();
        ball.ShotFired!.Event += shots.Add;
        world.Start(ball);

        ball.ShotRequest!.Call(direction);

        Assert.Equal(leftInHand, ball.BulletsCount.Value);
        // GetAll also returns bombs waiting in the pool; an active scene object marks the ones
        // that were launched.
        var inFlight = pools.GetAll().Where(b => b.SceneObject.ActiveSelf).ToList();
        Assert.Equal(flying, inFlight.Count);
        // The announced vector is the direction as requested, not its unit form: (1, 1) is
        // reported as (1, 1).
        Assert.Equal(announced ? [direction] : [], shots);
        foreach (var bomb in inFlight)
        {
            Assert.Equal(name, bomb.Damage.ID);
            Assert.Equal(CountryballTuning.Damage, bomb.Damage.Value);
            // Normalising a zero vector gives NaN, so the zero direction is handled apart.
            // Otherwise length is ignored: (1, 1) flies at about (0.707, 0.707) times the shoot
            // force.
            var expected = direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction) * CountryballTuning.ShootForce;
            Assert.True(Vector2.Distance(expected, bomb.Rigidbody2D!.Velocity) < 1e-3f, $"{name}: velocity {bomb.Rigidbody2D.Velocity}");
            // The ball stands at y = 10 and the muzzle sits 0.9 above it. No time is advanced
            // after the throw, so the bomb is still at its starting point.
            Assert.Equal(new Vector3(0, 10.9f, 0), bomb.Transform.Position);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_throw_that_would_spend_no_bombs_is_refused_when_authored(int bombsPerThrow)
    {
        var shoot = new Engine.EngineRuntime().CreateObject("Ball").AddComponent<ShootMechanic>();

        // The setter itself must throw and keep the earlier value, here the 1 that a new component
        // starts with.
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => shoot.BulletsCountPerShot = bombsPerThrow);

        Assert.Equal(bombsPerThrow, refused.ActualValue);
        Assert.Equal(1, shoot.BulletsCountPerShot);
    }

    [Fact]
    public void A_bomb_thrown_at_another_ball_bursts_on_it_hurts_and_knocks_it_and_credits_the_thrower()
    {
        var world = new BallWorld();
        world.Floor(new Vector2(0, -5.5f), new Vector2(60, 10));
        var pools = world.BombPools(4);
        var thrower = world.Ball("thrower", new Vector2(-4, 0));
        thrower.Arm(pools);
        var target = world.Ball("target", new Vector2(0, 0));
        // Health equal to one bomb's damage makes a single hit fatal, which is the event the run
        // below waits for.
        target.Health.Assign(CountryballTuning.Damage);
        world.Start(thrower, target);

        thrower.ShotRequest!.Call(new Vector2(1, 0.1f));
        world.Host.RunUntil(() => target.Deaths.Count > 0, 120);

        Assert.Equal(["thrower"], target.Deaths);
        Assert.Equal(CountryballTuning.Health, thrower.Health.Value);
        // The knock-back part keeps the thrower's identifier separately from the damage, so both
        // routes of credit are checked.
        Assert.Equal("thrower", target.Throw.Id);
        Assert.True(target.Throw.Interrupted);
    }
}
