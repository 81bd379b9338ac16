using System.Numerics;
using Plumwick.Content.Arena;
using Plumwick.Content.Tutorial;
using Plumwick.Content.Ui.Battle;
using Plumwick.Content.Ui.Menu;
using Plumwick.Content.Ui.Shop;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.Level;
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
    // How long a clicked control may take to answer before the click is tried again.
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(3);
    private static readonly Letterbox Window = ScreenInput.Window;

    // The first cell of a shop's grid, and the lower half of the shop's good button.
    private static readonly Vector2 FirstCell = ShopWindowBuilder.GridCentre
        + new Vector2(-ShopWindowBuilder.GridSize.X / 2f + ShopWindowBuilder.GridPadding + ShopCellBuilder.Size.X / 2f,
            ShopWindowBuilder.GridSize.Y / 2f - ShopWindowBuilder.GridPadding - 6f - ShopCellBuilder.Size.Y / 2f);
    private static readonly Vector2 GoodButton = ShopWindowBuilder.GoodButtonCentre + new Vector2(0f, -35f);
    private static readonly Vector2 AdvertisementClose = new(1805f, 965f);
    // A point of the full-screen advertisement's plain panel, away from its words.
    private static readonly Vector2 AdvertisementPanel = new(200f, 300f);
    private static readonly Vector2 GiveUp = new(150f, 1010f);
    // Points of the upper half of the battle's ammunition panel's first cell, the last to empty and to fill again; the
    // next cells show the same bomb while they are loaded.
    private static readonly Vector2[] FirstBomb = [BattleLayout.Ammunition + new Vector2(-12f, 18f), BattleLayout.Ammunition + new Vector2(0f, 24f), BattleLayout.Ammunition + new Vector2(12f, 18f)];
    private static readonly Vector2 BombSpacing = new(90f, 0f);

    private const string BattleOver = "The battle is over";

    // The end screens' buttons, each with a point that only it covers while it shows: the win popup's and the
    // result's continue, the roulette's claim and the advertisement's close button once it may be closed.
    private static readonly (string Name, Vector2 At, Func<Screenshot, bool> Shows)[] EndScreenButtons =
    [
        ("the popup's continue", BattleLayout.PopupContinue, shot => IsGreen(shot.At(BattleLayout.PopupContinue + new Vector2(150f, 40f)))),
        ("the result's continue", BattleLayout.ResultContinue, shot => IsGreen(shot.At(BattleLayout.ResultContinue + new Vector2(150f, -30f)))),
        ("the roulette's claim", BattleLayout.ClaimButton, shot => IsGreen(shot.At(BattleLayout.ClaimButton + new Vector2(120f, 30f)))),
        ("the advertisement's close", AdvertisementClose, AdvertisementMayClose),
    ];

    private static bool IsGreen((byte R, byte G, byte B) c) => c.G > c.R + 40 && c.G > c.B + 40;

    private static bool IsRed((byte R, byte G, byte B) c) => c.R > c.G + 80 && c.R > c.B + 80;

    private static bool IsCream((byte R, byte G, byte B) c) => c.R > 220 && c.G > 210 && c.B > 180 && c.R >= c.B;

    private static bool IsBlue((byte R, byte G, byte B) c) => c.B > c.R + 50;

    private static bool AdvertisementUp(Screenshot shot)
    {
        var (r, g, b) = shot.At(AdvertisementPanel);
        return Math.Abs(r - 24) < 10 && Math.Abs(g - 32) < 10 && Math.Abs(b - 48) < 10;
    }

    // The close button is dimmed until the advertisement may be closed.
    private static bool AdvertisementMayClose(Screenshot shot) => AdvertisementUp(shot) && shot.At(AdvertisementClose).R > 180;

    private static bool MenuShows(Screenshot shot) => !AdvertisementUp(shot) && IsGreen(shot.At(MenuLayout.BattleButton + new Vector2(200f, -40f)));

    private static bool CustomWindowShows(Screenshot shot) => IsCream(shot.At(CustomWindowBuilder.ShopButtonCentres[1]));

    private static bool ShopShows(Screenshot shot) => IsBlue(shot.At(new Vector2(1100f, 1000f)));

    private static bool ShowsBuyFace(Screenshot shot) => IsGreen(shot.At(ShopWindowBuilder.GoodButtonCentre + new Vector2(140f, -20f)));

    private static bool RateWindowShows(Screenshot shot) => IsCream(shot.At(new Vector2(600f, 700f)));

    private static (byte R, byte G, byte B)[] Bomb(Screenshot shot, Vector2 offset) => FirstBomb.Select(point => shot.At(point + offset)).ToArray();

    private static bool Same((byte R, byte G, byte B)[] a, (byte R, byte G, byte B)[] b) =>
        a.Zip(b).All(pair => Math.Abs(pair.First.R - pair.Second.R) + Math.Abs(pair.First.G - pair.Second.G) + Math.Abs(pair.First.B - pair.Second.B) < 12);

    private static Screenshot Await(GameProcess game, string what, Func<Screenshot, bool> condition) =>
        Screenshot.Await(game, what, condition, Timeout);

    // Clicks on through the end screens (the place popup, the result, the roulette and its advertisement, or the
    // interstitial), each once it shows, until the menu has been loaded the given number of times; either answer of the
    // roulette leads there.
    private void ClickToMenu(GameProcess game, int menuLoads)
    {
        Assert.True(game.WaitForOutput(BattleOver, Timeout), game.Output);
        bool InMenu() => game.CountInOutput($"Scene '{SceneNames.MenuSceneName}' loaded") >= menuLoads;
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(120);
        while (!InMenu())
        {
            Assert.False(DateTime.UtcNow > deadline || game.HasExited, "The end screens did not lead to the menu:\n" + game.Output);
            var shot = Screenshot.Capture(display.Display!);
            foreach (var button in EndScreenButtons.Where(button => button.Shows(shot)).Take(1))
            {
                ScreenInput.Click(game, button.At);
                Screenshot.WaitFor(display.Display!, next => InMenu() || !button.Shows(next), AnswerTimeout);
            }
        }
    }

    // Throws towards either side in turn, each time the ammunition panel shows a bomb loaded, until the battle is over.
    private static void ThrowUntilOver(GameProcess game)
    {
        bool Over() => game.Output.Contains(BattleOver, StringComparison.Ordinal);
        var loaded = Bomb(Await(game, "the battle's controls with the ammunition loaded", shot => IsRed(shot.At(BattleSticksBuilder.ShootCentre))
            && Same(Bomb(shot, Vector2.Zero), Bomb(shot, BombSpacing)) && Same(Bomb(shot, Vector2.Zero), Bomb(shot, 2 * BombSpacing))), Vector2.Zero);
        for (int throws = 0; throws < 60 && !Over(); throws++)
        {
            Await(game, "a bomb loaded", shot => Over() || Same(Bomb(shot, Vector2.Zero), loaded));
            if (!Over())
                Throw(game, Vector2.Normalize(new Vector2(throws % 2 == 0 ? -1f : 1f, 0.6f)));
        }
    }

    private static void Throw(GameProcess game, Vector2 direction)
    {
        var from = Window.ScreenToWindow(BattleSticksBuilder.ShootCentre);
        var to = Window.ScreenToWindow(BattleSticksBuilder.ShootCentre + direction * 110f);
        game.XDoTool("mousemove", $"{from.X:0}", $"{from.Y:0}", "mousedown", "1", "sleep", "0.1",
            "mousemove", $"{to.X:0}", $"{to.Y:0}", "sleep", "0.25", "mouseup", "1");
    }

    // An interstitial may stand between the menu and the customisation window; it is closed once it may be.
    private static void OpenCustomWindow(GameProcess game)
    {
        ScreenInput.Click(game, MenuLayout.CustomButton);
        var shot = Await(game, "the customisation window or an advertisement", shot => CustomWindowShows(shot) || AdvertisementUp(shot));
        if (!CustomWindowShows(shot))
        {
            Await(game, "the advertisement's close button ready", AdvertisementMayClose);
            ScreenInput.Click(game, AdvertisementClose);
            Await(game, "the customisation window", CustomWindowShows);
        }
    }

    private static void OpenHats(GameProcess game)
    {
        ScreenInput.Click(game, CustomWindowBuilder.ShopButtonCentres[1]);
        Await(game, "the hat shop", ShopShows);
    }

    private static void CloseShop(GameProcess game)
    {
        ScreenInput.Click(game, ShopWindowBuilder.CloseButtonCentre);
        Await(game, "the customisation window after the shop", shot => !ShopShows(shot));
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
            Assert.True(game.WaitForOutput(GameInitializer.StartedMessage, Timeout), game.Output);
            ThrowUntilOver(game);
            ClickToMenu(game, 1);
            Assert.True(saves.LoadData<TutorialSaveData>()!.GameComplete);
            Await(game, "the menu", MenuShows);
            Shoot(game, "2-menu-guide");

            ScreenInput.Click(game, MenuLayout.BattleButton);
            Assert.True(game.WaitForOutput($"Scene '{SceneNames.GameSceneName}' loaded", 2, Timeout), game.Output);
            Assert.True(game.WaitForOutput(GameInitializer.StartedMessage, 2, Timeout), game.Output);
            Await(game, "the league battle's controls", shot => IsRed(shot.At(BattleSticksBuilder.ShootCentre)));
            Shoot(game, "3-league-battle");
            ScreenInput.Click(game, GiveUp);
            ClickToMenu(game, 2);
            Await(game, "the menu after the battle", MenuShows);
            Shoot(game, "4-menu-after-battle");
            Assert.Equal(2, File.ReadAllText(Path.Combine(directory, "analytics.jsonl")).Split("\"level_finish\"").Length - 1);

            OpenCustomWindow(game);
            OpenHats(game);
            CloseShop(game);
            Assert.True(saves.LoadData<TutorialSaveData>()!.MenuSecondPartComplete);

            int money = saves.LoadData<MoneySaveData>()!.Money;
            OpenHats(game);
            ScreenInput.Click(game, FirstCell);
            Await(game, "the first hat on sale", ShowsBuyFace);
            ScreenInput.Click(game, GoodButton);
            Await(game, "the hat bought", shot => !ShowsBuyFace(shot));
            Shoot(game, "5-hat-bought");
            var hats = saves.LoadData<SkinsSaveData<HatTypes>>()!.Skins;
            var worn = Assert.Single(hats, hat => hat.Value.Status == ShopCellStatus.Selected);
            Assert.NotEqual(HatTypes.None, worn.Key);
            Assert.True(saves.LoadData<MoneySaveData>()!.Money < money);
            CloseShop(game);
            ScreenInput.Click(game, MenuLayout.CustomCloseButton);
            Await(game, "the rate-us window", RateWindowShows);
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
}
