namespace Plumwick.Content.Data;

/// <summary>An authored data file that cannot be used: which file, where in it, and what is wrong.</summary>
public sealed class CatalogException : Exception
{
    /// <summary>A problem at <paramref name="jsonPath"/> of <paramref name="file"/>.</summary>
    public CatalogException(string file, string jsonPath, string problem, Exception? innerException = null)
        : base($"{file} {jsonPath}: {problem}", innerException)
    {
        File = file;
        JsonPath = jsonPath;
        Problem = problem;
    }

    /// <summary>The file's name inside the data directory.</summary>
    public string File { get; }

    /// <summary>Where in the file, as a JSON path from its root <c>$</c>.</summary>
    public string JsonPath { get; }

    /// <summary>What is wrong there.</summary>
    public string Problem { get; }
}
