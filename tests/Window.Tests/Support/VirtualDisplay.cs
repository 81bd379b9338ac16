using System.Diagnostics;

namespace Plumwick.Tests.Support;

/// <summary>
/// An X display for window tests: the one in $DISPLAY when set, else a private Xvfb started for the test run.
/// When neither can be had, <see cref="SkipReason"/> says why and the tests skip.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _xvfb;

    /// <summary>Finds or starts a display.</summary>
    public VirtualDisplay()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing) && Environment.GetEnvironmentVariable("PLUMWICK_OWN_XVFB") is null)
        {
            Display = existing;
            return;
        }
        var xvfb = FindOnPath("Xvfb");
        if (xvfb is null)
        {
            SkipReason = "No X display: $DISPLAY is unset and Xvfb is not installed (apt-get install xvfb).";
            return;
        }
        for (int number = 90 + Environment.ProcessId % 50; number < 400; number++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{number}") || File.Exists($"/tmp/.X{number}-lock"))
                continue;
            var process = Process.Start(new ProcessStartInfo(xvfb, $":{number} -screen 0 1280x720x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            if (WaitForSocket(number, process))
            {
                _xvfb = process;
                Display = $":{number}";
                return;
            }
            process.Kill();
            process.WaitForExit(5000);
            process.Dispose();
        }
        SkipReason = "Xvfb could not start on any free display.";
    }

    /// <summary>The display name to put in $DISPLAY, or null when there is none.</summary>
    public string? Display { get; }

    /// <summary>Why window tests must skip, or null when a display is there.</summary>
    public string? SkipReason { get; }

    /// <summary>Stops the private Xvfb, if one was started.</summary>
    public void Dispose()
    {
        if (_xvfb is { HasExited: false })
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        _xvfb?.Dispose();
    }

    /// <summary>The full path of a program on $PATH, or null.</summary>
    public static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin")
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);

    private static bool WaitForSocket(int number, Process process)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < deadline)
        {
            if (process.HasExited)
                return false;
            if (File.Exists($"/tmp/.X11-unix/X{number}"))
                return true;
            Thread.Sleep(50);
        }
        return false;
    }
}
