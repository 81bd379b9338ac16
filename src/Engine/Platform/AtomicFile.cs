using System.Globalization;
using System.Text.RegularExpressions;

namespace Plumwick.Engine.Platform;

/// <summary>Whole-file writes that never leave a half-written file behind, and keeping damaged files aside.</summary>
public static partial class AtomicFile
{
    /// <summary>
    /// Writes the bytes to a temporary file in the same directory, flushes it to the disk, then moves it over the
    /// target; a failure at any point leaves the old file as it was.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Write(path, stream => stream.Write(copy));
    }

    /// <summary>
    /// Lets <paramref name="write"/> fill a temporary file in the same directory, flushes it to the disk, moves it over
    /// the target and flushes the directory, so that neither a crash nor a power cut loses the rename; when
    /// <paramref name="write"/> or anything after it fails, the old file stays as it was.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(directory);
        var temporary = Path.Combine(directory, TemporaryName(Path.GetFileName(path)));
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            NativeFiles.FlushDirectory(directory);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>
    /// Renames a damaged file, or whatever stands where a file should be (a directory, a pipe), to
    /// <c>name.broken-UTCTIME</c> beside it and returns the new path.
    /// </summary>
    public static string KeepAside(string path, DateTime? utcNow = null)
    {
        var stamp = (utcNow ?? DateTime.UtcNow).ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.broken-{stamp}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
        return aside;
    }

    /// <summary>
    /// Removes the temporary files that writes interrupted by a crash or a kill left in <paramref name="directory"/>
    /// (only names of this writer's own pattern) and returns how many were removed.
    /// </summary>
    public static int RemoveLeftovers(string directory)
    {
        if (!Directory.Exists(directory))
            return 0;
        int removed = 0;
        foreach (var path in Directory.EnumerateFiles(directory, ".*.tmp"))
        {
            if (!LeftoverPattern().IsMatch(Path.GetFileName(path)))
                continue;
            File.Delete(path);
            removed++;
        }
        return removed;
    }

    /// <summary>
    /// Whether a file can be created in <paramref name="directory"/>; tries with a temporary file of this writer's own
    /// pattern, removed at once, so nothing is left behind and nothing in the directory changes.
    /// </summary>
    public static bool IsWritable(string directory, out string problem)
    {
        var probe = Path.Combine(directory, TemporaryName("write-check"));
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                problem = "";
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            problem = failure.Message;
            return false;
        }
    }

    private static string TemporaryName(string fileName) => $".{fileName}.{Guid.NewGuid():N}.tmp";

    [GeneratedRegex("^\\..+\\.[0-9a-f]{32}\\.tmp$", RegexOptions.CultureInvariant)]
    private static partial Regex LeftoverPattern();
}
