/*
 * Compares the soft edges of PixelCanvas's fill with each shape's own distance function, and
 * checks how a half-transparent layer blends. The shapes include thin, pointed, hollowed and
 * turned outlines, so a fill that skips or misjudges pixels shows up in at least one kind of edge.
 */
using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Art;

public class PixelCanvasTests
{
    public static TheoryData<string, Shape> Shapes => new()
    {
        { "circle", Shape.Circle(new Vector2(0.5f, 0.5f), 0.3f) },
        { "flat ellipse", Shape.Ellipse(new Vector2(0.5f, 0.5f), 0.45f, 0.08f) },
        { "rounded box", Shape.Rect(0.1f, 0.2f, 0.9f, 0.7f, 0.1f) },
        { "star", Shape.Star(new Vector2(0.5f, 0.5f), 0.4f, 0.15f) },
        { "crescent", Shape.Circle(new Vector2(0.5f, 0.5f), 0.35f).Subtract(Shape.Circle(new Vector2(0.6f, 0.5f), 0.28f)) },
        { "turned bar", Shape.Rect(0.05f, 0.45f, 0.95f, 0.55f).Rotate(30f, new Vector2(0.5f, 0.5f)) },
        { "thin ring", Shape.Circle(new Vector2(0.5f, 0.5f), 0.3f).Edge(0.01f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_fill_gives_every_pixel_its_own_coverage(string _, Shape shape)
    {
        const int Size = 96;
        var canvas = new PixelCanvas(Size, Size, Size);

        canvas.Fill(shape, Color.White);
        var texture = canvas.ToTexture("test");

        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float distance = shape.Distance(new Vector2((x + 0.5f) / Size, (y + 0.5f) / Size)) * Size;
                // Distance is negative inside, and coverage falls from 1 to 0 between -0.5 and 0.5
                // pixels. A pixel centre on the outline gives 128, and one a quarter pixel outside
                // gives 64. The check allows 1 either way for rounding.
                int expected = (int)MathF.Round(Math.Clamp(0.5f - distance, 0f, 1f) * 255f);
                Assert.InRange(texture.GetPixel(x, y).A, expected - 1, expected + 1);
            }
        }
    }

    [Fact]
    public void A_half_covering_layer_blends_over_what_is_there()
    {
        var canvas = new PixelCanvas(4, 4, 4);
        // The rectangle reaches past the canvas on all sides, so no pixel is softened by an edge.
        canvas.Fill(Shape.Rect(-1, -1, 2, 2), Color.Black);

        canvas.Fill(Shape.Rect(-1, -1, 2, 2), Color.White.Fade(0.5f));

        var pixel = canvas.ToTexture("test").GetPixel(1, 1);
        // Half white over black is 0.5 × 255 = 127.5, and the range leaves room for rounding.
        Assert.InRange(pixel.R, 126, 129);
        Assert.Equal(255, pixel.A);
    }
}
