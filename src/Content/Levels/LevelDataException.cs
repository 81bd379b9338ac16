namespace Plumwick.Content.Levels;

/// <summary>A level file that cannot be used, naming the file, the place in it and the problem.</summary>
public sealed class LevelDataException : Exception
{
    /// <summary>An error at <paramref name="path"/> of <paramref name="file"/>.</summary>
    public LevelDataException(string file, string path, string problem, Exception? inner = null)
        : base($"{file}: {path}: {problem}", inner)
    {
        File = file;
        Path = path;
        Problem = problem;
    }

    /// <summary>The file read.</summary>
    public string File { get; }

    /// <summary>Where in the file, as a JSON path.</summary>
    public string Path { get; }

    /// <summary>What is wrong.</summary>
    public string Problem { get; }
}
