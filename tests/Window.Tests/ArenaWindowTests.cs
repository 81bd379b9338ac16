/*
 * Plays the arena in a real window on a virtual display, with xdotool sending mouse and key input
 * to a separate host process. The test sees the game through two channels: report lines in the
 * host's output, which give the ball's position and the bomb count, and one screenshot. Each step
 * sends a gesture and then waits for a new report that shows its effect, so the order of gestures
 * and waits matters.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Plumwick.Content.Arena;
using Plumwick.Engine.Rendering;
using Plumwick.Tests.CountryballScreen;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public partial class ArenaWindowTests(VirtualDisplay display)
{
    private const string Host = "Plumwick.CountryballScreenHost.dll";
    /// <summary>
    /// Applies to each wait separately, not to the whole test.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(40);
    private static readonly Letterbox Window = new(1280, 720);

    [SkippableFact]
    public void The_move_stick_and_the_keys_walk_the_ball_and_a_released_shoot_stick_throws_a_bomb()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        var saves = Directory.CreateTempSubdirectory("plumwick-arena-window-").FullName;
        using var host = GameProcess.StartProgram(Host, display.Display!, "--arena", saves);
        Assert.True(host.WaitForOutput(ArenaScreen.ReportPrefix, Timeout), host.Output);
        // The condition ignores the report it is given and counts all reports so far, so the
        // result is the first new one seen once there are at least eight.
        var settled = WaitFor(host, _ => Reports(host).Count >= 8, "the ball to settle");

        var move = Window.ScreenToWindow(BattleSticksBuilder.MoveCentre);
        // Press leaves the mouse button down, so the stick stays pushed while the test waits;
        // Release must follow before the next gesture.
        host.XDoTool(Press(move, new Vector2(1, 0)));
        var walked = WaitFor(host, r => r.X > settled.X + 1.5f, "the ball to walk right on the stick");
        host.XDoTool(Release);

        // Window y grows downwards, so (1, -1) aims up and to the right; normalising keeps the
        // drag as long as the one on the move stick.
        host.XDoTool(Press(Window.ScreenToWindow(BattleSticksBuilder.ShootCentre), Vector2.Normalize(new Vector2(1, -1))));
        // Takes the next report whatever it says, as the bomb count to compare with after the
        // release.
        var aiming = WaitFor(host, _ => true, "a report while aiming");
        host.XDoTool(Release);
        var thrown = WaitFor(host, r => r.Bombs > aiming.Bombs, "a bomb in flight after the release");

        host.XDoTool("keydown", "a");
        var back = WaitFor(host, r => r.X < walked.X - 1.5f, "the ball to walk left on the key");
        // Taken while the key is still down, because the colour check below expects the knob at
        // the rim.
        var shot = Screenshot.Capture(display.Display!, Path.Combine(saves, "arena-keys.png"));
        host.XDoTool("keyup", "a");

        Assert.Equal(0, aiming.Bombs);
        Assert.Equal(1, thrown.Bombs);
        Assert.True(back.X < walked.X);
        // Half the base size left of the centre is the stick's left rim. The pixel read next lies
        // 4 to the right of that point.
        var knob = Window.ScreenToWindow(BattleSticksBuilder.MoveCentre - new Vector2(BattleSticksBuilder.BaseSize / 2f, 0));
        var (r, g, b) = shot[(int)knob.X + 4, (int)knob.Y];
        Assert.True(g > r + 40 && g > b + 40, $"the held key shows the green knob at the stick's left rim, saw ({r},{g},{b})");
        // Reached only when the checks above pass, so a failed one leaves the folder with its
        // screenshot behind.
        Directory.Delete(saves, recursive: true);
    }

    // The window reads the mouse once a frame, so each gesture begins and ends with a pause longer than a frame.
    private static string[] Release => ["mouseup", "1", "sleep", "0.1"];

    // A press on a stick's centre and a drag in three steps beyond its rim along direction (window pixels, y down).
    private static string[] Press(Vector2 centre, Vector2 direction)
    {
        var rim = BattleSticksBuilder.BaseSize / 2f * Window.Scale;
        var steps = new List<string> { "mousemove", $"{centre.X:0}", $"{centre.Y:0}", "sleep", "0.1", "mousedown", "1", "sleep", "0.1" };
        // The parts are fractions of the rim's radius, so the drag ends 20 percent beyond it.
        foreach (float part in new[] { 0.4f, 0.8f, 1.2f })
            steps.AddRange(["mousemove", $"{centre.X + direction.X * rim * part:0}", $"{centre.Y + direction.Y * rim * part:0}", "sleep", "0.05"]);
        return [.. steps];
    }

    // The first report written from now on that satisfies the condition.
    private static Report WaitFor(GameProcess host, Func<Report, bool> condition, string what)
    {
        // Reports already written are skipped, so an old one cannot satisfy a new condition. With
        // 8 seen and 10 found, the loop checks indexes 8 and 9 and then starts from 10.
        int seen = Reports(host).Count;
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < Timeout;)
        {
            var reports = Reports(host);
            for (int i = seen; i < reports.Count; i++)
            {
                if (condition(reports[i]))
                    return reports[i];
            }
            seen = reports.Count;
            Thread.Sleep(50);
        }
        throw new Xunit.Sdk.XunitException($"Waited in vain for {what}:{Environment.NewLine}{host.Output}");
    }

    /// <summary>
    /// Parses the whole output again on each call; WaitFor's indexes rely on earlier reports
    /// keeping their places. The second coordinate is matched but dropped, and the invariant
    /// culture keeps the decimal point readable under any locale.
    /// </summary>
    private static List<Report> Reports(GameProcess host) =>
        [.. ReportLine().Matches(host.Output).Select(m => new Report(
            float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture),
            int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture)))];

    [GeneratedRegex(@"Arena: player at (-?[\d.]+) (-?[\d.]+), bombs (\d+)")]
    private static partial Regex ReportLine();

    private sealed record Report(float X, int Bombs);
}
