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
        new SaveSystem(directory, FileNamesContainer.ForGameFiles()).SaveData(new TutorialSaveData { GameComplete = true, MenuFirstPartComplete = true, MenuSecondPartComplete = true });
        using var game = GameProcess.Start(display.Display!, directory);
        Assert.True(game.WaitUntilShowing(SceneNames.MenuSceneName, Timeout), game.Output);

        var menu = Screenshot.Capture(display.Display!);
        var battle = Window.ScreenToWindow(MenuLayout.BattleButton);
        game.XDoTool("mousemove", $"{battle.X:0}", $"{battle.Y:0}", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
        Assert.True(game.WaitUntilShowing(SceneNames.GameSceneName, Timeout), game.Output);
        Assert.True(game.WaitForOutput(GameInitializer.CountInMessage, Timeout), game.Output);
        // The first frames of the battle reach the screen a moment after the count-in has begun.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        var countIn = menu;
        while (WorldChanged(menu, countIn) < 0.3 && DateTime.UtcNow < deadline)
            countIn = Screenshot.Capture(display.Display!, Path.Combine(directory, "count-in.png"));
        var panel = Window.ScreenToWindow(new Vector2(960f, 640f));
        var (pr, pg, pb) = countIn[(int)panel.X, (int)panel.Y];
        Assert.True(pr > 200 && pg > 200 && pb > 170, $"Expected the count-in's cream panel in the middle, saw ({pr},{pg},{pb}).");
        Assert.True(game.WaitForOutput(GameInitializer.StartedMessage, Timeout), game.Output);
        Assert.True(game.Output.IndexOf(GameInitializer.CountInMessage, StringComparison.Ordinal)
            < game.Output.IndexOf(GameInitializer.StartedMessage, StringComparison.Ordinal), "the count-in comes before play");
        var before = Screenshot.Capture(display.Display!, Path.Combine(directory, "before-drag.png"));

        var stick = Window.ScreenToWindow(BattleSticksBuilder.MoveCentre);
        var held = Window.ScreenToWindow(BattleSticksBuilder.MoveCentre + new Vector2(BattleSticksBuilder.BaseSize / 2f, 0));
        game.XDoTool("mousemove", $"{stick.X:0}", $"{stick.Y:0}", "mousedown", "1", "sleep", "0.1",
            "mousemove", $"{(stick.X + held.X) / 2:0}", $"{stick.Y:0}", "sleep", "0.1", "mousemove", $"{held.X:0}", $"{held.Y:0}", "sleep", "1.5");
        var during = Screenshot.Capture(display.Display!, Path.Combine(directory, "drag.png"));
        game.XDoTool("mouseup", "1");

        var (r, g, b) = during[(int)held.X, (int)held.Y];
        Assert.True(g > 150 && g > r + 40 && g > b + 40, $"Expected the move stick's green knob where it was dragged, saw ({r},{g},{b}).");
        Assert.True(WorldChanged(before, during) > 0.05, "the camera follows the ball the drag moved, so the world in view changes");
        var (cr, cg, cb) = during[(int)stick.X, (int)stick.Y];
        Assert.False(cg > 150 && cg > cr + 40 && cg > cb + 40, $"The knob should have left the stick's centre, saw ({cr},{cg},{cb}).");
        Thread.Sleep(3000);
        Screenshot.Capture(display.Display!, Path.Combine(directory, "battle.png"));
        Assert.DoesNotContain("[Error]", game.Output);

        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }

    // The share of pixels of the middle of the window, between the sticks and under the counters, that differ.
    private static double WorldChanged(Screenshot before, Screenshot after)
    {
        int changed = 0, total = 0;
        for (int y = 150; y < 420; y += 4)
        {
            for (int x = 320; x < 960; x += 4)
            {
                var (r1, g1, b1) = before[x, y];
                var (r2, g2, b2) = after[x, y];
                changed += Math.Abs(r1 - r2) + Math.Abs(g1 - g2) + Math.Abs(b1 - b2) > 60 ? 1 : 0;
                total++;
            }
        }
        return (double)changed / total;
    }
}
