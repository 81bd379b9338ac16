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
}
