/*
 * Drives the real game in a window on a virtual display, from the menu into a battle, and judges
 * it by its log output and by colours in screenshots. The one test runs in strict order: menu
 * picture, click, count-in, play, drag, release, exit. Each step waits for the state the next one
 * needs, and the pictures menu, before and during are kept for later comparisons. IsCream and
 * IsGreen recognise the count-in's panel and the stick's knob, while WorldChanged measures how
 * much of the view differs between two pictures.
 */
using System.Numerics;
using Plumwick.Content.Arena;
using Plumwick.Content.Ui.Menu;
using Plumwick.Engine.Rendering;
using Plumwick.Level;
using Plumwick.Save;
using Plumwick.StringFields;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class BattleWindowTests(VirtualDisplay display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    private static readonly Letterbox Window = new(1280, 720);

    [SkippableFact]
    public void A_battle_from_the_menu_counts_in_starts_and_moves_the_players_ball_with_a_real_drag_of_the_move_stick()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        var directory = Directory.CreateTempSubdirectory("plumwick-battle-window-").FullName;
        // Saved before the process starts, so that the game finds the tutorial and both menu parts
        // complete in the directory it is given.
        new SaveSystem(directory, FileNamesContainer.ForGameFiles()).SaveData(new TutorialSaveData { GameComplete = true, MenuFirstPartComplete = true, MenuSecondPartComplete = true });
        using var game = GameProcess.Start(display.Display!, directory);
        Assert.True(game.WaitUntilShowing(SceneNames.MenuSceneName, Timeout), game.Output);

        // Taken before the click, because the wait for the count-in below measures its progress
        // away from this picture.
        var menu = Screenshot.Capture(display.Display!);
        ScreenInput.Click(game, MenuLayout.BattleButton);
        Assert.True(game.WaitUntilShowing(SceneNames.GameSceneName, Timeout), game.Output);
        Assert.True(game.WaitForOutput(GameInitializer.CountInMessage, Timeout), game.Output);
        // The first frames of the battle reach the screen a moment after the count-in has begun.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        // Starting from the menu's own picture makes the first difference 0, so the loop goes on
        // to take a fresh one.
        var countIn = menu;
        // Running out of time does not fail here: the loop just ends, and the cream check below
        // judges the last picture taken.
        while (WorldChanged(menu, countIn) < 0.3 && DateTime.UtcNow < deadline)
            countIn = Screenshot.Capture(display.Display!, Path.Combine(directory, "count-in.png"));
        var panel = Window.ScreenToWindow(new Vector2(960f, 640f));
        var (pr, pg, pb) = countIn[(int)panel.X, (int)panel.Y];
        Assert.True(IsCream((pr, pg, pb)), $"Expected the count-in's cream panel in the middle, saw ({pr},{pg},{pb}).");
        Assert.True(game.WaitForOutput(GameInitializer.StartedMessage, Timeout), game.Output);
        // Both messages have been waited for, so neither search gives -1 and the comparison is
        // purely one of order.
        Assert.True(game.Output.IndexOf(GameInitializer.CountInMessage, StringComparison.Ordinal)
            < game.Output.IndexOf(GameInitializer.StartedMessage, StringComparison.Ordinal), "the count-in comes before play");

        var stick = Window.ScreenToWindow(BattleSticksBuilder.MoveCentre);
        // Half the base's width to the right of the centre is the rim, at the same height, so the
        // drag is purely horizontal.
        var held = Window.ScreenToWindow(BattleSticksBuilder.MoveCentre + new Vector2(BattleSticksBuilder.BaseSize / 2f, 0));
        // Play is logged a few frames before the screen shows it: the drag starts once the count-in has left the screen.
        var before = Screenshot.Await(game, "play: the count-in's panel gone and the move stick's knob at its centre",
            shot => !IsCream(shot[(int)panel.X, (int)panel.Y]) && IsGreen(shot[(int)stick.X, (int)stick.Y]), Timeout, Path.Combine(directory, "before-drag.png"));
        // Pauses of 0.1 seconds separate the press, the halfway point and the rim, so they do not
        // reach the game as a single jump.
        game.XDoTool("mousemove", $"{stick.X:0}", $"{stick.Y:0}", "mousedown", "1", "sleep", "0.1",
            "mousemove", $"{(stick.X + held.X) / 2:0}", $"{stick.Y:0}", "sleep", "0.1", "mousemove", $"{held.X:0}", $"{held.Y:0}");
        // The button stays down while the pictures are taken: the ball walks, and the camera follows it.
        // The drag passes halfway first, where the knob covers both the centre and the rim: wait for it at the rim.
        var during = Screenshot.Await(game, "the knob held at the stick's rim, off its centre, and the world moving under the camera",
            shot => IsGreen(shot[(int)held.X, (int)held.Y]) && !IsGreen(shot[(int)stick.X, (int)stick.Y]) && WorldChanged(before, shot) > 0.05,
            Timeout, Path.Combine(directory, "drag.png"));
        game.XDoTool("mouseup", "1");

        var (r, g, b) = during[(int)held.X, (int)held.Y];
        Assert.True(IsGreen((r, g, b)), $"Expected the move stick's green knob where it was dragged, saw ({r},{g},{b}).");
        Assert.True(WorldChanged(before, during) > 0.05, "the camera follows the ball the drag moved, so the world in view changes");
        var (cr, cg, cb) = during[(int)stick.X, (int)stick.Y];
        Assert.False(IsGreen((cr, cg, cb)), $"The knob should have left the stick's centre, saw ({cr},{cg},{cb}).");
        Screenshot.Await(game, "the knob back at the stick's centre after the release", shot => IsGreen(shot[(int)stick.X, (int)stick.Y]) && !IsGreen(shot[(int)held.X, (int)held.Y]),
            Timeout, Path.Combine(directory, "battle.png"));
        Assert.DoesNotContain("[Error]", game.Output);

        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }

    /// <summary>
    /// Blue has the lower bound, so a yellowish white such as (250, 240, 180) passes.
    /// </summary>
    private static bool IsCream((byte R, byte G, byte B) c) => c.R > 200 && c.G > 200 && c.B > 170;

    /// <summary>
    /// Green has to lead both other channels by more than 40: (100, 200, 120) passes, but (180,
    /// 200, 120) does not, since 200 is not above 220.
    /// </summary>
    private static bool IsGreen((byte R, byte G, byte B) c) => c.G > 150 && c.G > c.R + 40 && c.G > c.B + 40;

    // The share of pixels of the middle of the window, between the sticks and under the counters, that differ.
    private static double WorldChanged(Screenshot before, Screenshot after)
    {
        int changed = 0, total = 0;
        // Every fourth pixel both ways gives 68 rows of 160 samples, 10,880 in all, so a share
        // above 0.05 needs more than 544 changed samples.
        for (int y = 150; y < 420; y += 4)
        {
            for (int x = 320; x < 960; x += 4)
            {
                var (r1, g1, b1) = before[x, y];
                var (r2, g2, b2) = after[x, y];
                // The three channel differences are summed: a shift of 20 in each gives exactly 60
                // and does not count, which keeps slight shading changes out.
                changed += Math.Abs(r1 - r2) + Math.Abs(g1 - g2) + Math.Abs(b1 - b2) > 60 ? 1 : 0;
                total++;
            }
        }
        return (double)changed / total;
    }
}
