/*
 * Runs the real game on the shared display and checks its save files from outside: created on a
 * first start, updated by real clicks, recovered after damage. Each test skips without a display,
 * starts its own game process, waits until the game scene is showing, and closes the game with
 * Escape. Screenshots tell when a panel has come or gone, so that a click lands on the right
 * screen, while polling the data directory tells when its effect has reached the disk.
 */
using System.Numerics;
using Plumwick.Content.Ui;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class StartupAndSettingsWindowTests(VirtualDisplay display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(40);

    /// <summary>
    /// Builds a new SaveSystem per call, so a poll does not depend on what an earlier instance
    /// loaded.
    /// </summary>
    private static SaveSystem Saves(string directory) => new(directory, FileNamesContainer.ForGameFiles());

    // A point of the joystick chooser's cream panel, between its two choices.
    private static bool ChooserShows(Screenshot shot) => shot.At(new Vector2(960f, 355f)) is { R: > 220, G: > 210, B: > 180 };

    [SkippableFact]
    public void A_first_start_writes_every_save_file_and_the_settings_screen_saves_a_real_click()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!);
        Assert.True(game.WaitUntilShowing(StringFields.SceneNames.GameSceneName, Timeout), game.Output);
        // Start was given no directory and made up a unique one, so these files all come from this
        // run. The count is exact: another .fun file written at startup fails it.
        Assert.Equal(11, Directory.GetFiles(game.DataDirectory, "*.fun").Length);

        // The first battle asks for the stick layout first, over everything else. The screen shows a state a few
        // frames after the game is in it, so the settings are opened once the chooser has left the screen: before
        // that, its cream panel would pass for theirs.
        Screenshot.Await(game, "the joystick chooser", ChooserShows, Timeout);
        ScreenInput.Click(game, Plumwick.Content.Tutorial.JoystickChooserBuilder.OvalCentre);
        game.WaitUntil("the layout choice saved", () => Saves(game.DataDirectory).LoadData<SettingsSaveData>() is { JoystickType: JoystickTypes.Oval }, Timeout);
        Screenshot.Await(game, "the joystick chooser closed", shot => !ChooserShows(shot), Timeout);
        ScreenInput.Click(game, SettingsScreenBuilder.OpenButtonCentre);
        Screenshot.Await(game, "the cream settings panel in the middle", shot => shot.At(new Vector2(960f, 540f)) is { R: > 200, G: > 200, B: > 170 }, Timeout,
            Path.Combine(game.DataDirectory, "settings-open.png"));

        ScreenInput.Click(game, SettingsScreenBuilder.SoundToggleCentre);
        game.WaitUntil("the sound switch saved", () => Saves(game.DataDirectory).LoadData<SettingsSaveData>() is { Sound: false }, Timeout);
        // The layout and the sound switch share SettingsSaveData, so saving the second must keep
        // the first.
        Assert.Equal(JoystickTypes.Oval, Saves(game.DataDirectory).LoadData<SettingsSaveData>()!.JoystickType);

        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }

    [SkippableFact]
    public void A_damaged_save_file_is_kept_aside_and_the_game_still_starts()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        var directory = Directory.CreateTempSubdirectory("plumwick-damaged-").FullName;
        File.WriteAllText(Path.Combine(directory, "MoneyData.fun"), "this is not a save file");

        using var game = GameProcess.Start(display.Display!, directory);
        Assert.True(game.WaitUntilShowing(StringFields.SceneNames.GameSceneName, Timeout), game.Output);

        // Checked before this test opens its own SaveSystem on the directory, so the copy set
        // aside is the game's work. Both no copy and two copies fail.
        Assert.Single(Directory.GetFiles(directory, "MoneyData.fun.broken-*"));
        Assert.NotNull(Saves(directory).LoadData<MoneySaveData>());
        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }
}
