using System.Buffers;
using Plumwick.Engine.Platform;

namespace Plumwick.Engine.Serialization;

/// <summary>One record per file in the binary stream format: strict reading, atomic writing.</summary>
public static class NrbfFile
{
    /// <summary>Files above this size are refused unread; records are a few hundred bytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>
    /// Reads the file at <paramref name="path"/> as a record of <paramref name="shape"/> and turns it into a value
    /// with <paramref name="convert"/>, which may throw <see cref="InvalidDataException"/> for content it refuses and
    /// is handed <paramref name="state"/>, so that a caller's conversion need capture nothing. Returns the default
    /// when nothing stands at the path (nothing is created).
    /// </summary>
    /// <exception cref="UnreadableFileException">
    /// Something stands at the path but cannot be read as that record: a damaged file, or a directory or pipe where the
    /// file should be.
    /// </exception>
    public static T? Read<T, TState>(string path, NrbfClassShape shape, Func<NrbfObject, TState, T> convert, TState state)
        where T : class
    {
        if (!File.Exists(path) && !Directory.Exists(path))
            return null;
        byte[]? bytes = null;
        try
        {
            int length = ReadBounded(path, out bytes);
            using var buffer = new MemoryStream(bytes, 0, length, writable: false);
            var record = NrbfReader.Read(buffer, shape);
            if (buffer.Position != buffer.Length)
                throw new InvalidDataException($"{buffer.Length - buffer.Position} bytes follow the end of the record");
            return convert(record, state);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new UnreadableFileException(path, failure.Message, failure);
        }
        finally
        {
            // The decoded records hold copies of what they read, never the bytes themselves.
            if (bytes is not null)
                ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>Writes <paramref name="record"/> as the whole content of the file, atomically.</summary>
    public static void Write(string path, NrbfObject record) => AtomicFile.Write(path, stream => NrbfWriter.Write(stream, record));

    // The whole file in a rented buffer, read straight from the handle: a file stream and its own read buffer would be
    // most of what a load of a small record allocates.
    private static int ReadBounded(string path, out byte[] bytes)
    {
        using var file = NativeFiles.OpenRegularFile(path);
        long size = RandomAccess.GetLength(file);
        if (size > MaxFileBytes)
            throw new InvalidDataException($"the file holds {size} bytes, at most {MaxFileBytes} allowed");
        int length = (int)size;
        bytes = ArrayPool<byte>.Shared.Rent(length);
        int filled = 0;
        while (filled < length)
        {
            int read = RandomAccess.Read(file, bytes.AsSpan(filled, length - filled), filled);
            if (read == 0)
                throw new EndOfStreamException($"the file ended after {filled} of its {length} bytes");
            filled += read;
        }
        return length;
    }
}
