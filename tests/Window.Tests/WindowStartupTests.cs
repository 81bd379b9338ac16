/*
 * Starts the real game on the virtual display and follows it from opening window to exit. Output
 * lines show when the window and the game scene are up, and only then is the screenshot taken and
 * Escape sent. The frame count and log file are checked after the exit, when both are final.
 */
using System.Text.RegularExpressions;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class WindowStartupTests(VirtualDisplay display)
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    [SkippableFact]
    public void The_game_opens_a_window_draws_the_scene_and_closes_cleanly()
    {
        // Comes first because the game can't start without a display.
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!);
        Assert.True(game.WaitForOutput("Window open: 1280x720", StartTimeout), game.Output);
        Assert.True(game.WaitUntilShowing(StringFields.SceneNames.GameSceneName, StartTimeout), game.Output);

        var shot = Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, "startup.png"));
        Assert.True(shot.DistinctSampledColours() > 20, "The window shows a blank screen.");
        // Ten pixels below the top edge, at mid-width. Blue and green must both exceed red, so
        // black, white and grey all fail.
        var (r, g, b) = shot[shot.Width / 2, 10];
        Assert.True(b > r && g > r, $"Expected sky at the top of the window, saw ({r},{g},{b}).");

        game.XDoTool("mousemove", "640", "360", "key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
        Assert.Equal(0, game.ExitCode);
        var frames = Regex.Match(game.Output, @"Window closed after (\d+) frames");
        Assert.True(frames.Success, game.Output);
        // At least 60 frames shows that the loop kept running rather than closing just after it
        // opened.
        Assert.True(int.Parse(frames.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) >= 60, game.Output);
        Assert.True(File.Exists(Path.Combine(game.DataDirectory, "plumwick.log")));
    }
}
