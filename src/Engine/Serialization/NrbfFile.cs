using Plumwick.Engine.Platform;

namespace Plumwick.Engine.Serialization;

/// <summary>One record per file in the binary stream format: strict reading, atomic writing.</summary>
public static class NrbfFile
{
    /// <summary>Files above this size are refused unread; records are a few hundred bytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>
    /// Reads the file at <paramref name="path"/> as a record of <paramref name="shape"/> and turns it into a value
    /// with <paramref name="convert"/>, which may throw <see cref="InvalidDataException"/> for content it refuses.
    /// Returns the default when nothing stands at the path (nothing is created).
    /// </summary>
    /// <exception cref="UnreadableFileException">
    /// Something stands at the path but cannot be read as that record: a damaged file, or a directory or pipe where the
    /// file should be.
    /// </exception>
    public static T? Read<T>(string path, NrbfClassShape shape, Func<NrbfObject, T> convert)
        where T : class
    {
        if (!File.Exists(path) && !Directory.Exists(path))
            return null;
        try
        {
            using var buffer = new MemoryStream(ReadBounded(path), writable: false);
            var record = NrbfReader.Read(buffer, shape);
            if (buffer.Position != buffer.Length)
                throw new InvalidDataException($"{buffer.Length - buffer.Position} bytes follow the end of the record");
            return convert(record);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new UnreadableFileException(path, failure.Message, failure);
        }
    }

    /// <summary>Writes <paramref name="record"/> as the whole content of the file, atomically.</summary>
    public static void Write(string path, NrbfObject record) => AtomicFile.Write(path, stream => NrbfWriter.Write(stream, record));

    private static byte[] ReadBounded(string path)
    {
        using var file = NativeFiles.OpenRegularFile(path);
        if (file.Length > MaxFileBytes)
            throw new InvalidDataException($"the file holds {file.Length} bytes, at most {MaxFileBytes} allowed");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
