using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>The league emblems: a cog in the division's metal with one star per rank on its face.</summary>
public static class LeagueArt
{
    private static readonly Dictionary<string, Color> Metals = new(StringComparer.Ordinal)
    {
        ["Iron"] = Color.FromHex("#9AA5B5"),
        ["Bronze"] = Color.FromHex("#D98A45"),
        ["Platinum"] = Color.FromHex("#CFE3F2"),
        ["Diamond"] = Color.FromHex("#5CC8FF"),
        ["Emerald"] = Color.FromHex("#35D07F"),
    };

    /// <summary>The highest rank an emblem shows.</summary>
    public const int MaxRank = 3;

    /// <summary>The side of an emblem as the game paints it.</summary>
    public const int Size = 160;

    /// <summary>The name of the emblem of <paramref name="division"/> at <paramref name="rank"/>.</summary>
    /// <exception cref="ArgumentException">No such division, or a rank out of range.</exception>
    public static string Name(string division, int rank)
    {
        if (!Metals.ContainsKey(division))
            throw new ArgumentException($"There is no league emblem for the division '{division}'.", nameof(division));
        return rank is >= 1 and <= MaxRank
            ? $"League {division} {rank}"
            : throw new ArgumentException($"A league emblem shows ranks 1 to {MaxRank}, not {rank}.", nameof(rank));
    }

    /// <summary>Draws the emblem of <paramref name="division"/> at <paramref name="rank"/> (1 to <see cref="MaxRank"/>).</summary>
    /// <exception cref="ArgumentException">No such division, or a rank out of range.</exception>
    public static Texture DrawGear(string division, int rank, int size = Size)
    {
        string name = Name(division, rank);
        var metal = Metals[division];
        var canvas = new PixelCanvas(size, size, size);
        var centre = new Vector2(0.5f, 0.5f);
        var cog = Shape.Circle(centre, 0.34f);
        for (int tooth = 0; tooth < 10; tooth++)
            cog = cog.Union(Shape.Rect(0.44f, 0.06f, 0.56f, 0.24f, 0.03f).Rotate(tooth * 36f, centre));
        CartoonStyle.Part(canvas, cog, metal, outline: 0.04f);
        var face = Shape.Circle(centre, 0.25f);
        canvas.FillOutlined(face, Paints.Radial(metal.Shade(0.35f), metal.Shade(-0.25f), centre - new Vector2(0.06f, 0.08f), 0.3f), CartoonStyle.Ink, 0.025f);
        for (int star = 0; star < rank; star++)
        {
            float x = 0.5f + (star - (rank - 1) / 2f) * 0.15f;
            var shape = Shape.Star(new Vector2(x, 0.5f), rank == 1 ? 0.13f : 0.08f, rank == 1 ? 0.06f : 0.037f);
            canvas.Fill(shape.Grow(0.018f), CartoonStyle.Ink);
            canvas.Fill(shape, Color.FromHex("#FFD84A"));
        }
        return canvas.ToTexture(name);
    }
}
