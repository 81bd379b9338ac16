/*
 * Runs a host program that compares cached drawing with fresh drawing, then reads the counts it
 * prints through Figure and holds them to fixed limits.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Plumwick.Tests.Support;
using Plumwick.Tests.UiScreen;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class CachedDrawingWindowTests(VirtualDisplay display)
{
    private const string Host = "Plumwick.UiScreenHost.dll";

    // Whole-pixel placing moves a letter's edge by up to half a pixel: a thin seam of each letter's edge may show.
    private const int MostDifferingPixels = 4000;

    [SkippableFact]
    public void Rimmed_labels_from_their_pictures_and_the_sky_from_its_copy_look_as_they_do_drawn_afresh()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var check = GameProcess.StartProgram(Host, display.Display!, CachedDrawingCheck.Argument);
        // The figures are read only after the program has ended with code 0, so a run that failed
        // is reported as such before its counts are judged.
        Assert.True(check.WaitForExit(TimeSpan.FromSeconds(60)), check.Output);
        Assert.Equal(0, check.ExitCode);

        int differing = Figure(check.Output, CachedDrawingCheck.DifferingMessage);
        Assert.True(differing <= MostDifferingPixels, $"{differing} pixels differ visibly once the labels are drawn from their pictures:\n{check.Output}");
        Assert.True(Figure(check.Output, CachedDrawingCheck.SkyMessage) <= 2, check.Output);
    }

    /// <summary>
    /// Takes the digits after the first occurrence of the message, which is escaped so that its
    /// punctuation matches literally. A missing figure fails the test and shows the whole output.
    /// </summary>
    private static int Figure(string output, string message)
    {
        var match = Regex.Match(output, Regex.Escape(message) + @" (\d+)");
        Assert.True(match.Success, output);
        return int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
