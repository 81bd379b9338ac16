/*
 * Runs the widget screen as a separate process on a virtual display and drives it with real mouse
 * and key events through xdotool. The test and the host share no state: the test waits for lines
 * in the host's output, reads control positions from them and compares screenshots. Each step
 * waits for the line that proves the one before it has taken effect, so the order of the steps
 * matters.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

/// <summary>
/// Classes in one xUnit collection don't run in parallel with each other, so tests that share this
/// display don't send input or draw windows over one another.
/// </summary>
[Collection(DisplayCollection.Name)]
public class UiWidgetWindowTests(VirtualDisplay display)
{
    private const string Host = "Plumwick.UiScreenHost.dll";
    /// <summary>
    /// Has to equal the title the host gives its window, since xdotool finds the window by it.
    /// </summary>
    private const string Title = "Plumwick UI test";
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    [SkippableFact]
    public void The_widget_screen_draws_every_widget_and_a_real_click_presses_its_button_and_keys_type_in_its_field()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var host = GameProcess.StartProgram(Host, display.Display!);
        // PlaceOf reads the output once without waiting, so the positions must have been written
        // by then.
        Assert.True(host.WaitForOutput("controls ready", StartTimeout), host.Output);
        var (x, y) = PlaceOf(host, "Press me");
        // The bar has stopped moving from here on. The gear and the shine never stop, which is why
        // the later comparison looks only at the label's box.
        Assert.True(host.WaitForOutput(UiScreen.WidgetScreen.BarFilledMessage, StartTimeout), host.Output);

        var keptAs = Path.Combine(Path.GetTempPath(), $"plumwick-ui-widgets-{Guid.NewGuid():N}.png");
        var shot = Screenshot.Capture(display.Display!, keptAs);
        Assert.True(shot.DistinctSampledColours() > 40, $"The widget screen looks empty (see {keptAs}).");
        // Sampled off the centre, where the button's text stands. Green must lead both others by
        // more than 40: (80, 200, 70) passes, while white or grey fails.
        var (r, g, b) = shot[x - 60, y + 20];
        Assert.True(g > r + 40 && g > b + 40, $"Expected the green button at ({x}, {y}), saw ({r},{g},{b}) (see {keptAs}).");
        // Proves that no click was reported before the test made one, so the line awaited below
        // comes from its own press.
        Assert.DoesNotContain("clicked", host.Output);

        // A press and a release a few frames apart, as a person clicks: the window reads the button once a frame.
        host.XDoTool("search", "--name", Title, "mousemove", "--window", "%1", $"{x}", $"{y}", "mousedown", "1", "sleep", "0.2", "mouseup", "1");

        Assert.True(host.WaitForOutput("clicked Press me", TimeSpan.FromSeconds(10)), host.Output);
        Assert.DoesNotContain("clicked Blue", host.Output);
        // The label laid out for "Clicks: 0" is laid out again for its new text, not drawn as it was.
        Screenshot.Await(host, "the click counted on its label", counted => DifferingPixels(shot, counted, ClicksLabel) > 20, TimeSpan.FromSeconds(10), keptAs);

        var (fieldX, fieldY) = PlaceOf(host, "Name field");
        host.XDoTool("search", "--name", Title, "mousemove", "--window", "%1", $"{fieldX}", $"{fieldY}", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
        // Keys sent before the field has the keyboard would be lost, so typing waits for this
        // line.
        Assert.True(host.WaitForOutput(UiScreen.WidgetScreen.NameField + UiScreen.FocusReporter.FocusedMessage, TimeSpan.FromSeconds(10)), host.Output);
        // The 120 milliseconds between keys let the field report each letter as its own change.
        host.XDoTool("type", "--delay", "120", "Go");
        Assert.True(host.WaitForOutput("name PlayerGo", TimeSpan.FromSeconds(10)), host.Output);
        Assert.Contains("name PlayerG", host.Output);
        host.XDoTool("key", "Escape");
        Assert.True(host.WaitForExit(TimeSpan.FromSeconds(15)), "The test screen did not close.");
        Assert.Equal(0, host.ExitCode);
    }

    // Where the widget screen's "Clicks: 0" label stands on the 1920x1080 reference screen: centre and size.
    private static readonly (Vector2 Centre, Vector2 Size) ClicksLabel = (new Vector2(500f, 700f), new Vector2(700f, 60f));

    private static int DifferingPixels(Screenshot before, Screenshot after, (Vector2 Centre, Vector2 Size) box)
    {
        int differing = 0;
        // Steps by 2 reference units from edge to edge, both ends included: a 700 by 60 box gives
        // 351 by 31, or 10,881 samples, of which the caller needs more than 20 to differ.
        for (float y = -box.Size.Y / 2f; y <= box.Size.Y / 2f; y += 2f)
        {
            for (float x = -box.Size.X / 2f; x <= box.Size.X / 2f; x += 2f)
            {
                if (before.At(box.Centre + new Vector2(x, y)) != after.At(box.Centre + new Vector2(x, y)))
                    differing++;
            }
        }
        return differing;
    }

    private static (int X, int Y) PlaceOf(GameProcess host, string control)
    {
        // Takes the first match: "Press me at 200 167" gives (200, 167). The sign is optional, so
        // a control placed left of or above the window still parses.
        var place = Regex.Match(host.Output, $@"{control} at (-?\d+) (-?\d+)");
        Assert.True(place.Success, host.Output);
        return (int.Parse(place.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(place.Groups[2].Value, CultureInfo.InvariantCulture));
    }
}
