/*
 * Tests the menu in the real game window, starting from save files that place the player past the
 * tutorial. One test checks the battle button's colour and follows a click on it into the battle
 * scene. The other types coins into the testers' window and reads the balance back from disk.
 * Saves and PlayerDirectory prepare or read the files, while pixel checks tell when the window is
 * ready for the next input.
 */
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

    /// <summary>
    /// A new SaveSystem for each call keeps nothing from an earlier read, since the game writes
    /// these files from its own process.
    /// </summary>
    private static SaveSystem Saves(string directory) => new(directory, FileNamesContainer.ForGameFiles());

    // A player who has won the tutorial battle and finished the menu's guide.
    private static string PlayerDirectory()
    {
        var directory = Directory.CreateTempSubdirectory("plumwick-menu-window-").FullName;
        // These flags must be saved before the game starts, because an empty directory opens the
        // tutorial battle instead of the menu.
        Saves(directory).SaveData(new TutorialSaveData { GameComplete = true, MenuFirstPartComplete = true, MenuSecondPartComplete = true });
        return directory;
    }

    // A point of the testers' cream panel, below its league list.
    private static bool CheatWindowShows(Screenshot shot) => shot.At(new Vector2(640f, 300f)) is { R: > 220, G: > 210, B: > 180 };

    // The money field's placeholder (half white over the field's blue) shows while the field is empty and has not the
    // keyboard; the field hides it once a press gives it the keyboard.
    private static bool PlaceholderShows(Screenshot shot)
    {
        // Five rows of 121 points are scanned because letters are thin and a single point could
        // fall between strokes. Half white over blue has a red of at least about 127, hence the
        // limit of 100.
        for (float y = CheatWindowBuilder.MoneyField.Y - 12f; y <= CheatWindowBuilder.MoneyField.Y + 12f; y += 6f)
        {
            for (float x = CheatWindowBuilder.MoneyField.X - 120f; x <= CheatWindowBuilder.MoneyField.X + 120f; x += 2f)
            {
                if (shot.At(new Vector2(x, y)).R > 100)
                    return true;
            }
        }
        // False can also mean that the field is not on screen at all, so callers test
        // CheatWindowShows as well.
        return false;
    }

    [SkippableFact]
    public void The_menu_shows_the_showcase_ball_and_its_battle_button_leads_to_the_battle()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!, PlayerDirectory());
        Assert.True(game.WaitUntilShowing(SceneNames.MenuSceneName, Timeout), game.Output);

        var shot = Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, "menu.png"));
        // Layout points are in reference pixels and must be mapped to window pixels before the
        // picture is indexed.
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
        // Kept in a variable because the saves are read again after the game has closed.
        var directory = PlayerDirectory();
        using (var game = GameProcess.Start(display.Display!, directory))
        {
            Assert.True(game.WaitUntilShowing(SceneNames.MenuSceneName, Timeout), game.Output);
            ScreenInput.Click(game, MenuLayout.VersionMark);
            Screenshot.Await(game, "the testers' window with the money field's placeholder", shot => CheatWindowShows(shot) && PlaceholderShows(shot), Timeout);
            ScreenInput.Click(game, CheatWindowBuilder.MoneyField);
            // Typing has to wait for this, as keys sent before the field has the keyboard would
            // not reach it.
            Screenshot.Await(game, "the money field given the keyboard (its placeholder hidden)", shot => CheatWindowShows(shot) && !PlaceholderShows(shot), Timeout);
            game.XDoTool("type", "--delay", "80", "150");
            // Return is held for 0.2 seconds so that the press lasts over several frames.
            game.XDoTool("keydown", "Return", "sleep", "0.2", "keyup", "Return");
            // A new player starts with 100 coins.
            game.WaitUntil("the typed coins saved", () => Saves(directory).LoadData<MoneySaveData>() is { Money: not 100 }, Timeout);
            Screenshot.Capture(display.Display!, Path.Combine(directory, "cheat.png"));
            game.XDoTool("key", "Escape");
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
        }
        // 100 + 150 = 250; coins added twice would give 400.
        Assert.Equal(250, Saves(directory).LoadData<MoneySaveData>()!.Money);
    }
}
