/*
 * Turns a hat name into a texture three quarters as high as it is wide by running the drawing
 * routine stored under that name. Draw checks the name through Name, which throws for an unknown
 * hat, "None" included, then runs the routine on a new canvas and converts it. The canvas is
 * scaled by its width, so x runs from 0 to 1 while y, growing downwards, ends at Aspect, 0.75.
 * Parts drawn later cover earlier ones, which is how bands and trimmings hide the joints between
 * shapes.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// The hats, by hat name (the names of the game's hat list; "None" has no picture). A hat is drawn one ball wide
/// (the texture's width is the ball's diameter), its brim resting near the bottom of the picture.
/// </summary>
public static class HatArt
{
    /// <summary>Height of a hat picture as a fraction of its width.</summary>
    public const float Aspect = 0.75f;

    private static readonly Color Gold = Color.FromHex("#FFC928");

    /// <summary>
    /// Entry order becomes the order of Hats, which is built from these keys, so the table must
    /// stay above that property: static initialisers run in textual order. Names are matched
    /// case-sensitively.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<PixelCanvas>> Designs = new(StringComparer.Ordinal)
    {
        ["BaseballCap"] = c =>
        {
            var red = Color.FromHex("#E8322E");
            CartoonStyle.Part(c, Shape.Ellipse(new(0.8f, 0.64f), 0.2f, 0.045f), red.Shade(-0.15f), shine: false);
            // The ellipse is cut at its own centre line, y = 0.66, which leaves the upper half
            // with a flat base.
            var dome = Shape.Ellipse(new(0.5f, 0.66f), 0.31f, 0.3f).Intersect(Shape.Rect(0, 0, 1, 0.66f));
            CartoonStyle.Part(c, dome, red);
            CartoonStyle.Line(c, Shape.Capsule(new(0.5f, 0.37f), new(0.5f, 0.64f), 0.006f));
            CartoonStyle.Line(c, Shape.Circle(new(0.5f, 0.72f), 0.3f).Edge(0.01f).Intersect(dome));
            CartoonStyle.Part(c, Shape.Ellipse(new(0.5f, 0.36f), 0.045f, 0.025f), red.Shade(0.2f), shine: false);
            c.Fill(Shape.Rect(0.36f, 0.5f, 0.64f, 0.6f, 0.03f), Color.White);
        },
        ["Cowboy"] = c =>
        {
            var brown = Color.FromHex("#A0642D");
            // The two small ellipses sit 0.06 higher than the main one and turn the ends of the
            // brim up.
            var brim = Shape.Ellipse(new(0.5f, 0.64f), 0.46f, 0.07f).Union(Shape.Ellipse(new(0.1f, 0.58f), 0.08f, 0.05f)).Union(Shape.Ellipse(new(0.9f, 0.58f), 0.08f, 0.05f));
            CartoonStyle.Part(c, brim, brown.Shade(-0.1f), shine: false);
            // The subtracted ellipse reaches down to y = 0.3, denting the top edge at 0.27 by
            // 0.03.
            var crown = Shape.Rect(0.29f, 0.27f, 0.71f, 0.64f, 0.1f).Subtract(Shape.Ellipse(new(0.5f, 0.25f), 0.08f, 0.05f));
            CartoonStyle.Part(c, crown, brown);
            c.Fill(Shape.Rect(0.29f, 0.52f, 0.71f, 0.6f).Intersect(crown), Color.FromHex("#4A2A12"));
            c.Fill(Shape.Star(new(0.5f, 0.56f), 0.03f, 0.013f), Gold);
        },
        ["Crown"] = c =>
        {
            var points = Shape.Polygon(new(0.2f, 0.66f), new(0.17f, 0.3f), new(0.33f, 0.46f), new(0.5f, 0.22f), new(0.67f, 0.46f), new(0.83f, 0.3f), new(0.8f, 0.66f));
            CartoonStyle.Part(c, points, Gold);
            foreach (var tip in new Vector2[] { new(0.17f, 0.28f), new(0.5f, 0.2f), new(0.83f, 0.28f) })
                CartoonStyle.Part(c, Shape.Circle(tip, 0.04f), Gold.Shade(0.2f), shine: false);
            // Drawn after the points to hide their straight lower edge at 0.66; the jewels then go
            // on top.
            CartoonStyle.Part(c, Shape.Rect(0.19f, 0.56f, 0.81f, 0.67f, 0.02f), Gold.Shade(-0.15f), shine: false);
            CartoonStyle.Part(c, Shape.Ellipse(new(0.5f, 0.47f), 0.045f, 0.055f), Color.FromHex("#E0245E"));
            CartoonStyle.Part(c, Shape.Circle(new(0.3f, 0.61f), 0.03f), Color.FromHex("#2E86DE"), shine: false);
            CartoonStyle.Part(c, Shape.Circle(new(0.7f, 0.61f), 0.03f), Color.FromHex("#20BF6B"), shine: false);
        },
        ["Leprechaun"] = c =>
        {
            var green = Color.FromHex("#1E9E4A");
            CartoonStyle.Part(c, Shape.Ellipse(new(0.5f, 0.65f), 0.38f, 0.07f), green.Shade(-0.15f), shine: false);
            var crown = Shape.Polygon(new(0.31f, 0.64f), new(0.27f, 0.18f), new(0.73f, 0.18f), new(0.69f, 0.64f));
            CartoonStyle.Part(c, crown, green);
            CartoonStyle.Part(c, Shape.Rect(0.295f, 0.48f, 0.705f, 0.58f), Color.FromHex("#2B2B2B"), shine: false);
            // Edge turns the rectangle into a frame, so the dark band stays visible through the
            // buckle.
            c.FillOutlined(Shape.Rect(0.43f, 0.46f, 0.57f, 0.6f, 0.01f).Edge(0.025f), Paints.Solid(Gold), CartoonStyle.Ink, 0.008f);
            c.Fill(Shape.Star(new(0.62f, 0.34f), 0.05f, 0.02f, 4, 0f).Union(Shape.Circle(new(0.62f, 0.34f), 0.025f)), Color.FromHex("#7BE495"));
        },
        ["Fez"] = c =>
        {
            var red = Color.FromHex("#C8102E");
            var body = Shape.Polygon(new(0.33f, 0.66f), new(0.38f, 0.28f), new(0.62f, 0.28f), new(0.67f, 0.66f));
            CartoonStyle.Part(c, body, red);
            // As wide as the body's top edge, 0.24, and centred on it, so the ellipse reads as the
            // flat top seen slightly from above.
            CartoonStyle.Part(c, Shape.Ellipse(new(0.5f, 0.28f), 0.12f, 0.03f), red.Shade(-0.25f), shine: false);
            c.Fill(Shape.Capsule(new(0.5f, 0.27f), new(0.7f, 0.33f), 0.014f).Union(Shape.Capsule(new(0.7f, 0.33f), new(0.72f, 0.5f), 0.012f)), CartoonStyle.Ink);
            // Starts at 0.46, above the cord's end at 0.5, so that no gap opens between them.
            c.Fill(Shape.Polygon(new(0.7f, 0.46f), new(0.75f, 0.46f), new(0.78f, 0.6f), new(0.66f, 0.6f)), Color.FromHex("#111111"));
        },
        ["RedBonnet"] = c =>
        {
            var red = Color.FromHex("#D62839");
            var cap = Shape.Ellipse(new(0.5f, 0.58f), 0.31f, 0.26f).Intersect(Shape.Rect(0, 0, 1, 0.66f))
                .Union(Shape.Polygon(new(0.32f, 0.42f), new(0.55f, 0.2f), new(0.82f, 0.28f), new(0.86f, 0.45f), new(0.62f, 0.5f)));
            CartoonStyle.Part(c, cap, red);
            CartoonStyle.Part(c, Shape.Circle(new(0.84f, 0.44f), 0.05f), red.Shade(-0.15f), shine: false);
            // Covers the cut at y = 0.66 where the rounded part of the cap ends, so it has to
            // follow the cap.
            CartoonStyle.Part(c, Shape.Rect(0.19f, 0.6f, 0.81f, 0.67f, 0.03f), Color.White, shine: false);
            var rosette = new Vector2(0.3f, 0.55f);
            c.FillOutlined(Shape.Circle(rosette, 0.07f), Paints.Solid(Color.FromHex("#002395")), CartoonStyle.Ink, 0.01f);
            c.Fill(Shape.Circle(rosette, 0.047f), Color.White);
            c.Fill(Shape.Circle(rosette, 0.025f), Color.FromHex("#ED2939"));
        },
        ["RobinHood"] = c =>
        {
            var green = Color.FromHex("#3E8E41");
            // Drawn before the cap, which hides the lower end. The shaft line below has its own
            // end points that roughly follow this tilt and centre, so turning the feather means
            // moving them too.
            var feather = Shape.Ellipse(new(0.36f, 0.32f), 0.05f, 0.19f).Rotate(-35f, new(0.36f, 0.32f));
            CartoonStyle.Part(c, feather, Color.FromHex("#E63946"), shine: false);
            CartoonStyle.Line(c, Shape.Capsule(new(0.26f, 0.18f), new(0.44f, 0.46f), 0.005f), 0.6f);
            var cap = Shape.Polygon(new(0.17f, 0.66f), new(0.3f, 0.42f), new(0.55f, 0.3f), new(0.9f, 0.5f), new(0.84f, 0.66f));
            CartoonStyle.Part(c, cap, green);
            CartoonStyle.Part(c, Shape.Polygon(new(0.15f, 0.67f), new(0.24f, 0.55f), new(0.86f, 0.6f), new(0.88f, 0.68f)), green.Shade(-0.2f), shine: false);
        },
        ["HardHat"] = c =>
        {
            var yellow = Color.FromHex("#FFC312");
            CartoonStyle.Part(c, Shape.Rect(0.12f, 0.6f, 0.88f, 0.68f, 0.04f), yellow.Shade(-0.1f), shine: false);
            var dome = Shape.Ellipse(new(0.5f, 0.64f), 0.32f, 0.32f).Intersect(Shape.Rect(0, 0, 1, 0.63f));
            CartoonStyle.Part(c, dome, yellow);
            CartoonStyle.Part(c, Shape.Rect(0.45f, 0.31f, 0.55f, 0.62f, 0.04f), yellow.Shade(0.15f), shine: false);
            c.Fill(Shape.Rect(0.26f, 0.5f, 0.38f, 0.57f, 0.02f), Color.FromHex("#F05E23"));
        },
        ["Takuhatsugasa"] = c =>
        {
            var straw = Color.FromHex("#D9B26F");
            // The ellipse has the same 0.47 half width as the triangle's base and gives the cone a
            // curved lower edge.
            var cone = Shape.Polygon(new(0.03f, 0.62f), new(0.5f, 0.3f), new(0.97f, 0.62f)).Union(Shape.Ellipse(new(0.5f, 0.62f), 0.47f, 0.05f));
            CartoonStyle.Part(c, cone, straw);
            for (int i = 1; i < 8; i++)
            {
                // Spreads seven lines from the tip over the base: i = 1 ends at x = 0.1625, i = 4
                // at 0.5 and i = 7 at 0.8375. Clipping to the cone trims what runs past it.
                float t = i / 8f;
                CartoonStyle.Line(c, Shape.Capsule(new(0.5f, 0.31f), new(0.05f + 0.9f * t, 0.64f), 0.004f).Intersect(cone), 0.35f);
            }
            CartoonStyle.Line(c, Shape.Ellipse(new(0.5f, 0.4f), 0.15f, 0.05f).Edge(0.008f).Intersect(cone), 0.4f);
            c.Fill(Shape.Circle(new(0.5f, 0.3f), 0.02f), straw.Shade(-0.4f));
        },
        ["Graduation"] = c =>
        {
            var black = Color.FromHex("#2D2D3A");
            // The cap goes first because the board, reaching down to 0.54 in the middle, has to
            // lie over its top at 0.44.
            CartoonStyle.Part(c, Shape.Rect(0.31f, 0.44f, 0.69f, 0.66f, 0.03f).Union(Shape.Ellipse(new(0.5f, 0.66f), 0.19f, 0.03f)), black, shine: false);
            var board = Shape.Polygon(new(0.06f, 0.4f), new(0.5f, 0.26f), new(0.94f, 0.4f), new(0.5f, 0.54f));
            CartoonStyle.Part(c, board, black);
            c.Fill(Shape.Capsule(new(0.5f, 0.4f), new(0.82f, 0.44f), 0.01f).Union(Shape.Capsule(new(0.82f, 0.44f), new(0.84f, 0.6f), 0.01f)), Gold);
            CartoonStyle.Part(c, Shape.Polygon(new(0.8f, 0.58f), new(0.88f, 0.58f), new(0.9f, 0.7f), new(0.78f, 0.7f)), Gold, shine: false, outline: 0.01f);
            CartoonStyle.Part(c, Shape.Circle(new(0.5f, 0.4f), 0.025f), Gold, shine: false, outline: 0.01f);
        },
        ["Birthday"] = c =>
        {
            var cone = Shape.Polygon(new(0.33f, 0.66f), new(0.5f, 0.14f), new(0.67f, 0.66f));
            CartoonStyle.Part(c, cone, Color.FromHex("#8E5CF7"));
            for (int i = 0; i < 5; i++)
            {
                // Five bands, 0.1 apart from 0.25 to 0.65, each turned about a point on the cone's
                // axis. Shrinking the cone by 0.006 for the clip keeps them off its edge.
                float y = 0.25f + i * 0.1f;
                c.Fill(Shape.Rect(0, y, 1, y + 0.045f).Rotate(-12f, new(0.5f, y)).Intersect(cone.Grow(-0.006f)), Color.FromHex("#FFD23F"));
            }
            foreach (var dot in new Vector2[] { new(0.47f, 0.33f), new(0.55f, 0.45f), new(0.44f, 0.55f), new(0.58f, 0.6f) })
                c.Fill(Shape.Circle(dot, 0.016f).Intersect(cone), Color.FromHex("#FF5DA2"));
            // Comes after the stripes and dots so that the highlight lies over the pattern too.
            c.Shine(cone, 0.3f);
            CartoonStyle.Part(c, Shape.Circle(new(0.5f, 0.13f), 0.06f), Color.FromHex("#FF5DA2"));
        },
    };

    /// <summary>The hats with a picture, in the order of the game's hat list.</summary>
    public static IReadOnlyList<string> Hats { get; } = [.. Designs.Keys];

    /// <summary>The name of the texture of the hat <paramref name="hat"/>.</summary>
    /// <exception cref="ArgumentException">There is no such picture.</exception>
    public static string Name(string hat) =>
        Designs.ContainsKey(hat) ? "Hat " + hat : throw new ArgumentException($"There is no picture for the hat '{hat}'.", nameof(hat));

    /// <summary>Draws the hat <paramref name="hat"/> as a texture <paramref name="width"/> pixels wide.</summary>
    /// <exception cref="ArgumentException">The hat has no picture (also for "None").</exception>
    public static Texture Draw(string hat, int width = 256)
    {
        string name = Name(hat);
        var design = Designs[hat];
        // The cast drops any fraction: 256 gives 192 rows, 255 gives 191. Passing the width as the
        // scale keeps a unit equally long in both directions.
        var canvas = new PixelCanvas(width, (int)(width * Aspect), width);
        design(canvas);
        return canvas.ToTexture(name);
    }
}
