using System.Numerics;
using Plumwick.Content.Arena;
using Plumwick.Content.Tutorial;
using Plumwick.Content.Ui.Battle;
using Plumwick.Content.Ui.Menu;
using Plumwick.Content.Ui.Shop;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.StringFields;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

/// <summary>
/// The whole game from an empty data directory with real input: the tutorial battle won by throwing bombs, the
/// menu's guide, a league battle given up, a hat bought and worn, and a restart that keeps it all.
/// </summary>
[Collection(DisplayCollection.Name)]
public class GameLoopWindowTests(VirtualDisplay display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(40);
    private static readonly Letterbox Window = ScreenInput.Window;

    // The first cell of a shop's grid, and the visible top of the shop's good button above the banner.
    private static readonly Vector2 FirstCell = ShopWindowBuilder.GridCentre
        + new Vector2(-ShopWindowBuilder.GridSize.X / 2f + ShopWindowBuilder.GridPadding + ShopCellBuilder.Size.X / 2f,
            ShopWindowBuilder.GridSize.Y / 2f - ShopWindowBuilder.GridPadding - 6f - ShopCellBuilder.Size.Y / 2f);
    private static readonly Vector2 GoodButton = ShopWindowBuilder.GoodButtonCentre + new Vector2(0f, 27f);
    private static readonly Vector2 AdvertisementClose = new(1805f, 965f);
    private static readonly Vector2 GiveUp = new(150f, 1010f);


    private const string BattleOver = "The battle is over";

    // Clicks on through the end screens (the place popup, the result, the roulette and its advertisement, or the
    // interstitial) until the menu has been loaded the given number of times; either answer of the roulette leads there.
    private static void ClickToMenu(GameProcess game, int menuLoads)
    {
        Assert.True(game.WaitForOutput(BattleOver, Timeout), game.Output);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(120);
        while (CountOf(game.Output, $"Scene '{SceneNames.MenuSceneName}' loaded") < menuLoads)
        {
            Assert.False(DateTime.UtcNow > deadline || game.HasExited, "The end screens did not lead to the menu:\n" + game.Output);
            foreach (var button in new[] { BattleLayout.PopupContinue, BattleLayout.ResultContinue, BattleLayout.ClaimButton, AdvertisementClose })
                ScreenInput.Click(game, button);
        }
    }

    private static void Throw(GameProcess game, Vector2 direction)
    {
        var from = Window.ScreenToWindow(BattleSticksBuilder.ShootCentre);
        var to = Window.ScreenToWindow(BattleSticksBuilder.ShootCentre + direction * 110f);
        game.XDoTool("mousemove", $"{from.X:0}", $"{from.Y:0}", "mousedown", "1", "sleep", "0.1",
            "mousemove", $"{to.X:0}", $"{to.Y:0}", "sleep", "0.25", "mouseup", "1");
    }

    // An interstitial stands between the menu and the customisation window; it can be closed after its countdown.
    private static void CloseInterstitial(GameProcess game)
    {
        Thread.Sleep(5600);
        ScreenInput.Click(game, AdvertisementClose);
    }

    private void Shoot(GameProcess game, string name) => Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, name + ".png"));

    [SkippableFact]
    public void The_whole_game_from_an_empty_directory_keeps_everything_after_a_restart()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        var directory = Path.Combine(Path.GetTempPath(), $"plumwick-loop-{Guid.NewGuid():N}");
        var saves = new SaveSystem(directory, FileNamesContainer.ForGameFiles());
        using (var game = GameProcess.Start(display.Display!, directory))
        {
            Assert.True(game.WaitUntilShowing(SceneNames.GameSceneName, Timeout), game.Output);
            Shoot(game, "1-tutorial-battle");
            ScreenInput.Click(game, JoystickChooserBuilder.CircleCentre);
            for (int throws = 0; throws < 60 && !game.Output.Contains(BattleOver, StringComparison.Ordinal); throws++)
            {
                Throw(game, Vector2.Normalize(new Vector2(throws % 2 == 0 ? -1f : 1f, 0.6f)));
                Thread.Sleep(1200);
            }
            ClickToMenu(game, 1);
            Assert.True(saves.LoadData<TutorialSaveData>()!.GameComplete);
            Thread.Sleep(1500);
            Shoot(game, "2-menu-guide");

            ScreenInput.Click(game, MenuLayout.BattleButton);
            Assert.True(WaitForCount(game, $"Scene '{SceneNames.GameSceneName}' loaded", 2), game.Output);
            Thread.Sleep(3000);
            Shoot(game, "3-league-battle");
            ScreenInput.Click(game, GiveUp);
            ClickToMenu(game, 2);
            Thread.Sleep(1500);
            Shoot(game, "4-menu-after-battle");
            Assert.Equal(2, CountOf(File.ReadAllText(Path.Combine(directory, "analytics.jsonl")), "\"level_finish\""));

            ScreenInput.Click(game, MenuLayout.CustomButton);
            CloseInterstitial(game);
            ScreenInput.Click(game, CustomWindowBuilder.ShopButtonCentres[1]);
            ScreenInput.Click(game, ShopWindowBuilder.CloseButtonCentre);
            Assert.True(saves.LoadData<TutorialSaveData>()!.MenuSecondPartComplete);

            int money = saves.LoadData<MoneySaveData>()!.Money;
            ScreenInput.Click(game, CustomWindowBuilder.ShopButtonCentres[1]);
            ScreenInput.Click(game, FirstCell);
            ScreenInput.Click(game, GoodButton);
            Shoot(game, "5-hat-bought");
            var hats = saves.LoadData<SkinsSaveData<HatTypes>>()!.Skins;
            var worn = Assert.Single(hats, hat => hat.Value.Status == ShopCellStatus.Selected);
            Assert.NotEqual(HatTypes.None, worn.Key);
            Assert.True(saves.LoadData<MoneySaveData>()!.Money < money);
            ScreenInput.Click(game, ShopWindowBuilder.CloseButtonCentre);
            ScreenInput.Click(game, MenuLayout.CustomCloseButton, 1500);
            Shoot(game, "6-rate-us");
            game.XDoTool("key", "Escape");
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
        }

        int kept = saves.LoadData<MoneySaveData>()!.Money;
        using (var again = GameProcess.Start(display.Display!, directory))
        {
            Assert.True(again.WaitUntilShowing(SceneNames.MenuSceneName, Timeout), again.Output);
            Shoot(again, "7-after-restart");
            again.XDoTool("key", "Escape");
            Assert.True(again.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
        }
        Assert.Equal(kept, saves.LoadData<MoneySaveData>()!.Money);
        Assert.Contains(saves.LoadData<SkinsSaveData<HatTypes>>()!.Skins, hat => hat.Value.Status == ShopCellStatus.Selected && hat.Key != HatTypes.None);
    }

    private static bool WaitForCount(GameProcess game, string text, int count)
    {
        var deadline = DateTime.UtcNow + Timeout;
        while (DateTime.UtcNow < deadline)
        {
            if (CountOf(game.Output, text) >= count)
                return true;
            Thread.Sleep(100);
        }
        return false;
    }

    private static int CountOf(string output, string text)
    {
        int count = 0;
        for (int at = output.IndexOf(text, StringComparison.Ordinal); at >= 0; at = output.IndexOf(text, at + text.Length, StringComparison.Ordinal))
            count++;
        return count;
    }
}
