namespace Plumwick.Engine.Rendering;

/// <summary>
/// A texture's smaller levels worked out on the CPU, each half the one before (rounded down, at least 1) down to
/// 1x1, every texel the mean of the two by two it covers: what a GPU's own mipmap generation makes, without it. Under
/// a software GL that generation is slow (each new size or format compiles a blit of its own), so a backend uploads
/// the whole chain at once instead.
/// </summary>
public static class MipChain
{
    /// <summary>Number of levels, the full size included, of a <paramref name="width"/> by <paramref name="height"/> texture.</summary>
    public static int LevelCount(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        return 32 - int.LeadingZeroCount(Math.Max(width, height));
    }

    /// <summary>
    /// Every level of <paramref name="pixels"/> (row 0 first) one after another, the full size first, as a backend
    /// uploads them.
    /// </summary>
    public static Color[] Build(ReadOnlySpan<Color> pixels, int width, int height)
    {
        int levels = LevelCount(width, height);
        if (pixels.Length != width * height)
            throw new ArgumentException($"A {width}x{height} texture has {width * height} pixels, not {pixels.Length}.", nameof(pixels));
        int total = 0;
        for (int level = 0, w = width, h = height; level < levels; level++, w = Half(w), h = Half(h))
            total += w * h;
        var chain = new Color[total];
        pixels.CopyTo(chain);
        int at = 0;
        for (int level = 1, w = width, h = height; level < levels; level++)
        {
            var larger = new ReadOnlySpan<Color>(chain, at, w * h);
            at += w * h;
            Halve(larger, w, h, chain.AsSpan(at, Half(w) * Half(h)));
            w = Half(w);
            h = Half(h);
        }
        return chain;
    }

    private static int Half(int size) => Math.Max(1, size / 2);

    private static void Halve(ReadOnlySpan<Color> larger, int width, int height, Span<Color> smaller)
    {
        int smallWidth = Half(width);
        int smallHeight = Half(height);
        for (int y = 0; y < smallHeight; y++)
        {
            var top = larger.Slice(Math.Min(2 * y, height - 1) * width, width);
            var bottom = larger.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = smaller.Slice(y * smallWidth, smallWidth);
            for (int x = 0; x < smallWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1);
                int right = Math.Min(2 * x + 1, width - 1);
                row[x] = Mean(top[left], top[right], bottom[left], bottom[right]);
            }
        }
    }

    private static Color Mean(Color a, Color b, Color c, Color d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) >> 2),
        (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
        (byte)((a.B + b.B + c.B + d.B + 2) >> 2),
        (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
}
