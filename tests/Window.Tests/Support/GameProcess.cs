using System.Diagnostics;
using System.Text;

namespace Plumwick.Tests.Support;

/// <summary>The real game executable running on a test display with its own data directory.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly string _display;

    private GameProcess(Process process, string display, string dataDirectory)
    {
        _process = process;
        _display = display;
        DataDirectory = dataDirectory;
    }

    /// <summary>The X display the game runs on.</summary>
    public string Display => _display;

    /// <summary>Where this run keeps its saves and log.</summary>
    public string DataDirectory { get; }

    /// <summary>Everything the game wrote to standard output and error so far.</summary>
    public string Output
    {
        get
        {
            lock (_output)
                return _output.ToString();
        }
    }

    /// <summary>True once the process has ended.</summary>
    public bool HasExited => _process.HasExited;

    /// <summary>The exit code, once ended.</summary>
    public int ExitCode => _process.ExitCode;

    /// <summary>Starts the game; <paramref name="dataDirectory"/> defaults to a new empty temporary directory.</summary>
    public static GameProcess Start(string display, string? dataDirectory = null, params string[] extraArguments)
    {
        dataDirectory ??= Path.Combine(Path.GetTempPath(), $"plumwick-data-{Guid.NewGuid():N}");
        return Launch("Plumwick.dll", display, dataDirectory, ["--data-dir", dataDirectory, .. extraArguments]);
    }

    /// <summary>Starts another program built beside the tests (a test host), by its assembly's file name.</summary>
    public static GameProcess StartProgram(string assemblyFileName, string display, params string[] arguments) =>
        Launch(assemblyFileName, display, Path.GetTempPath(), arguments);

    private static GameProcess Launch(string assemblyFileName, string display, string dataDirectory, string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assemblyFileName));
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        info.Environment["DISPLAY"] = display;
        var process = new Process { StartInfo = info };
        var game = new GameProcess(process, display, dataDirectory);
        process.OutputDataReceived += (_, e) => game.Append(e.Data);
        process.ErrorDataReceived += (_, e) => game.Append(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }

    /// <summary>
    /// Waits until the game has loaded <paramref name="scene"/> and the window has shown its first frames, the point
    /// from which a screenshot or a click sees the scene; false when the time runs out or the game ends first.
    /// </summary>
    public bool WaitUntilShowing(string scene, TimeSpan timeout) =>
        WaitForOutput($"Scene '{scene}' loaded", timeout)
        && WaitForOutput($"{Engine.Raylib.RaylibHost.WarmFrames} frames shown", timeout);

    /// <summary>Waits until the output contains <paramref name="text"/>; false when the time runs out or the game ends first.</summary>
    public bool WaitForOutput(string text, TimeSpan timeout) => WaitForOutput(text, 1, timeout);

    /// <summary>
    /// Waits until the output holds <paramref name="text"/> at least <paramref name="occurrences"/> times; false when
    /// the time runs out or the game ends first.
    /// </summary>
    public bool WaitForOutput(string text, int occurrences, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            if (CountInOutput(text) >= occurrences)
                return true;
            if (_process.HasExited)
                return CountInOutput(text) >= occurrences;
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>
    /// Polls <paramref name="condition"/> until it holds, and fails the test naming <paramref name="what"/> was awaited,
    /// with the game's output, when <paramref name="timeout"/> runs out or the game ends first.
    /// </summary>
    public void WaitUntil(string what, Func<bool> condition, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (!condition())
        {
            if (_process.HasExited || DateTime.UtcNow > deadline)
            {
                if (condition())
                    return;
                string why = _process.HasExited ? "the game ended first" : $"{timeout.TotalSeconds:0} s passed";
                throw new Xunit.Sdk.XunitException($"Waited in vain for {what}: {why}.{Environment.NewLine}{Output}");
            }
            Thread.Sleep(50);
        }
    }

    /// <summary>How many times the output holds <paramref name="text"/> so far.</summary>
    public int CountInOutput(string text)
    {
        var output = Output;
        int count = 0;
        for (int at = output.IndexOf(text, StringComparison.Ordinal); at >= 0; at = output.IndexOf(text, at + text.Length, StringComparison.Ordinal))
            count++;
        return count;
    }

    /// <summary>Sends X input through xdotool (for example "mousemove 10 10 click 1").</summary>
    public void XDoTool(params string[] arguments)
    {
        var xdotool = VirtualDisplay.FindOnPath("xdotool")
            ?? throw new InvalidOperationException("xdotool is needed to send input (apt-get install xdotool).");
        var info = new ProcessStartInfo(xdotool) { UseShellExecute = false };
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        info.Environment["DISPLAY"] = _display;
        using var process = Process.Start(info)!;
        process.WaitForExit(10000);
    }

    /// <summary>Waits for the game to end by itself.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
            return false;
        // The timed wait returns before the redirected output is read to its end; this wait drains it.
        _process.WaitForExit();
        return true;
    }

    /// <summary>Kills the game if it still runs, and removes nothing: the data directory stays for inspection.</summary>
    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(5000);
        }
        _process.Dispose();
    }

    private void Append(string? line)
    {
        if (line is null)
            return;
        lock (_output)
            _output.AppendLine(line);
    }
}
