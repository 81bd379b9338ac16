using System.Globalization;
using System.Text.RegularExpressions;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class UiWidgetWindowTests(VirtualDisplay display)
{
    private const string Host = "Plumwick.UiScreenHost.dll";
    private const string Title = "Plumwick UI test";
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    [SkippableFact]
    public void The_widget_screen_draws_every_widget_and_a_real_click_presses_its_button()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var host = GameProcess.StartProgram(Host, display.Display!);
        Assert.True(host.WaitForOutput("ready: Press me at", StartTimeout), host.Output);
        var place = Regex.Match(host.Output, @"ready: Press me at (-?\d+) (-?\d+)");
        int x = int.Parse(place.Groups[1].Value, CultureInfo.InvariantCulture);
        int y = int.Parse(place.Groups[2].Value, CultureInfo.InvariantCulture);
        // Let the bar's fill tween finish before the picture is taken.
        Thread.Sleep(1500);

        var keptAs = Path.Combine(Path.GetTempPath(), $"plumwick-ui-widgets-{Guid.NewGuid():N}.png");
        var shot = Screenshot.Capture(display.Display!, keptAs);
        Assert.True(shot.DistinctSampledColours() > 40, $"The widget screen looks empty (see {keptAs}).");
        var (r, g, b) = shot[x - 60, y + 20];
        Assert.True(g > r + 40 && g > b + 40, $"Expected the green button at ({x}, {y}), saw ({r},{g},{b}) (see {keptAs}).");
        Assert.DoesNotContain("clicked", host.Output);

        // A press and a release a few frames apart, as a person clicks: the window reads the button once a frame.
        host.XDoTool("search", "--name", Title, "mousemove", "--window", "%1", $"{x}", $"{y}", "mousedown", "1", "sleep", "0.2", "mouseup", "1");

        Assert.True(host.WaitForOutput("clicked Press me", TimeSpan.FromSeconds(10)), host.Output);
        Assert.DoesNotContain("clicked Blue", host.Output);
        host.XDoTool("key", "Escape");
        Assert.True(host.WaitForExit(TimeSpan.FromSeconds(15)), "The test screen did not close.");
    }
}
