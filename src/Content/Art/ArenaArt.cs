using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// What fills the arena besides land and balls: the crate that bombs bounce off, scenery that explosions blow away
/// (a bush, a flower patch, a young tree), and the striped post with its flag that marks the arena's edge. Drawn one
/// unit wide, y down, in the same thick-outlined cartoon as the balls.
/// </summary>
public static class ArenaArt
{
    /// <summary>The names of the scenery pieces, in the order <see cref="DrawScenery"/> knows them.</summary>
    public static IReadOnlyList<string> Scenery { get; } = ["Bush", "Flowers", "Tree"];

    /// <summary>A wooden crate with steel corners and bands, 128 pixels square.</summary>
    public static Texture DrawCrate(int size = 128)
    {
        var canvas = new PixelCanvas(size, size, size);
        var body = Shape.Rect(0.05f, 0.05f, 0.95f, 0.95f, 0.06f);
        CartoonStyle.Part(canvas, body, Color.FromHex("#C98B4A"), outline: 0.045f);
        var wood = Color.FromHex("#A86B32");
        for (int i = 1; i < 4; i++)
            CartoonStyle.Line(canvas, Shape.Rect(0.1f, 0.08f + i * 0.21f, 0.9f, 0.1f + i * 0.21f), 0.35f);
        canvas.Fill(Shape.Capsule(new(0.2f, 0.2f), new(0.8f, 0.8f), 0.07f).Union(Shape.Capsule(new(0.8f, 0.2f), new(0.2f, 0.8f), 0.07f)), wood);
        var steel = Color.FromHex("#9AA4B5");
        foreach (var corner in new[] { new Vector2(0.05f, 0.05f), new(0.95f, 0.05f), new(0.05f, 0.95f), new(0.95f, 0.95f) })
        {
            var plate = Shape.Box(corner - new Vector2(0.14f), corner + new Vector2(0.14f), 0.04f).Intersect(body);
            canvas.FillOutlined(plate, steel, CartoonStyle.Ink, 0.03f);
            canvas.Fill(Shape.Circle(Vector2.Lerp(corner, new Vector2(0.5f), 0.12f), 0.025f), CartoonStyle.Ink.Fade(0.7f));
        }
        canvas.Shine(body, 0.3f);
        return canvas.ToTexture("Crate");
    }

    /// <summary>One piece of scenery of <see cref="Scenery"/>, 128 pixels square, standing on the bottom edge.</summary>
    /// <exception cref="ArgumentException">No such piece.</exception>
    public static Texture DrawScenery(string name, int size = 128)
    {
        var canvas = new PixelCanvas(size, size, size);
        switch (name)
        {
            case "Bush":
                Bush(canvas);
                break;
            case "Flowers":
                Flowers(canvas);
                break;
            case "Tree":
                Tree(canvas);
                break;
            default:
                throw new ArgumentException($"There is no scenery '{name}'.", nameof(name));
        }
        return canvas.ToTexture("Scenery " + name);
    }

    /// <summary>The post that marks the arena's edge: a red and white striped pole with a red pennant, 64 by 256 pixels.</summary>
    public static Texture DrawEdgePost(int width = 64)
    {
        var canvas = new PixelCanvas(width, width * 4, width);
        var pole = Shape.Rect(0.38f, 0.35f, 0.62f, 3.98f, 0.08f);
        canvas.FillOutlined(pole, Color.White, CartoonStyle.Ink, 0.07f);
        for (int band = 0; band < 6; band++)
            canvas.Fill(Shape.Rect(0.38f, 0.55f + band * 0.6f, 0.62f, 0.85f + band * 0.6f).Intersect(pole), Color.FromHex("#E53935"));
        var pennant = Shape.Polygon(new(0.5f, 0.08f), new(0.98f, 0.32f), new(0.5f, 0.56f));
        canvas.FillOutlined(pennant, Color.FromHex("#FF5252"), CartoonStyle.Ink, 0.06f);
        CartoonStyle.Part(canvas, Shape.Circle(new Vector2(0.5f, 0.12f), 0.12f), Color.FromHex("#FFD54F"), outline: 0.06f);
        return canvas.ToTexture("Edge post");
    }

    private static void Bush(PixelCanvas canvas)
    {
        var leaves = Shape.Circle(new(0.3f, 0.72f), 0.22f).Union(Shape.Circle(new(0.55f, 0.6f), 0.27f))
            .Union(Shape.Circle(new(0.76f, 0.74f), 0.2f)).Union(Shape.Rect(0.1f, 0.72f, 0.92f, 0.96f, 0.1f));
        CartoonStyle.Part(canvas, leaves, Color.FromHex("#43A047"), outline: 0.035f);
        foreach (var berry in new[] { new Vector2(0.35f, 0.7f), new(0.6f, 0.55f), new(0.72f, 0.8f), new(0.48f, 0.84f) })
            CartoonStyle.Part(canvas, Shape.Circle(berry, 0.04f), Color.FromHex("#E53935"), outline: 0.02f);
    }

    private static void Flowers(PixelCanvas canvas)
    {
        (Vector2 Head, string Color)[] flowers = [(new(0.22f, 0.55f), "#FF7043"), (new(0.5f, 0.4f), "#FFEB3B"), (new(0.78f, 0.58f), "#EC407A")];
        foreach (var (head, _) in flowers)
            canvas.FillOutlined(Shape.Capsule(head, new Vector2(head.X, 0.97f), 0.025f), Color.FromHex("#388E3C"), CartoonStyle.Ink, 0.02f);
        canvas.FillOutlined(Shape.Ellipse(new(0.5f, 0.93f), 0.42f, 0.08f), Color.FromHex("#66BB6A"), CartoonStyle.Ink, 0.025f);
        foreach (var (head, color) in flowers)
        {
            var petals = Shape.Star(head, 0.13f, 0.07f, 6, 0f).Grow(0.02f);
            CartoonStyle.Part(canvas, petals, Color.FromHex(color), outline: 0.025f);
            CartoonStyle.Part(canvas, Shape.Circle(head, 0.04f), Color.FromHex("#FFF8E1"), shine: false, outline: 0.015f);
        }
    }

    private static void Tree(PixelCanvas canvas)
    {
        canvas.FillOutlined(Shape.Polygon(new(0.44f, 0.98f), new(0.47f, 0.55f), new(0.53f, 0.55f), new(0.56f, 0.98f)), Color.FromHex("#8D5A2B"), CartoonStyle.Ink, 0.03f);
        var crown = Shape.Circle(new(0.5f, 0.3f), 0.22f).Union(Shape.Circle(new(0.3f, 0.45f), 0.17f)).Union(Shape.Circle(new(0.7f, 0.45f), 0.17f));
        CartoonStyle.Part(canvas, crown, Color.FromHex("#2E7D32"), outline: 0.035f);
        canvas.Fill(Shape.Circle(new(0.42f, 0.24f), 0.07f), Color.White.Fade(0.25f), softness: 2f);
    }
}
