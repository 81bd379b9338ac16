using System.Diagnostics;
using System.Numerics;

namespace Plumwick.Tests.Support;

/// <summary>An RGB picture of the display, read from a binary PPM that ImageMagick's import writes.</summary>
public sealed class Screenshot
{
    private readonly byte[] _rgb;

    private Screenshot(int width, int height, byte[] rgb)
    {
        Width = width;
        Height = height;
        _rgb = rgb;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The colour of one pixel.</summary>
    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            int i = (y * Width + x) * 3;
            return (_rgb[i], _rgb[i + 1], _rgb[i + 2]);
        }
    }

    /// <summary>The colour at a point of the 1920x1080 reference screen (y up) as the default window shows it.</summary>
    public (byte R, byte G, byte B) At(Vector2 reference)
    {
        var at = ScreenInput.Window.ScreenToWindow(reference);
        return this[(int)at.X, (int)at.Y];
    }

    /// <summary>How many distinct colours a grid of samples shows: a blank or single-colour screen has 1.</summary>
    public int DistinctSampledColours(int step = 8)
    {
        var colours = new HashSet<int>();
        for (int y = 0; y < Height; y += step)
        {
            for (int x = 0; x < Width; x += step)
            {
                var (r, g, b) = this[x, y];
                colours.Add(r << 16 | g << 8 | b);
            }
        }
        return colours.Count;
    }

    /// <summary>
    /// Captures the root window of a display; also writes a PNG beside the PPM under <paramref name="keepAs"/> when
    /// given, so a person can look at what the test saw.
    /// </summary>
    public static Screenshot Capture(string display, string? keepAs = null)
    {
        var import = File.Exists("/usr/bin/import") ? "/usr/bin/import" : VirtualDisplay.FindOnPath("import")
            ?? throw new InvalidOperationException("ImageMagick's import is needed for screenshots (apt-get install imagemagick).");
        var ppm = Path.Combine(Path.GetTempPath(), $"plumwick-shot-{Guid.NewGuid():N}.ppm");
        Run(import, ["-display", display, "-window", "root", "-depth", "8", $"ppm:{ppm}"]);
        try
        {
            if (keepAs is not null)
                Run(import.Replace("import", "convert", StringComparison.Ordinal), [ppm, keepAs]);
            return Parse(File.ReadAllBytes(ppm));
        }
        finally
        {
            File.Delete(ppm);
        }
    }

    /// <summary>
    /// Takes pictures of the display until one meets <paramref name="condition"/> and returns it; null when
    /// <paramref name="timeout"/> runs out first. The last picture is kept under <paramref name="keepAs"/> when given.
    /// </summary>
    public static Screenshot? WaitFor(string display, Func<Screenshot, bool> condition, TimeSpan timeout, string? keepAs = null)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            var shot = Capture(display, keepAs);
            if (condition(shot))
                return shot;
        }
        while (clock.Elapsed < timeout);
        return null;
    }

    /// <summary>
    /// Takes pictures of the game's display until one meets <paramref name="condition"/> and returns it; fails the
    /// test naming <paramref name="what"/> was awaited, with the game's output, when <paramref name="timeout"/> runs
    /// out first. The last picture is kept under <paramref name="keepAs"/> when given.
    /// </summary>
    public static Screenshot Await(GameProcess game, string what, Func<Screenshot, bool> condition, TimeSpan timeout, string? keepAs = null) =>
        WaitFor(game.Display, condition, timeout, keepAs)
        ?? throw new Xunit.Sdk.XunitException($"The screen never showed {what} in {timeout.TotalSeconds:0} s{(keepAs is null ? "" : $" (the last picture is {keepAs})")}.{Environment.NewLine}{game.Output}");

    private static Screenshot Parse(byte[] data)
    {
        int position = 0;
        string Token()
        {
            while (char.IsWhiteSpace((char)data[position]))
                position++;
            int start = position;
            while (!char.IsWhiteSpace((char)data[position]))
                position++;
            return System.Text.Encoding.ASCII.GetString(data, start, position - start);
        }
        if (Token() != "P6")
            throw new InvalidDataException("The screenshot is not a binary PPM.");
        int width = int.Parse(Token(), System.Globalization.CultureInfo.InvariantCulture);
        int height = int.Parse(Token(), System.Globalization.CultureInfo.InvariantCulture);
        if (Token() != "255")
            throw new InvalidDataException("Only 8-bit screenshots are read.");
        position++;
        return new Screenshot(width, height, data.AsSpan(position, width * height * 3).ToArray());
    }

    private static void Run(string program, string[] arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        using var process = Process.Start(info)!;
        var error = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(20000) || process.ExitCode != 0)
            throw new InvalidOperationException($"{Path.GetFileName(program)} failed: {error}");
    }
}
