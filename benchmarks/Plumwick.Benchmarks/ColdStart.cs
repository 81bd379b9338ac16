using System.Diagnostics;
using System.Globalization;
using Plumwick.Engine.Raylib;

namespace Plumwick.Benchmarks;

/// <summary>
/// Seconds from launch to the first frame shown: the game's executable (built in Release), at its first start in a
/// new data directory and at a later start in the same one (what it painted then is kept), against a bare Raylib
/// window started from this program, in turn in the same run, median of each. The game's first frame is its start-up
/// scene's, a cleared window like the bare one's; the first frame of the screen the player then sees (the first frame
/// after which no other scene was loaded) is measured too, against the same bare window. Needs a display.
/// </summary>
public static class ColdStart
{
    /// <summary>The command-line word that picks this measurement.</summary>
    public const string Command = "start";

    /// <summary>The word with which this program starts itself as the bare window.</summary>
    public const string BareCommand = "bare-window";

    private const int Runs = 7;
    private const string FirstFrameLine = "First frame shown ";
    private const string FirstScreenLine = "First screen shown ";

    /// <summary>Runs the measurement; returns the process exit code.</summary>
    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("Skipped: no display ($DISPLAY is unset). Run it as: xvfb-run -s '-screen 0 1280x720x24' dotnet run -c Release --project benchmarks/Plumwick.Benchmarks -- start");
            return 0;
        }
        string game = GameExecutable();
        string loadBefore = LoadAverage();
        var first = new List<(double Frame, double Screen)>();
        var later = new List<(double Frame, double Screen)>();
        var bareTimes = new List<double>();
        for (int run = 0; run < Runs; run++)
        {
            string data = Directory.CreateTempSubdirectory("plumwick-start-").FullName;
            first.Add(FirstFrames(game, ["--data-dir", data], FirstScreenLine));
            bareTimes.Add(FirstFrames(Environment.ProcessPath!, [BareCommand], FirstFrameLine).Frame);
            later.Add(FirstFrames(game, ["--data-dir", data], FirstScreenLine));
            Directory.Delete(data, recursive: true);
        }
        double bare = Median(bareTimes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Bare Raylib window, launch to first frame: {bare:F2} s (median of {Runs})"));
        Report("Game, first start in a new data directory:", first, bare);
        Report("Game, later start in the same directory:  ", later, bare);
        // The machine's other work moves every figure; the ratios hold better, and this says how busy it was.
        Console.WriteLine($"Load average (1, 5, 15 min) before: {loadBefore}; after: {LoadAverage()}");
        return 0;
    }

    /// <summary>The bare window: opens, shows one cleared frame, reports the time since launch, closes.</summary>
    public static int RunBareWindow()
    {
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib_cs.Raylib.InitWindow(1280, 720, "Bare window");
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib_cs.Raylib.EndDrawing();
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{FirstFrameLine}{since.TotalSeconds:F2} s after launch"));
        Raylib_cs.Raylib.CloseWindow();
        return 0;
    }

    private static void Report(string start, List<(double Frame, double Screen)> times, double bare)
    {
        double frame = Median(times.Select(time => time.Frame));
        double screen = Median(times.Select(time => time.Screen));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{start} first frame {frame:F2} s   game/bare = {frame / bare:F2};   first frame of its screen {screen:F2} s   game/bare = {screen / bare:F2}"));
    }

    // Both report the times on their log (standard error); the process is ended once the last one wanted is told.
    private static (double Frame, double Screen) FirstFrames(string executable, string[] arguments, string lastLine)
    {
        var info = new ProcessStartInfo(executable) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"Could not start {executable}.");
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        try
        {
            double? frame = null;
            for (string? line = process.StandardError.ReadLine(); line is not null; line = process.StandardError.ReadLine())
            {
                frame ??= SecondsAfter(line, FirstFrameLine);
                if (frame is { } shown && SecondsAfter(line, lastLine) is { } screen)
                    return (shown, screen);
            }
            throw new InvalidOperationException($"{executable} ended without showing its first frames.");
        }
        finally
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
        }
    }

    private static double? SecondsAfter(string line, string label)
    {
        int at = line.IndexOf(label, StringComparison.Ordinal);
        return at < 0 ? null : double.Parse(line[(at + label.Length)..].Split(' ')[0], CultureInfo.InvariantCulture);
    }

    private static string GameExecutable()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Plumwick.slnx")))
            {
                string game = Path.Combine(directory.FullName, "src", "Plumwick", "bin", "Release", "net10.0", "Plumwick");
                return File.Exists(game) ? game : throw new InvalidOperationException($"Build the game in Release first: {game} is missing.");
            }
        }
        throw new InvalidOperationException("The benchmarks are not inside the repository.");
    }

    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(", ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    /// <summary>The middle value of <paramref name="values"/> (the upper middle of an even count).</summary>
    internal static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
