/*
 * Runs the disk cache of painted pictures against a temporary directory and counts how often the
 * painter is called. xUnit builds a new instance for each test case, so the directory, the log and
 * the paint count start fresh, and Dispose removes the directory afterwards. Most tests let one
 * cache paint and flush, then open a second ArtCache over the same directory to play the part of a
 * later run. The failure tests take a cache from UnwritableCache instead and read its warnings
 * from a memory sink.
 */
using Plumwick.Content.Art;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests;

public sealed class ArtCacheTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("plumwick-art-cache-").FullName;
    private readonly Log _log = new();
    /// <summary>
    /// Tells a picture read from disk from one painted again. Paint raises it with a plain
    /// increment, so Paint must not be handed to parallel calls.
    /// </summary>
    private int _paints;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void A_later_run_reads_back_the_painted_picture_instead_of_painting_it()
    {
        var painted = PaintAndKeep();
        // A new cache instance is used so that the picture has to come from the kept file, not
        // from the instance that painted it.
        var read = new ArtCache(_directory, _log).GetOrPaint("bomb/Red", Paint);

        Assert.Equal(1, _paints);
        Assert.Equal(painted.Name, read.Name);
        Assert.Equal(painted.Repeat, read.Repeat);
        Assert.True(painted.Pixels.SequenceEqual(read.Pixels));
    }

    /// <summary>
    /// Each entry pairs a label, shown when the case fails, with a function from a kept file's good
    /// bytes to bad ones. The edits of a single byte work on a clone and keep the length, so only
    /// the content can give them away.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "cut short", bytes => bytes[..^3] },
        { "empty", _ => [] },
        { "another build", bytes => { var copy = (byte[])bytes.Clone(); copy[7] ^= 0xFF; return copy; } },
        { "wrong size", bytes => { var copy = (byte[])bytes.Clone(); copy[20]++; return copy; } },
        { "not a picture", bytes => { var copy = (byte[])bytes.Clone(); copy[0] = (byte)'{'; return copy; } },
        { "one pixel changed", bytes => { var copy = (byte[])bytes.Clone(); copy[^200] ^= 0x10; return copy; } },
        { "checksum changed", bytes => { var copy = (byte[])bytes.Clone(); copy[40] ^= 0x01; return copy; } },
    };

    // A kept file that cannot be trusted is painted again and written anew; nothing fails.
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_or_stale_file_is_painted_again_and_replaced(string name, Func<byte[], byte[]> damage)
    {
        var painted = PaintAndKeep();
        var file = Assert.Single(Directory.GetFiles(_directory));
        File.WriteAllBytes(file, damage(File.ReadAllBytes(file)));

        var again = PaintAndKeep();
        var read = new ArtCache(_directory, _log).GetOrPaint("bomb/Red", Paint);

        // The first PaintAndKeep paints once and the damaged file costs a second paint. The last
        // read must find the replaced file, or the count would be 3.
        Assert.True(_paints == 2, name);
        Assert.True(painted.Pixels.SequenceEqual(again.Pixels) && painted.Pixels.SequenceEqual(read.Pixels), name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cache_that_cannot_be_written_is_logged_once_and_pictures_are_still_painted(bool writeOnWorker)
    {
        var entries = new MemoryLogSink();
        var cache = UnwritableCache(writeOnWorker, entries);

        var first = cache.GetOrPaint("bomb/Red", Paint);
        var second = cache.GetOrPaint("bomb/Blue", Paint);
        // Waits for the worker's failed writes, so that the next request comes after the failure
        // in both the worker and the direct case.
        cache.Flush();
        _ = cache.GetOrPaint("bomb/Green", Paint);

        Assert.Equal(3, _paints);
        Assert.Equal("Bomb Red", first.Name);
        Assert.Single(entries.Entries, e => e.Level == LogLevel.Warning);
        Assert.NotNull(second);
    }

    // Quiet reads may run on any thread, where nothing may log: what they could not keep is told once, afterwards.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quiet_read_that_cannot_keep_its_picture_logs_nothing_until_the_cache_is_next_used(bool writeOnWorker)
    {
        var entries = new MemoryLogSink();
        var cache = UnwritableCache(writeOnWorker, entries);

        // Draws with BombArt directly because parallel calls of Paint would race on the paint
        // count. ToList runs the query to its end before the log is checked.
        var painted = Enumerable.Range(0, 4).AsParallel().Select(_ => cache.GetOrPaintQuietly("bomb/Red", () => BombArt.Draw("Red"))).ToList();
        Assert.Empty(entries.Entries);
        cache.Flush();
        _ = cache.GetOrPaint("bomb/Blue", Paint);

        Assert.All(painted, texture => Assert.Equal("Bomb Red", texture.Name));
        Assert.Single(entries.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_picture_changed_after_it_was_handed_in_is_kept_as_it_was_painted()
    {
        var cache = new ArtCache(_directory, _log, writeOnWorker: true);
        var painted = cache.GetOrPaint("bomb/Red", Paint);
        var original = painted.Pixels.ToArray();
        // Changes the texture before Flush, while the worker may still have the write ahead of it.
        // The test passes only if the edit cannot reach the file.
        painted.SetPixel(0, 0, Color.White);
        cache.Flush();

        var read = new ArtCache(_directory, _log).GetOrPaint("bomb/Red", Paint);

        Assert.True(read.Pixels.SequenceEqual(original));
    }

    private ArtCache UnwritableCache(bool writeOnWorker, MemoryLogSink entries)
    {
        _log.AddSink(entries);
        // An ordinary file stands where the parent directory would be, so nothing can be created
        // below it. This makes writes fail without changing any permissions.
        string blocked = Path.Combine(_directory, "blocked");
        File.WriteAllText(blocked, "a file where the cache's directory would be");
        return new ArtCache(Path.Combine(blocked, "art"), _log, writeOnWorker);
    }

    // The game's cache writes on a worker; the test waits for the file as a later run would find it.
    private Texture PaintAndKeep()
    {
        var cache = new ArtCache(_directory, _log, writeOnWorker: true);
        var painted = cache.GetOrPaint("bomb/Red", Paint);
        cache.Flush();
        return painted;
    }

    private Texture Paint()
    {
        _paints++;
        return BombArt.Draw("Red");
    }
}
