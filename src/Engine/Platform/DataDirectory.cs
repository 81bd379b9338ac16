namespace Plumwick.Engine.Platform;

/// <summary>Where the game keeps its saves and logs: a directory given on the command line, else the user's data home.</summary>
public static class DataDirectory
{
    /// <summary>
    /// The directory to use: <paramref name="overridePath"/> when given, else <c>$XDG_DATA_HOME/plumwick</c> when that
    /// variable holds an absolute path, else <c>~/.local/share/plumwick</c>. The result is absolute; nothing is created.
    /// </summary>
    public static string Resolve(string? overridePath, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(overridePath))
            return Path.GetFullPath(overridePath);
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome))
            return Path.Combine(dataHome, "plumwick");
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "plumwick");
    }
}
