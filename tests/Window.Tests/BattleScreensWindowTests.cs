using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Ui.Battle;
using Plumwick.Content.Ui.Menu;
using Plumwick.Engine.Rendering;
using Plumwick.Save;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

/// <summary>
/// A real battle in the window with the reviewer's keys: the player hurt and one enemy down, the revive offer taken
/// for an advertisement, the rest of the enemies down, the result with its leaderboard, and the roulette's reward
/// button clicked for an advertisement that pays the multiplied coins into the saved money file.
/// </summary>
[Collection(DisplayCollection.Name)]
public class BattleScreensWindowTests(VirtualDisplay display)
{
    private const int StartMoney = 100;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    private static readonly Letterbox Window = new(1280, 720);
    // The placeholder advertisement's close button, top right.
    private static readonly Vector2 AdvertisementClose = new(1805f, 965f);

    [SkippableFact]
    public void The_battle_screens_show_mid_fight_on_revive_on_the_result_and_the_roulette_pays_its_multiple()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        var directory = Directory.CreateTempSubdirectory("plumwick-battle-screens-").FullName;
        var saves = new SaveSystem(directory, FileNamesContainer.ForGameFiles());
        saves.SaveData(new TutorialSaveData { GameComplete = true, MenuFirstPartComplete = true, MenuSecondPartComplete = true });
        saves.SaveData(new MoneySaveData(StartMoney));

        using var game = GameProcess.Start(display.Display!, directory, "--hud-preview");
        Assert.True(game.WaitUntilShowing(StringFields.SceneNames.MenuSceneName, Timeout), game.Output);
        ScreenInput.Click(game, MenuLayout.BattleButton);
        Await(game, "Review: the battle is on");

        game.XDoTool("type", "h");
        Await(game, "Review: the player is hit");
        game.XDoTool("type", "k");
        Await(game, "Review: a kill line shows in full");
        var fight = ShotShowing(game, "battle-mid-fight.png", BattleLayout.KillFeed, "the kill feed's dark navy line",
            (r, g, b) => r < 90 && g < 90 && b < 120 && b > r);
        AssertColour(fight, BattleLayout.KillCounter + new Vector2(-58f, 0f), "the kill counter's white skull", (r, g, b) => r > 200 && g > 200 && b > 190);

        game.XDoTool("type", "x");
        Await(game, "Review: the revive offer is open");
        ShotShowing(game, "revive-offer.png", BattleLayout.ReviveButton + new Vector2(120f, 30f), "the green revive button", Green);
        ScreenInput.Click(game, BattleLayout.ReviveButton);
        WatchAdvertisement(game, 1);
        // On a slow machine the offer's clock may have run out first; the battle then ends at the place it stands.
        Await(game, ["Review: the battle is on", "Review: the result window is open"], [2, 1]);
        if (game.CountInOutput("Review: the result window is open") == 0)
            game.XDoTool("type", "kk");
        Await(game, "Review: the win popup is in place");
        ShotShowing(game, "result-popup.png", new Vector2(960f, 600f), "the gold trophy", (r, g, b) => r > 200 && g > 150 && b < 110);
        ScreenInput.Click(game, BattleLayout.PopupContinue);
        Await(game, "Review: the leaderboard has settled");
        var result = ShotShowing(game, "result-and-leaderboard.png", new Vector2(1380f, 980f), "the leaderboard's red ribbon",
            (r, g, b) => r > 180 && g < 110 && b < 110);
        Assert.True(result.DistinctSampledColours() > 60, "The result screen looks blank.");

        ScreenInput.Click(game, BattleLayout.ResultContinue);
        Await(game, "Review: the roulette is open");
        int battleMoney = saves.LoadData<MoneySaveData>()!.Money - StartMoney;
        Assert.True(battleMoney > 0, "The battle paid nothing, yet the roulette opened.");
        ShotShowing(game, "roulette.png", BattleLayout.ClaimButton + new Vector2(120f, 30f), "the green claim button", Green);
        ScreenInput.Click(game, BattleLayout.ClaimButton);
        WatchAdvertisement(game, 2);
        Await(game, $"Scene '{StringFields.SceneNames.MenuSceneName}' loaded", 2);

        int paid = saves.LoadData<MoneySaveData>()!.Money - StartMoney - battleMoney;
        Assert.Contains(paid, BattleArt.Wedges.Select(wedge => wedge.Multiplier * battleMoney));
        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }

    private static void WatchAdvertisement(GameProcess game, int occurrence)
    {
        Await(game, "Review: an advertisement is up", occurrence);
        Await(game, "Review: the advertisement may be closed with its reward", occurrence);
        ScreenInput.Click(game, AdvertisementClose);
    }

    private static bool Green(int r, int g, int b) => g > r + 40 && g > b + 40;

    // The state is logged before its frame is on the screen: pictures are taken until the point shows what it should.
    // The last is kept beside the saves, so that a person can look at what the test saw.
    private Screenshot ShotShowing(GameProcess game, string name, Vector2 screen, string what, Func<int, int, int, bool> expected)
    {
        var at = Window.ScreenToWindow(screen);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (true)
        {
            var shot = Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, name));
            var (r, g, b) = shot[(int)at.X, (int)at.Y];
            if (expected(r, g, b) || DateTime.UtcNow > deadline)
            {
                AssertColour(shot, screen, what, expected);
                return shot;
            }
        }
    }

    private static void AssertColour(Screenshot shot, Vector2 screen, string what, Func<int, int, int, bool> expected)
    {
        var at = Window.ScreenToWindow(screen);
        var (r, g, b) = shot[(int)at.X, (int)at.Y];
        Assert.True(expected(r, g, b), $"Expected {what} at {screen}, saw ({r},{g},{b}).");
    }

    // Waits until the game has logged a line the given number of times.
    private static void Await(GameProcess game, string text, int occurrence = 1) => Await(game, [text], [occurrence]);

    // Waits until the game has logged one of the lines its number of times.
    private static void Await(GameProcess game, string[] texts, int[] occurrences) =>
        game.WaitUntil($"'{string.Join("' or '", texts)}' in the log", () => texts.Where((text, i) => game.CountInOutput(text) >= occurrences[i]).Any(), Timeout);
}
