/*
 * Paints the menu's textures from shapes and flat or graded colours. Draw chooses by enum value:
 * the square icons are painted by a method that Icon calls with a fresh canvas one unit wide,
 * while the clouds and the pedestal, which are wider than high, set up their own. Within a
 * picture, later fills cover earlier ones, so reordering statements changes what lies in front.
 * UiArtLibrary keeps the finished textures and may call in from several threads; the fields shared
 * here are read-only.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art.Ui;

/// <summary>The menu's own pictures in the game's look: thick dark outlines, bright fills, a shine on top.</summary>
public static class MenuArt
{
    /// <summary>
    /// A fraction of the canvas width, so 6.4 pixels on a 128-pixel icon.
    /// </summary>
    private const float Outline = 0.05f;
    private static readonly Color Skin = Color.FromHex("#FFD3A8");
    private static readonly Color Steel = Color.FromHex("#D9E2EC");
    private static readonly Color Wood = Color.FromHex("#A8642E");

    /// <summary>Draws <paramref name="picture"/>.</summary>
    public static Texture Draw(MenuPicture picture) => picture switch
    {
        MenuPicture.Clouds => Clouds(),
        MenuPicture.Hand => Icon(picture, Hand),
        MenuPicture.Video => Icon(picture, Video),
        MenuPicture.Swords => Icon(picture, Swords),
        MenuPicture.Pencil => Icon(picture, Pencil),
        MenuPicture.Pedestal => Pedestal(),
        _ => throw new ArgumentOutOfRangeException(nameof(picture), picture, "Unknown menu picture."),
    };

    private static Texture Icon(MenuPicture picture, Action<PixelCanvas> draw, int size = 128)
    {
        var canvas = new PixelCanvas(size, size, size);
        draw(canvas);
        return canvas.ToTexture("Menu " + picture);
    }

    private static void Part(PixelCanvas canvas, Shape shape, Color color, bool shine = true) =>
        CartoonStyle.Part(canvas, shape, color, shine, Outline);

    // Clouds on a clear band, placed so that the band repeats across without a seam.
    private static Texture Clouds()
    {
        var canvas = new PixelCanvas(1024, 256, 1024);
        // The fixed seed gives the same clouds on each run. Each cloud draws x, y and then size
        // from one sequence, so an added or reordered call changes the clouds after it too.
        var random = new Random(7);
        for (int i = 0; i < 5; i++)
        {
            // The 0.2 step spreads five clouds over the width, and the random part shifts each by
            // less than 0.05: the first lies at 0.1 to 0.15, the last at 0.9 to 0.95.
            var centre = new Vector2(0.1f + i * 0.2f + random.NextSingle() * 0.05f, 0.07f + random.NextSingle() * 0.1f);
            float size = 0.03f + random.NextSingle() * 0.02f;
            // The three lobes are merged before painting; filled one by one, the see-through
            // colours would build up where they overlap.
            var puff = Shape.Ellipse(centre, size * 2.2f, size * 0.9f)
                .Union(Shape.Circle(centre + new Vector2(-size * 0.8f, -size * 0.5f), size))
                .Union(Shape.Circle(centre + new Vector2(size * 0.5f, -size * 0.8f), size * 1.2f));
            // FillTiled carries what crosses one side over to the other. A last cloud at 0.95 with
            // size 0.05 reaches x = 1.06, and a plain Fill would cut it at the seam.
            canvas.FillTiled(puff.Grow(0.004f), Color.FromHex("#B9D7F0").Fade(0.9f));
            canvas.FillTiled(puff, Color.White.Fade(0.92f));
        }
        return canvas.ToTexture("Menu " + MenuPicture.Clouds, repeat: true);
    }

    private static void Hand(PixelCanvas canvas)
    {
        // The fingertip is the capsule's upper end less its radius, at (0.42, 0.055); whatever
        // places the hand on a target should aim with that point, not the centre.
        var finger = Shape.Capsule(new(0.42f, 0.14f), new(0.42f, 0.52f), 0.085f);
        var palm = Shape.Rect(0.3f, 0.44f, 0.78f, 0.88f, 0.14f);
        var knuckles = Shape.Capsule(new(0.56f, 0.48f), new(0.56f, 0.58f), 0.075f)
            .Union(Shape.Capsule(new(0.7f, 0.52f), new(0.7f, 0.6f), 0.07f));
        var thumb = Shape.Capsule(new(0.3f, 0.62f), new(0.18f, 0.5f), 0.07f);
        // One union gives the hand a single outline, with no lines where its pieces meet. The
        // folds between the curled fingers are therefore added afterwards as separate lines.
        Part(canvas, finger.Union(palm).Union(knuckles).Union(thumb), Skin);
        CartoonStyle.Line(canvas, Shape.Capsule(new(0.56f, 0.58f), new(0.56f, 0.66f), 0.012f));
        CartoonStyle.Line(canvas, Shape.Capsule(new(0.7f, 0.6f), new(0.7f, 0.68f), 0.012f));
    }

    private static void Video(PixelCanvas canvas)
    {
        var screen = Shape.Rect(0.12f, 0.22f, 0.88f, 0.78f, 0.12f);
        Part(canvas, screen, Color.FromHex("#9B5DE5"));
        // The corners' x values average 0.5, so the triangle looks centred although its box, 0.42
        // to 0.66, sits right of the middle.
        var play = Shape.Polygon(new(0.42f, 0.36f), new(0.66f, 0.5f), new(0.42f, 0.64f));
        canvas.Fill(play.Grow(0.03f), CartoonStyle.Ink);
        canvas.Fill(play, Color.White);
    }

    private static void Swords(PixelCanvas canvas)
    {
        var centre = new Vector2(0.5f, 0.5f);
        // Each sword is built upright and its parts are turned about the canvas centre, not their
        // own, which keeps them joined. The centre lies within the blade, so the blades cross
        // there, with the second sword on top.
        foreach (float angle in new[] { 45f, -45f })
        {
            var blade = Shape.Polygon(new(0.46f, 0.62f), new(0.46f, 0.18f), new(0.5f, 0.08f), new(0.54f, 0.18f), new(0.54f, 0.62f));
            var guard = Shape.Rect(0.34f, 0.62f, 0.66f, 0.69f, 0.03f);
            var grip = Shape.Rect(0.46f, 0.69f, 0.54f, 0.86f, 0.02f).Union(Shape.Circle(new(0.5f, 0.89f), 0.045f));
            Part(canvas, blade.Rotate(angle, centre), Steel);
            Part(canvas, guard.Rotate(angle, centre), Color.FromHex("#FFC83D"), shine: false);
            Part(canvas, grip.Rotate(angle, centre), Wood, shine: false);
        }
    }

    private static void Pencil(PixelCanvas canvas)
    {
        // Drawn upright with the point down, then tilted by the same 40 degrees about one centre;
        // a different angle or centre for one part would break the pencil apart.
        var centre = new Vector2(0.5f, 0.5f);
        var body = Shape.Rect(0.4f, 0.2f, 0.6f, 0.66f, 0.03f);
        var tip = Shape.Polygon(new(0.4f, 0.66f), new(0.6f, 0.66f), new(0.5f, 0.86f));
        var rubber = Shape.Rect(0.4f, 0.12f, 0.6f, 0.22f, 0.05f);
        Part(canvas, body.Rotate(40f, centre), Color.FromHex("#FFB52E"));
        Part(canvas, tip.Rotate(40f, centre), Skin, shine: false);
        // Comes after the body because it overlaps the body's top end, from y = 0.2 to 0.22.
        Part(canvas, rubber.Rotate(40f, centre), Color.FromHex("#FF7A9C"), shine: false);
    }

    private static Texture Pedestal()
    {
        var canvas = new PixelCanvas(256, 96, 256);
        // 96 rows at 256 to the unit give 0.375, so vertical measures are written as shares of
        // this height.
        float height = canvas.UnitHeight;
        var stage = Shape.Ellipse(new(0.5f, height * 0.5f), 0.46f, height * 0.36f);
        // The shadow goes first and sits about 6 pixels lower than the stage, so it shows mainly
        // beneath the front rim.
        canvas.Fill(Shape.Ellipse(new(0.5f, height * 0.56f), 0.48f, height * 0.38f), Color.Black.Fade(0.18f), softness: 6f);
        // The gradient spans the whole canvas while the stage covers 14% to 86% of its height, so
        // the stage does not quite reach either end colour.
        canvas.FillOutlined(stage, Paints.Vertical(Color.FromHex("#8FE388"), Color.FromHex("#3FA33C"), 0f, height), CartoonStyle.Ink, 0.018f);
        canvas.Fill(Shape.Ellipse(new(0.5f, height * 0.42f), 0.34f, height * 0.16f), Color.White.Fade(0.25f), softness: 3f);
        return canvas.ToTexture("Menu " + MenuPicture.Pedestal);
    }
}
