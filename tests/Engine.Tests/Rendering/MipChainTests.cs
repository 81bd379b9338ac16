using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class MipChainTests
{
    // Each level halves, rounding down and never below one, until both sides are one: the sizes a GPU expects.
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(256, 256, 9, 87381)]
    [InlineData(960, 540, 10, 691_055)]
    [InlineData(256, 48, 9, 16_383)]
    [InlineData(1, 5, 3, 8)]
    public void The_chain_holds_every_level_down_to_one_texel(int width, int height, int levels, int texels)
    {
        Assert.Equal(levels, MipChain.LevelCount(width, height));
        Assert.Equal(texels, MipChain.Build(new Color[width * height], width, height).Length);
    }

    // A smaller texel is the rounded mean of the two by two it covers, alpha too (the pixels are not premultiplied);
    // an odd last row or column is folded into the texel before it.
    [Fact]
    public void A_smaller_texel_is_the_mean_of_the_texels_it_covers()
    {
        var red = new Color(255, 0, 0, 255);
        var clear = new Color(0, 0, 0, 0);
        var blue = new Color(0, 0, 255, 255);
        Color[] pixels =
        [
            red, clear, blue,
            clear, red, blue,
            red, red, blue,
        ];

        var chain = MipChain.Build(pixels, 3, 3);

        Assert.Equal(pixels, chain[..9]);
        Assert.Equal(new Color(128, 0, 0, 128), chain[9]);
    }

    [Fact]
    public void Pixels_that_do_not_fill_the_size_are_an_error()
    {
        Assert.Throws<ArgumentException>(() => MipChain.Build(new Color[3], 2, 2));
    }
}
