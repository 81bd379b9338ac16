namespace Plumwick.Engine.Serialization;

/// <summary>A file that exists but cannot be read as the record it should hold: damaged, truncated, foreign or unreadable.</summary>
public sealed class UnreadableFileException : Exception
{
    /// <summary>Names the file and says why it could not be read.</summary>
    public UnreadableFileException(string filePath, string reason, Exception? innerException = null)
        : base($"Cannot read '{filePath}': {reason}", innerException)
    {
        FilePath = filePath;
        Reason = reason;
    }

    /// <summary>The file that could not be read.</summary>
    public string FilePath { get; }

    /// <summary>Why it could not be read.</summary>
    public string Reason { get; }
}
