using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>The land's fill and grass edge and the water, all drawn to repeat without seams.</summary>
public static class TerrainArt
{
    private static readonly Color Soil = Color.FromHex("#9C6B3C");
    private static readonly Color Grass = Color.FromHex("#5FC13B");

    /// <summary>Earth with stones, repeating in both directions (fills the inside of the land).</summary>
    public static Texture DrawLandFill(int size = 256)
    {
        var canvas = new PixelCanvas(size, size, size);
        canvas.Fill(Shape.Rect(-0.1f, -0.1f, 1.1f, 1.1f), Soil);
        var random = new Random(11);
        for (int i = 0; i < 40; i++)
        {
            var blotch = Shape.Circle(new Vector2(random.NextSingle(), random.NextSingle()), 0.05f + random.NextSingle() * 0.08f);
            canvas.FillTiled(blotch, Soil.Shade(random.NextSingle() < 0.5f ? 0.06f : -0.06f).Fade(0.6f));
        }
        for (int i = 0; i < 14; i++)
        {
            var centre = new Vector2(random.NextSingle(), random.NextSingle());
            float radius = 0.015f + random.NextSingle() * 0.03f;
            var stone = Shape.Ellipse(centre, radius * 1.3f, radius).Rotate(random.NextSingle() * 180f, centre);
            canvas.FillTiled(stone.Grow(0.008f), Soil.Shade(-0.35f));
            canvas.FillTiled(stone, Soil.Shade(random.NextSingle() < 0.5f ? 0.18f : -0.15f));
        }
        for (int i = 0; i < 60; i++)
        {
            var speck = Shape.Circle(new Vector2(random.NextSingle(), random.NextSingle()), 0.006f + random.NextSingle() * 0.006f);
            canvas.FillTiled(speck, Soil.Shade(-0.25f));
        }
        return canvas.ToTexture("Land fill", repeat: true);
    }

    /// <summary>
    /// The grass strip laid along the land's outline: air at the top, blades, turf, a scalloped lower edge with a dark
    /// rim, and transparency below it where the fill shows. Repeats left to right.
    /// </summary>
    public static Texture DrawGrassEdge(int width = 256)
    {
        var canvas = new PixelCanvas(width, width / 4, width);
        const int Scallops = 8;
        Shape turf = Shape.Rect(-0.1f, 0.07f, 1.1f, 0.15f);
        for (int i = -1; i <= Scallops; i++)
            turf = turf.Union(Shape.Circle(new Vector2((i + 0.5f) / Scallops, 0.15f), 0.5f / Scallops * 0.9f));
        Shape tufts = Shape.Rect(-0.1f, 0.07f, 1.1f, 0.1f);
        for (int i = -1; i <= 12; i++)
            tufts = tufts.Union(Shape.Circle(new Vector2((i + 0.5f) / 12f, 0.07f), i % 2 == 0 ? 0.032f : 0.024f));
        var grass = turf.Union(tufts);
        canvas.Fill(grass.Grow(0.012f), CartoonStyle.Ink);
        canvas.Fill(grass, Paints.Vertical(Grass.Shade(0.3f), Grass.Shade(-0.25f), 0.02f, 0.22f));
        canvas.Fill(tufts.Grow(-0.012f).Intersect(Shape.Rect(-0.1f, 0f, 1.1f, 0.075f)), Grass.Shade(0.45f).Fade(0.6f));
        return canvas.ToTexture("Grass edge", repeat: true);
    }

    /// <summary>Water: a wavy foam line at the top over a body that darkens with depth. Repeats left to right.</summary>
    public static Texture DrawWater(int size = 256)
    {
        var canvas = new PixelCanvas(size, size, size);
        const int Waves = 4;
        Shape body = Shape.Rect(-0.1f, 0.12f, 1.1f, 1.1f);
        for (int i = -1; i <= Waves; i++)
            body = body.Union(Shape.Circle(new Vector2((i + 0.5f) / Waves, 0.12f), 0.5f / Waves * 0.7f).Intersect(Shape.Rect(-0.1f, 0.05f, 1.1f, 0.2f)));
        canvas.Fill(body.Grow(0.02f), Color.FromHex("#E8FBFF"));
        canvas.Fill(body, Paints.Vertical(Color.FromHex("#4FC3F7"), Color.FromHex("#0B4F8A"), 0.06f, 1f));
        for (int row = 0; row < 4; row++)
        {
            float y = 0.3f + row * 0.18f;
            for (int i = 0; i < 3; i++)
            {
                float x = (i + (row % 2) * 0.5f) / 3f + 0.1f;
                canvas.FillTiled(Shape.Capsule(new(x - 0.06f, y), new(x + 0.06f, y), 0.008f), Color.White.Fade(0.25f - row * 0.04f));
            }
        }
        return canvas.ToTexture("Water", repeat: true);
    }
}
