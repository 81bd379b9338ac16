/*
 * Checks the pictures an ArtLibrary hands out: none blank, flags opaque and easy to tell apart,
 * equal results from separate drawings, and a clear refusal of unknown names. Many tests read from
 * one shared static library. Those on determinism and lazy painting make their own, so that the
 * pictures they compare are drawn separately.
 */
using Plumwick.Content.Art;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests;

public class ArtTextureTests
{
    private static readonly ArtLibrary Art = new();

    /// <summary>
    /// Passes names rather than textures to the theory, so each case is listed by its picture's
    /// name and looks the texture up again.
    /// </summary>
    public static TheoryData<string> AllTextures()
    {
        var data = new TheoryData<string>();
        foreach (var texture in Art.DrawAll())
            data.Add(texture.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllTextures))]
    public void No_texture_is_blank(string name)
    {
        // Single also fails when two textures share a name, so names must be unique across
        // DrawAll.
        var texture = Art.DrawAll().Single(t => t.Name == name);

        Assert.False(texture.IsBlank(), $"{name} is blank.");
    }

    [Fact]
    public void Every_flag_differs_from_every_other_flag()
    {
        var flags = FlagArt.Countries.Select(Art.Flag).ToArray();

        var alike = new List<string>();
        for (int i = 0; i < flags.Length; i++)
        {
            // Starting at i + 1 compares each pair once and no flag with itself: 4 flags give 6
            // comparisons.
            for (int j = i + 1; j < flags.Length; j++)
            {
                // The limit is a mean of 4 per colour channel on the 0 to 255 scale. Two flags
                // that differ by 60 in all three channels, but only on a twentieth of their
                // pixels, average 3 and count as alike.
                if (MeanDifference(flags[i], flags[j]) < 4.0)
                    alike.Add($"{flags[i].Name} ~ {flags[j].Name}");
            }
        }

        Assert.Empty(alike);
    }

    [Fact]
    public void Flags_cover_the_whole_square_so_no_gap_shows_on_the_ball()
    {
        foreach (var country in FlagArt.Countries)
        {
            var flag = Art.Flag(country);
            Assert.True(flag.Pixels.ToArray().All(p => p.A == 255), $"{country}'s flag has transparent pixels.");
        }
    }

    [Theory]
    [InlineData("Narnia")]
    [InlineData("None")]
    [InlineData("")]
    public void An_unknown_country_is_a_clear_error(string country)
    {
        var error = Assert.Throws<ArgumentException>(() => Art.Flag(country));

        Assert.Contains($"'{country}'", error.Message);
    }

    // Pictures painted when first shown are still refused when asked for, not later when a frame needs their pixels.
    public static TheoryData<string, Func<ArtLibrary, Texture>, string> UnknownPictures => new()
    {
        { "background", art => art.Background("Wood"), "'Wood'" },
        { "league emblem", art => art.LeagueGear("Wood", 1), "'Wood'" },
        { "league rank", art => art.LeagueGear("Iron", 4), "not 4" },
        { "bomb", art => art.Bomb("Plaid"), "'Plaid'" },
    };

    [Theory]
    [MemberData(nameof(UnknownPictures))]
    public void An_unknown_lazily_painted_picture_is_a_clear_error_when_asked_for(string kind, Func<ArtLibrary, Texture> ask, string named)
    {
        var error = Assert.Throws<ArgumentException>(() => ask(new ArtLibrary()));

        Assert.True(error.Message.Contains(named, StringComparison.Ordinal), kind);
    }

    [Fact]
    public void A_lazily_painted_picture_keeps_the_name_and_size_it_is_painted_with()
    {
        var background = new ArtLibrary().Background("Emerald");
        // Name and size are read before any pixel is, so they are the values known ahead of
        // painting. Reading the background's pixels in the last check is what paints it.
        var (name, width, height) = (background.Name, background.Width, background.Height);

        var painted = BackgroundArt.Draw("Emerald");

        Assert.Equal((painted.Name, painted.Width, painted.Height), (name, width, height));
        Assert.Equal(painted.Pixels.ToArray(), background.Pixels.ToArray());
    }

    [Fact]
    public void Drawing_is_deterministic()
    {
        var again = new ArtLibrary();

        Assert.Equal(Art.LandFill.Pixels.ToArray(), again.LandFill.Pixels.ToArray());
        Assert.Equal(Art.Face("Evil").Pixels.ToArray(), again.Face("Evil").Pixels.ToArray());
    }

    /// <summary>
    /// Averages the absolute red, green and blue differences and ignores alpha. The loop runs over
    /// the first texture's length, so both must have the same number of pixels. A single pixel that
    /// differs by 12 in red alone gives 12 / 3 = 4.
    /// </summary>
    private static double MeanDifference(Texture a, Texture b)
    {
        long total = 0;
        var pa = a.Pixels;
        var pb = b.Pixels;
        for (int i = 0; i < pa.Length; i++)
            total += Math.Abs(pa[i].R - pb[i].R) + Math.Abs(pa[i].G - pb[i].G) + Math.Abs(pa[i].B - pb[i].B);
        return total / (3.0 * pa.Length);
    }
}
