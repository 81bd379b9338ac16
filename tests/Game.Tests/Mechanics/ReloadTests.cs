/*
 * Checks that thrown bombs come back one per reload time until the hand is full. Each test takes a
 * started ball from ArmedBall, spends bombs straight on BulletsCount without a weapon, advances
 * the simulated clock and reads the count back. The expected counts follow from a full hand of
 * three and a reload of two seconds.
 */
using System.Numerics;

namespace Plumwick.Tests.Mechanics;

public class ReloadTests
{
    private const float ReloadSeconds = 2;

    private static (BallWorld World, TestBall Ball) ArmedBall()
    {
        var world = new BallWorld();
        world.Floor(new Vector2(0, -5.5f), new Vector2(20, 10));
        var ball = world.Ball("b", Vector2.Zero);
        ball.Timer.Duration = ReloadSeconds;
        world.Start(ball);
        return (world, ball);
    }

    public static TheoryData<string, int, float[], int[]> Cases => new()
    {
        // Throws at once, then the bombs in hand sampled at these seconds after them.
        { "one throw: one bomb back after one reload time", 1, [1.9f, 2.1f, 4.5f], [2, 3, 3] },
        { "two quick throws: the bombs come back one at a time", 2, [1.9f, 2.1f, 3.9f, 4.1f, 6.5f], [1, 2, 2, 3, 3] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Bombs_come_back_one_per_reload_time_until_the_hand_is_full(string name, int throws, float[] at, int[] inHand)
    {
        var (world, ball) = ArmedBall();
        for (int i = 0; i < throws; i++)
            ball.BulletsCount.Minus(1);

        float elapsed = 0;
        var seen = new List<int>();
        foreach (float moment in at)
        {
            // The sample times count from the throws, but Seconds advances by a length, so just
            // the difference is run: 1.9, then 0.2 to reach 2.1.
            world.Seconds(moment - elapsed);
            elapsed = moment;
            seen.Add(ball.BulletsCount.Value);
        }

        Assert.True(inHand.SequenceEqual(seen), $"{name}: {string.Join(", ", seen)}");
        Assert.False(ball.Timer.IsPlaying);
    }

    [Fact]
    public void A_throw_during_a_reload_does_not_restart_the_running_count()
    {
        var (world, ball) = ArmedBall();
        ball.BulletsCount.Minus(1);
        world.Seconds(1.5f);
        // One bomb is left at 1.5 s. The first reload still ends at 2 s, so 2.1 s shows two; a
        // restarted count would show one until 3.5 s.
        ball.BulletsCount.Minus(1);

        world.Seconds(0.6f);

        Assert.Equal(2, ball.BulletsCount.Value);
    }

    [Fact]
    public void A_ball_that_dies_in_the_middle_of_a_reload_still_gets_its_bombs_back()
    {
        var (world, ball) = ArmedBall();
        ball.BulletsCount.Minus(1);
        world.Seconds(0.5f);
        ball.PhysicsLayer.Fall();

        world.Seconds(ReloadSeconds);
        // By 2.5 s the first bomb must be back. Had the death cancelled it, this second throw
        // would leave one and the last reload would reach two, not three.
        ball.Body.SetActive(true);
        ball.BulletsCount.Minus(1);
        world.Seconds(ReloadSeconds + 0.1f);

        Assert.Equal(3, ball.BulletsCount.Value);
    }
}
