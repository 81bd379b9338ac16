using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>The look shared by every drawing: the outline ink and the shaded, outlined, shiny part.</summary>
public static class CartoonStyle
{
    /// <summary>The dark of every outline.</summary>
    public static Color Ink { get; } = Color.FromHex("#1A1A2E");

    /// <summary>Outline width of parts, in the drawing's units when the drawing is one unit wide.</summary>
    public const float OutlineWidth = 0.018f;

    /// <summary>A solid part: dark outline, fill shaded from light at the top to dark at the bottom, and a shine.</summary>
    public static void Part(PixelCanvas canvas, Shape shape, Color color, bool shine = true, float outline = OutlineWidth)
    {
        canvas.FillOutlined(shape, color, Ink, outline);
        if (shine)
            canvas.Shine(shape, 0.35f);
    }

    /// <summary>A dark detail line (seams, bands, ribs).</summary>
    public static void Line(PixelCanvas canvas, Shape shape, float opacity = 0.55f) => canvas.Fill(shape, Ink.Fade(opacity));
}
