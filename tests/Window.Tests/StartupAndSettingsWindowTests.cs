using System.Numerics;
using Plumwick.Content.Ui;
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.Save;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class StartupAndSettingsWindowTests(VirtualDisplay display)
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(40);
    private static readonly Letterbox Window = ScreenInput.Window;

    private static SaveSystem Saves(string directory) => new(directory, FileNamesContainer.ForGameFiles());


    // The game answers a click within a few frames; wait for what it shows instead of for a guessed time.
    private static bool Eventually(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Timeout;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                return false;
            Thread.Sleep(50);
        }
        return true;
    }

    [SkippableFact]
    public void A_first_start_writes_every_save_file_and_the_settings_screen_saves_a_real_click()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!);
        Assert.True(game.WaitUntilShowing(StringFields.SceneNames.GameSceneName, Timeout), game.Output);
        Assert.Equal(11, Directory.GetFiles(game.DataDirectory, "*.fun").Length);

        // The first battle asks for the stick layout first, over everything else.
        ScreenInput.Click(game, Plumwick.Content.Tutorial.JoystickChooserBuilder.OvalCentre);
        Assert.True(Eventually(() => Saves(game.DataDirectory).LoadData<SettingsSaveData>() is { JoystickType: JoystickTypes.Oval }),
            "The layout choice was not saved.");
        ScreenInput.Click(game, SettingsScreenBuilder.OpenButtonCentre);
        var panel = Window.ScreenToWindow(new Vector2(960f, 540f));
        (byte R, byte G, byte B) seen = default;
        Assert.True(Eventually(() =>
        {
            seen = Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, "settings-open.png"))[(int)panel.X, (int)panel.Y];
            return seen.R > 200 && seen.G > 200 && seen.B > 170;
        }), $"Expected the cream settings panel in the middle, saw {seen}.");

        ScreenInput.Click(game, SettingsScreenBuilder.SoundToggleCentre);
        Assert.True(Eventually(() => Saves(game.DataDirectory).LoadData<SettingsSaveData>() is { Sound: false }), "The sound switch was not saved.");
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

        Assert.Single(Directory.GetFiles(directory, "MoneyData.fun.broken-*"));
        Assert.NotNull(Saves(directory).LoadData<MoneySaveData>());
        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }
}
