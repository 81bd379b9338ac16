using System.Diagnostics;

namespace Plumwick.Tests.Support;

/// <summary>
/// Makes a directory one that the game cannot write in, for as long as it is held: its mode is made read-only, and
/// where that does not stop this user (root), the directory is also marked immutable. <see cref="SkipReason"/> says
/// why when neither works here.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ReadOnlyDirectory : IDisposable
{
    private readonly string _path;
    private readonly UnixFileMode _mode;
    private bool _immutable;

    public ReadOnlyDirectory(string path)
    {
        _path = path;
        _mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute);
        if (CanWrite())
            _immutable = Run("chattr", "+i", path);
        if (CanWrite())
            SkipReason = "This user can write in a read-only directory and the directory cannot be made immutable (chattr).";
    }

    /// <summary>Why the directory could not be made read-only; null when it is.</summary>
    public string? SkipReason { get; }

    public void Dispose()
    {
        if (_immutable)
            Run("chattr", "-i", _path);
        File.SetUnixFileMode(_path, _mode);
    }

    private bool CanWrite()
    {
        var probe = Path.Combine(_path, $"probe-{Guid.NewGuid():N}");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, UseShellExecute = false })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
