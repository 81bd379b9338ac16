using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// Pictures painted in an earlier run, kept on disk so that a start need not paint them again: one file per picture,
/// stamped with the builds of the code that paints (the art and the engine's colours and textures), so that art
/// changed by a new build is painted afresh, and sealed with a checksum of its contents. A missing, stale or damaged
/// file only means painting again (and writing it anew). The game's cache writes its files on a worker thread, so
/// that keeping a picture never holds up the frame that first shows it; a cache that cannot be written is logged once
/// and otherwise ignored.
/// </summary>
public sealed class ArtCache
{
    private const uint Magic = 0x32524150; // "PAR2"
    private const int StampBytes = 16;
    private const int HeaderBytes = 4 + StampBytes + 4 + 4 + 1 + 4 + 8;
    private const int ChecksumAt = HeaderBytes - 8;

    private static readonly Guid Build = PainterBuild();

    private readonly string _directory;
    private readonly Log _log;
    private readonly bool _writeOnWorker;
    private readonly Queue<(string Path, byte[] Bytes)> _writes = new();
    private Thread? _writer;
    private string? _writeFailure;
    private bool _writeFailed;
    private bool _failureLogged;

    /// <summary>A cache kept in <paramref name="directory"/> (made on the first write).</summary>
    /// <param name="directory">Where the files are kept.</param>
    /// <param name="log">Where a cache that cannot be written is told.</param>
    /// <param name="writeOnWorker">
    /// Write files on a worker thread (see <see cref="Flush"/>) rather than before <see cref="GetOrPaint"/> returns.
    /// </param>
    public ArtCache(string directory, Log log, bool writeOnWorker = false)
    {
        _directory = directory;
        _log = log;
        _writeOnWorker = writeOnWorker;
    }

    /// <summary>The picture kept under <paramref name="key"/>, or <paramref name="paint"/>'s, which is then kept.</summary>
    public Texture GetOrPaint(string key, Func<Texture> paint)
    {
        LogWriteFailure();
        return Fetch(key, paint, tell: true);
    }

    /// <summary>
    /// <see cref="GetOrPaint"/> for several threads at once: it logs nothing, and a picture it could not keep is told
    /// by the next <see cref="GetOrPaint"/> or <see cref="Flush"/>.
    /// </summary>
    public Texture GetOrPaintQuietly(string key, Func<Texture> paint) => Fetch(key, paint, tell: false);

    private Texture Fetch(string key, Func<Texture> paint, bool tell)
    {
        string path = PathOf(key);
        if (TryRead(path) is { } kept)
            return kept;
        var painted = paint();
        Keep(path, painted, tell);
        return painted;
    }

    /// <summary>Waits until every picture handed in so far is on disk (or its write has failed, which is then logged).</summary>
    public void Flush()
    {
        Thread? writer;
        lock (_writes)
            writer = _writer;
        writer?.Join();
        LogWriteFailure();
    }

    private string PathOf(string key)
    {
        var name = new StringBuilder(key.Length + 13);
        foreach (char c in key)
            name.Append(char.IsAsciiLetterOrDigit(c) ? c : '_');
        // Keys that fold to one name stay apart by their hash.
        name.Append('-').Append(((uint)StableHash(key)).ToString("x8", System.Globalization.CultureInfo.InvariantCulture)).Append(".art");
        return Path.Combine(_directory, name.ToString());
    }

    private static Texture? TryRead(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (bytes.Length < HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(bytes) != Magic || new Guid(bytes.AsSpan(4, StampBytes)) != Build)
            return null;
        int width = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(20));
        int height = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
        bool repeat = bytes[28] != 0;
        int nameLength = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(29));
        if (width <= 0 || height <= 0 || nameLength < 0 || (long)HeaderBytes + nameLength + 4L * width * height != bytes.Length)
            return null;
        if (BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(ChecksumAt)) != Checksum(bytes.AsSpan(HeaderBytes)))
            return null;
        string name = Encoding.UTF8.GetString(bytes, HeaderBytes, nameLength);
        var pixels = MemoryMarshal.Cast<byte, Color>(bytes.AsSpan(HeaderBytes + nameLength));
        return new Texture(name, width, height, pixels) { Repeat = repeat };
    }

    // The bytes are made here, on the caller's thread, so that the picture may change afterwards.
    private void Keep(string path, Texture texture, bool tell)
    {
        if (_writeFailed)
            return;
        int nameLength = Encoding.UTF8.GetByteCount(texture.Name);
        var bytes = new byte[HeaderBytes + nameLength + 4 * texture.Width * texture.Height];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, Magic);
        Build.TryWriteBytes(bytes.AsSpan(4, StampBytes));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(20), texture.Width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), texture.Height);
        bytes[28] = texture.Repeat ? (byte)1 : (byte)0;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(29), nameLength);
        Encoding.UTF8.GetBytes(texture.Name, bytes.AsSpan(HeaderBytes));
        MemoryMarshal.AsBytes(texture.Pixels).CopyTo(bytes.AsSpan(HeaderBytes + nameLength));
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(ChecksumAt), Checksum(bytes.AsSpan(HeaderBytes)));
        if (!_writeOnWorker)
        {
            WriteOrNoteFailure(path, bytes);
            if (tell)
                LogWriteFailure();
            return;
        }
        lock (_writes)
        {
            _writes.Enqueue((path, bytes));
            if (_writer is not null)
                return;
            // Not a background thread: a run that ends while pictures are still being kept finishes keeping them.
            _writer = new Thread(WriteQueued) { Name = "Art cache writer", IsBackground = false };
            _writer.Start();
        }
    }

    private void WriteQueued()
    {
        while (true)
        {
            (string Path, byte[] Bytes) next;
            lock (_writes)
            {
                if (!_writes.TryDequeue(out next) || _writeFailed)
                {
                    _writes.Clear();
                    _writer = null;
                    return;
                }
            }
            WriteOrNoteFailure(next.Path, next.Bytes);
        }
    }

    private void WriteOrNoteFailure(string path, byte[] bytes)
    {
        try
        {
            Write(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            lock (_writes)
            {
                _writeFailed = true;
                _writeFailure = exception.Message;
            }
        }
    }

    // A kept picture is only a copy of what can be painted again, so it is not flushed to the disk: a file cut short
    // by a power cut fails its checksum and is painted anew. The rename still keeps readers from half-written files.
    private void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(_directory);
        string temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    // The worker does not log (the log is the game thread's); what it met is told on the caller's next call.
    private void LogWriteFailure()
    {
        string? failure;
        // Painting threads call this too: the flag is taken under the lock so the warning is logged once.
        lock (_writes)
        {
            failure = _failureLogged ? null : _writeFailure;
            _failureLogged |= failure is not null;
        }
        if (failure is null)
            return;
        _log.Warning($"The art cache '{_directory}' cannot be written ({failure}); pictures are painted at every start.");
    }

    // The pictures depend on the art's code and on the engine's colours and textures: a new build of either is a new stamp.
    private static Guid PainterBuild()
    {
        Span<byte> builds = stackalloc byte[2 * StampBytes];
        typeof(ArtCache).Module.ModuleVersionId.TryWriteBytes(builds);
        typeof(Texture).Module.ModuleVersionId.TryWriteBytes(builds[StampBytes..]);
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(builds, hash);
        return new Guid(hash[..StampBytes]);
    }

    // A fast 64-bit checksum of whole words and the tail's bytes: enough to notice a damaged file, not a defence.
    private static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        const ulong Prime = 0x100000001B3UL;
        ulong hash = 0xCBF29CE484222325UL ^ (ulong)bytes.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (ulong word in words)
            hash = (hash ^ word) * Prime;
        foreach (byte tail in bytes[(words.Length * sizeof(ulong))..])
            hash = (hash ^ tail) * Prime;
        return hash ^ (hash >> 29);
    }

    // string.GetHashCode is seeded per process; file names must be the same in every run.
    private static int StableHash(string key)
    {
        uint hash = 2166136261;
        foreach (char c in key)
            hash = (hash ^ c) * 16777619;
        return (int)hash;
    }
}
