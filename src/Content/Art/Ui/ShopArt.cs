using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.Content.Art.Ui;

/// <summary>
/// The pictures of the skin shop's cells: the gold frame round the cell on show, the dark veil over skins not owned,
/// and the ribbon of each division. Frame and veil are drawn to be sliced by <see cref="CellBorder"/>.
/// </summary>
public static class ShopArt
{
    /// <summary>Border of the frame and veil textures that must not stretch, in pixels.</summary>
    public const float CellBorder = 40f;

    /// <summary>The catalog's name of a division's ribbon: "shop/cell-iron" and so on.</summary>
    public static string RibbonName(Divisions division) => "shop/cell-" + division.ToString().ToLowerInvariant();

    /// <summary>Border of a tag texture that must not stretch, in pixels.</summary>
    public const float TagBorder = 28f;

    private static readonly Color CellFace = Color.FromHex("#FFF8EA");

    private static readonly Dictionary<Divisions, Color> RibbonColors = new()
    {
        [Divisions.Iron] = Color.FromHex("#8E9AAF"),
        [Divisions.Bronze] = Color.FromHex("#C8773A"),
        [Divisions.Platinum] = Color.FromHex("#6FC6D8"),
        [Divisions.Diamond] = Color.FromHex("#5B6CFF"),
        [Divisions.Emerald] = Color.FromHex("#2DBE6C"),
    };

    /// <summary>The flat light face of a cell, which the ball rim matches, with the dark outline; 128 pixels square.</summary>
    public static Texture DrawCellPanel()
    {
        var canvas = new PixelCanvas(128, 128);
        canvas.FillOutlined(Shape.Rect(8f, 8f, 120f, 120f, 26f), Paints.Solid(CellFace), CartoonStyle.Ink, 6f);
        canvas.Fill(Shape.Rect(22f, 15f, 106f, 21f, 3f), Color.White.Fade(0.8f));
        return canvas.ToTexture("Cell panel");
    }

    /// <summary>
    /// A porthole laid over a flag: the cell's face outside a circle, an outlined rim and a shine inside, so a square
    /// flag shows as a countryball; 256 pixels square.
    /// </summary>
    public static Texture DrawBallRim()
    {
        var canvas = new PixelCanvas(256, 256);
        var ball = Shape.Circle(new(128f, 128f), 112f);
        canvas.Fill(Shape.Rect(-16f, -16f, 272f, 272f).Subtract(ball), CellFace, softness: 1.5f);
        canvas.Fill(ball.Edge(12f), CartoonStyle.Ink);
        canvas.Fill(Shape.Ellipse(new(92f, 70f), 34f, 18f).Rotate(-30f, new(92f, 70f)), Color.White.Fade(0.45f), softness: 6f);
        return canvas.ToTexture("Ball rim");
    }

    /// <summary>A plain outlined ball for a face to be shown on; 256 pixels square.</summary>
    public static Texture DrawBallDisc()
    {
        var canvas = new PixelCanvas(256, 256);
        var ball = Shape.Circle(new(128f, 128f), 112f);
        canvas.FillOutlined(ball, Paints.Radial(Color.FromHex("#FFE9A8"), Color.FromHex("#F5B942"), new(100f, 90f), 170f), CartoonStyle.Ink, 12f);
        return canvas.ToTexture("Ball disc");
    }

    /// <summary>A rounded tag of a UI colour for prices, levels and badges, 160 by 64 pixels (slice by <see cref="TagBorder"/>).</summary>
    public static Texture DrawTag(string color)
    {
        var canvas = new PixelCanvas(160, 64);
        var tag = Shape.Rect(4f, 4f, 156f, 60f, 26f);
        canvas.FillOutlined(tag, Paints.Shaded(UiPanelArt.ColorOf(color), tag, 0.22f), CartoonStyle.Ink, 5f);
        canvas.Fill(Shape.Rect(22f, 11f, 138f, 18f, 3f), Color.White.Fade(0.4f));
        return canvas.ToTexture("Tag " + color);
    }

    /// <summary>Gold rays that turn behind an alert badge, 128 pixels square.</summary>
    public static Texture DrawBadgeRays()
    {
        var canvas = new PixelCanvas(128, 128);
        canvas.Fill(Shape.Star(new(64f, 64f), 62f, 30f, points: 10), Color.FromHex("#FFD84D").Fade(0.85f), softness: 2f);
        return canvas.ToTexture("Badge rays");
    }

    /// <summary>A thick gold ring with a dark outline and a clear middle, 128 pixels square.</summary>
    public static Texture DrawCellFrame()
    {
        var canvas = new PixelCanvas(128, 128);
        var ring = Shape.Rect(6f, 6f, 122f, 122f, 28f).Subtract(Shape.Rect(20f, 20f, 108f, 108f, 16f));
        canvas.FillOutlined(ring, Paints.Shaded(Color.FromHex("#FFC83D"), ring, 0.25f), CartoonStyle.Ink, 4f);
        return canvas.ToTexture("Cell frame");
    }

    /// <summary>A see-through dark rounded veil, 128 pixels square.</summary>
    public static Texture DrawCellShade()
    {
        var canvas = new PixelCanvas(128, 128);
        canvas.Fill(Shape.Rect(8f, 8f, 120f, 120f, 26f), CartoonStyle.Ink.Fade(0.55f));
        return canvas.ToTexture("Cell shade");
    }

    /// <summary>A short ribbon in the division's colour with notched ends, 192 by 64 pixels.</summary>
    public static Texture DrawRibbon(Divisions division)
    {
        var canvas = new PixelCanvas(192, 64);
        var ribbon = Shape.Polygon(new(6f, 8f), new(186f, 8f), new(172f, 32f), new(186f, 56f), new(6f, 56f), new(20f, 32f));
        canvas.FillOutlined(ribbon, Paints.Shaded(RibbonColors[division], ribbon, 0.25f), CartoonStyle.Ink, 5f);
        canvas.Fill(Shape.Rect(28f, 14f, 164f, 22f, 3f), Color.White.Fade(0.35f));
        return canvas.ToTexture("Ribbon " + division);
    }
}
