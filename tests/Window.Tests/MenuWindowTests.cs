using System.Numerics;
using Plumwick.Content.Ui.Menu;
using Plumwick.Engine.Rendering;
using Plumwick.Save;
using Plumwick.StringFields;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class MenuWindowTests(VirtualDisplay display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(40);
    private static readonly Letterbox Window = ScreenInput.Window;

    private static SaveSystem Saves(string directory) => new(directory, FileNamesContainer.ForGameFiles());

    // A player who has won the tutorial battle and finished the menu's guide.
    private static string PlayerDirectory()
    {
        var directory = Directory.CreateTempSubdirectory("plumwick-menu-window-").FullName;
        Saves(directory).SaveData(new TutorialSaveData { GameComplete = true, MenuFirstPartComplete = true, MenuSecondPartComplete = true });
        return directory;
    }


    [SkippableFact]
    public void The_menu_shows_the_showcase_ball_and_its_battle_button_leads_to_the_battle()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!, PlayerDirectory());
        Assert.True(game.WaitUntilShowing(SceneNames.MenuSceneName, Timeout), game.Output);

        var shot = Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, "menu.png"));
        var battle = Window.ScreenToWindow(MenuLayout.BattleButton + new Vector2(120f, -50f));
        var (r, g, b) = shot[(int)battle.X, (int)battle.Y];
        Assert.True(g > 150 && g > r + 40 && g > b + 40, $"Expected the green battle button, saw ({r},{g},{b}).");

        ScreenInput.Click(game, MenuLayout.BattleButton);
        Assert.True(game.WaitForOutput($"Scene '{SceneNames.GameSceneName}' loaded", Timeout), game.Output);
        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }

    [SkippableFact]
    public void Coins_typed_into_the_testers_window_are_added_once_and_kept_after_a_restart()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        var directory = PlayerDirectory();
        using (var game = GameProcess.Start(display.Display!, directory))
        {
            Assert.True(game.WaitUntilShowing(SceneNames.MenuSceneName, Timeout), game.Output);
            ScreenInput.Click(game, MenuLayout.VersionMark);
            ScreenInput.Click(game, CheatWindowBuilder.MoneyField);
            game.XDoTool("type", "--delay", "80", "150");
            game.XDoTool("keydown", "Return", "sleep", "0.2", "keyup", "Return");
            Thread.Sleep(500);
            Screenshot.Capture(display.Display!, Path.Combine(directory, "cheat.png"));
            game.XDoTool("key", "Escape");
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
        }
        Assert.Equal(250, Saves(directory).LoadData<MoneySaveData>()!.Money);
    }
}
