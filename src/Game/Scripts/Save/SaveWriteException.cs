namespace Plumwick.Save;

/// <summary>A save file that could not be written (or moved aside): which data directory, which file, and why.</summary>
public sealed class SaveWriteException : Exception
{
    /// <summary>Names the directory and the file and says what went wrong.</summary>
    public SaveWriteException(string directory, string fileName, string reason, Exception? innerException = null)
        : base($"The data directory '{directory}' cannot be written ({fileName}): {reason}", innerException)
    {
        DataDirectory = directory;
        FileName = fileName;
    }

    /// <summary>The data directory.</summary>
    public string DataDirectory { get; }

    /// <summary>The file inside it.</summary>
    public string FileName { get; }
}
