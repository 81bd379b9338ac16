namespace Plumwick.Engine.Serialization;

/// <summary>Replaces a file's content all at once: a failure part way leaves the old file as it was.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Lets <paramref name="write"/> fill a temporary file beside <paramref name="path"/>, flushes it to disk and
    /// renames it over the target. When anything fails the temporary file is removed and the error passes on;
    /// a temporary file left by a crash is simply overwritten by the next write.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var temporaryPath = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporaryPath, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporaryPath);
            throw;
        }
    }
}
