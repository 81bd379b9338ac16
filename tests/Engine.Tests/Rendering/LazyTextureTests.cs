using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class LazyTextureTests
{
    public static TheoryData<string, Action<Texture>> FirstUses => new()
    {
        { "pixels read", t => _ = t.Pixels.Length },
        { "one pixel read", t => t.GetPixel(1, 0) },
        { "blank test", t => t.IsBlank() },
        { "one pixel set", t => t.SetPixel(0, 0, Color.White) },
    };

    // The painter runs once, at the first use of the pixels, and not before; the painted pixels are the texture's.
    [Theory]
    [MemberData(nameof(FirstUses))]
    public void A_lazy_texture_is_painted_once_at_the_first_use_of_its_pixels(string name, Action<Texture> use)
    {
        int painted = 0;
        var texture = new Texture("lazy", 2, 1, () =>
        {
            painted++;
            return new Texture("painted", 2, 1, [Color.Black, Color.White]);
        });
        Assert.True(texture.Width == 2 && texture.Height == 1 && !texture.IsPainted && painted == 0, name);

        use(texture);
        use(texture);

        Assert.Equal(1, painted);
        Assert.True(texture.IsPainted, name);
        Assert.Equal(Color.White, texture.GetPixel(1, 0));
    }

    [Fact]
    public void A_painter_that_paints_another_size_is_an_error_naming_the_texture()
    {
        var texture = new Texture("Flag Nowhere", 4, 4, () => new Texture("painted", 2, 2));
        var error = Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
        Assert.Contains("Flag Nowhere", error.Message);
    }

    // A worker paints ahead while the drawing thread reads: the painter still runs once, and every reader, on
    // whichever thread, sees the painted pixels rather than an empty or half-made picture.
    [Fact]
    public async Task Threads_that_first_use_a_lazy_texture_at_once_share_one_painting()
    {
        int painted = 0;
        using var started = new ManualResetEventSlim();
        var texture = new Texture("lazy", 64, 64, () =>
        {
            Interlocked.Increment(ref painted);
            started.Set();
            Thread.Sleep(20);
            return new Texture("painted", 64, 64, Enumerable.Repeat(Color.White, 64 * 64).ToArray());
        });

        var ahead = Task.Run(texture.Paint);
        started.Wait();
        var readers = Enumerable.Range(0, 4).Select(_ => Task.Run(() => texture.GetPixel(63, 63))).ToArray();
        var seen = await Task.WhenAll(readers);
        await ahead;

        Assert.Equal(1, painted);
        Assert.All(seen, color => Assert.Equal(Color.White, color));
        Assert.True(texture.IsPainted);
    }

    // A painter that failed leaves the texture unpainted, so the next use tells the same error again.
    [Fact]
    public void A_painter_that_failed_is_tried_again_at_the_next_use()
    {
        int tries = 0;
        var texture = new Texture("Flag Nowhere", 2, 2, () => { tries++; throw new InvalidDataException("no such flag"); });

        Assert.Throws<InvalidDataException>(() => texture.Paint());
        Assert.Throws<InvalidDataException>(() => texture.GetPixel(0, 0));

        Assert.Equal(2, tries);
        Assert.False(texture.IsPainted);
    }
}
