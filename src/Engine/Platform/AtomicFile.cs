using System.Globalization;

namespace Plumwick.Engine.Platform;

/// <summary>Whole-file writes that never leave a half-written file behind, and keeping damaged files aside.</summary>
public static class AtomicFile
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
    /// Lets <paramref name="write"/> fill a temporary file in the same directory, flushes it to the disk, then moves
    /// it over the target; when <paramref name="write"/> or anything after it fails, the old file stays as it was.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(directory);
        var temporary = Path.Combine(directory, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Renames a damaged file to <c>name.broken-UTCTIME</c> beside it and returns the new path.</summary>
    public static string KeepAside(string path, DateTime? utcNow = null)
    {
        var stamp = (utcNow ?? DateTime.UtcNow).ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.broken-{stamp}";
        File.Move(path, aside, overwrite: true);
        return aside;
    }
}
