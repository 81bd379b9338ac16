using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Plumwick.Engine;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// Pictures painted in an earlier run, kept on disk so that a start need not paint them again: one file per picture,
/// stamped with the build of the art code, so that art changed by a new build is painted afresh. A missing, stale or
/// damaged file only means painting again (and writing it anew); a cache that cannot be written is logged once and
/// otherwise ignored.
/// </summary>
public sealed class ArtCache
{
    private const uint Magic = 0x54524150; // "PART"
    private const int HeaderBytes = 4 + 16 + 4 + 4 + 1 + 4;

    private static readonly Guid Build = typeof(ArtCache).Module.ModuleVersionId;

    private readonly string _directory;
    private readonly Log _log;
    private bool _writeFailed;

    /// <summary>A cache kept in <paramref name="directory"/> (made on the first write).</summary>
    public ArtCache(string directory, Log log)
    {
        _directory = directory;
        _log = log;
    }

    /// <summary>The picture kept under <paramref name="key"/>, or <paramref name="paint"/>'s, which is then kept.</summary>
    public Texture GetOrPaint(string key, Func<Texture> paint)
    {
        string path = PathOf(key);
        if (TryRead(path) is { } kept)
            return kept;
        var painted = paint();
        Write(path, painted);
        return painted;
    }

    private string PathOf(string key)
    {
        var name = new StringBuilder(key.Length);
        foreach (char c in key)
            name.Append(char.IsAsciiLetterOrDigit(c) ? c : '_');
        // Keys that fold to one name stay apart by their hash.
        name.Append('-').Append(((uint)StableHash(key)).ToString("x8", System.Globalization.CultureInfo.InvariantCulture));
        return Path.Combine(_directory, name + ".art");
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
        if (bytes.Length < HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(bytes) != Magic || new Guid(bytes.AsSpan(4, 16)) != Build)
            return null;
        int width = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(20));
        int height = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
        bool repeat = bytes[28] != 0;
        int nameLength = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(29));
        if (width <= 0 || height <= 0 || nameLength < 0 || (long)HeaderBytes + nameLength + 4L * width * height != bytes.Length)
            return null;
        string name = Encoding.UTF8.GetString(bytes, HeaderBytes, nameLength);
        var pixels = MemoryMarshal.Cast<byte, Color>(bytes.AsSpan(HeaderBytes + nameLength));
        return new Texture(name, width, height, pixels) { Repeat = repeat };
    }

    private void Write(string path, Texture texture)
    {
        if (_writeFailed)
            return;
        var name = Encoding.UTF8.GetBytes(texture.Name);
        var bytes = new byte[HeaderBytes + name.Length + 4 * texture.Width * texture.Height];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, Magic);
        Build.TryWriteBytes(bytes.AsSpan(4, 16));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(20), texture.Width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), texture.Height);
        bytes[28] = texture.Repeat ? (byte)1 : (byte)0;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(29), name.Length);
        name.CopyTo(bytes, HeaderBytes);
        MemoryMarshal.AsBytes(texture.Pixels).CopyTo(bytes.AsSpan(HeaderBytes + name.Length));
        try
        {
            Directory.CreateDirectory(_directory);
            AtomicFile.WriteAllBytes(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _writeFailed = true;
            _log.Warning($"The art cache '{_directory}' cannot be written ({exception.Message}); pictures are painted at every start.");
        }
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
