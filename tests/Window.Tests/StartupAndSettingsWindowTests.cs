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
    private static readonly Letterbox Window = new(1280, 720);

    private static SaveSystem Saves(string directory) => new(directory, FileNamesContainer.ForGameFiles());

    private static void Click(GameProcess game, Vector2 screen)
    {
        var at = Window.ScreenToWindow(screen);
        game.XDoTool("mousemove", $"{at.X:0}", $"{at.Y:0}", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
        Thread.Sleep(500);
    }

    [SkippableFact]
    public void A_first_start_writes_every_save_file_and_the_settings_screen_saves_a_real_click()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!);
        Assert.True(game.WaitUntilShowing(StringFields.SceneNames.GameSceneName, Timeout), game.Output);
        Assert.Equal(11, Directory.GetFiles(game.DataDirectory, "*.fun").Length);

        Click(game, SettingsScreenBuilder.OpenButtonCentre);
        var shot = Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, "settings-open.png"));
        var panel = Window.ScreenToWindow(new Vector2(960f, 540f));
        var (r, g, b) = shot[(int)panel.X, (int)panel.Y];
        Assert.True(r > 200 && g > 200 && b > 170, $"Expected the cream settings panel in the middle, saw ({r},{g},{b}).");

        Click(game, SettingsScreenBuilder.SoundToggleCentre);
        Assert.False(Saves(game.DataDirectory).LoadData<SettingsSaveData>()!.Sound);
        Assert.Equal(JoystickTypes.Circle, Saves(game.DataDirectory).LoadData<SettingsSaveData>()!.JoystickType);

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
