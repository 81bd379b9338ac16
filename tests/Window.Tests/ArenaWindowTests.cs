using System.Numerics;
using Plumwick.Content.Arena;
using Plumwick.Content.Scenes;
using Plumwick.Engine.Rendering;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class ArenaWindowTests(VirtualDisplay display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(40);
    private static readonly Letterbox Window = new(1280, 720);

    // The land around and below the player's ball, between the two sticks, where the island's stones show it scrolling.
    private const int BandTop = 400;
    private const int BandBottom = 620;
    private const int BandLeft = 330;
    private const int BandRight = 950;

    // A scroll this large is the camera following the ball out of its dead zone, not jitter.
    private const int Scrolled = 40;

    // Sampled pixels a blast and its crater change at the least (a ball across is about 55 window pixels).
    private const int Blast = 250;

    [SkippableFact]
    public void A_drag_on_the_shoot_stick_throws_a_bomb_and_the_move_stick_and_the_keys_walk_the_ball()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        // The practice arena: the battle's arena, sticks and camera without computer balls pushing the player about.
        using var game = GameProcess.Start(display.Display!, null, "--practice");
        Assert.True(game.WaitUntilShowing(GameScene.PracticeName, Timeout), game.Output);
        string Keep(string name) => Path.Combine(game.DataDirectory, name);

        // A bomb thrown down and to the right lands beside the ball: its blast and crater change the land there.
        var beforeThrow = Screenshot.Capture(display.Display!, Keep("before-throw.png"));
        Drag(game, Window.ScreenToWindow(BattleSticksBuilder.ShootCentre), Vector2.Normalize(new Vector2(1, 1)), holdSeconds: 0.3f);
        int changed = 0;
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(3) && changed < Blast;)
            changed = ChangedBesidePlayer(beforeThrow, Screenshot.Capture(display.Display!, Keep("after-throw.png")));
        Assert.True(changed >= Blast, $"only {changed} pixels changed where the bomb should have landed");

        // Other balls may stand in the way for a while: hold on until the land has scrolled under the following camera.
        var beforeWalk = Screenshot.Capture(display.Display!);
        game.XDoTool(Press(Window.ScreenToWindow(BattleSticksBuilder.MoveCentre), new Vector2(1, 0)));
        int stickShift = WaitForShift(beforeWalk, shift => shift < -Scrolled, Keep("after-stick-walk.png"));
        game.XDoTool("mouseup", "1");
        Assert.True(stickShift < -Scrolled, $"the land scrolled {stickShift} px while walking right on the stick");

        var beforeKeys = Screenshot.Capture(display.Display!);
        game.XDoTool("keydown", "a");
        int keyShift = WaitForShift(beforeKeys, shift => shift > Scrolled, Keep("after-key-walk.png"));
        game.XDoTool("keyup", "a");
        Assert.True(keyShift > Scrolled, $"the land scrolled {keyShift} px while holding A");

        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }

    // A press on the stick's centre and a drag in three steps beyond its rim along direction (window pixels, y down).
    private static string[] Press(Vector2 centre, Vector2 direction)
    {
        var rim = BattleSticksBuilder.BaseSize / 2f * Window.Scale;
        var steps = new List<string> { "mousemove", $"{centre.X:0}", $"{centre.Y:0}", "mousedown", "1", "sleep", "0.1" };
        foreach (float part in new[] { 0.4f, 0.8f, 1.2f })
            steps.AddRange(["mousemove", $"{centre.X + direction.X * rim * part:0}", $"{centre.Y + direction.Y * rim * part:0}", "sleep", "0.05"]);
        return [.. steps];
    }

    // The press, held for a moment, then let go.
    private static void Drag(GameProcess game, Vector2 centre, Vector2 direction, float holdSeconds) =>
        game.XDoTool([.. Press(centre, direction), "sleep", holdSeconds.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), "mouseup", "1"]);

    // Pictures of the window until the land band has moved as asked or five seconds have passed; the last shift seen.
    private int WaitForShift(Screenshot start, Func<int, bool> enough, string keepAs)
    {
        int shift = 0;
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(5) && !enough(shift);)
            shift = LandShift(start, Screenshot.Capture(display.Display!, keepAs));
        return shift;
    }

    // Pixels that changed clearly in the land to the lower right of the centred ball.
    private static int ChangedBesidePlayer(Screenshot before, Screenshot after)
    {
        int changed = 0;
        for (int y = 360; y < 560; y += 2)
        {
            for (int x = 640; x < 940; x += 2)
            {
                var (r1, g1, b1) = before[x, y];
                var (r2, g2, b2) = after[x, y];
                if (Math.Abs(r1 - r2) + Math.Abs(g1 - g2) + Math.Abs(b1 - b2) > 90)
                    changed++;
            }
        }
        return changed;
    }

    // How far, in window pixels, the land moved sideways between two pictures (negative: to the left); the camera may
    // also have moved up or down, so the best match is sought over both.
    private static int LandShift(Screenshot before, Screenshot after)
    {
        int best = 0;
        double bestDifference = double.MaxValue;
        for (int dy = -120; dy <= 120; dy += 8)
        {
            for (int dx = -500; dx <= 500; dx += 4)
            {
                double difference = 0;
                int compared = 0;
                for (int y = BandTop; y < BandBottom; y += 12)
                {
                    for (int x = BandLeft; x < BandRight; x += 10)
                    {
                        int movedX = x + dx, movedY = y + dy;
                        if (movedX < 0 || movedX >= after.Width || movedY < 0 || movedY >= after.Height)
                            continue;
                        var (r1, g1, b1) = before[x, y];
                        var (r2, g2, b2) = after[movedX, movedY];
                        difference += Math.Abs(r1 - r2) + Math.Abs(g1 - g2) + Math.Abs(b1 - b2);
                        compared++;
                    }
                }
                if (compared > 400 && difference / compared < bestDifference)
                {
                    bestDifference = difference / compared;
                    best = dx;
                }
            }
        }
        return best;
    }
}
