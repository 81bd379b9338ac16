/*
 * Paints the battle textures in code, with no image files read here. Draw picks a painter by enum
 * value: square pictures go through Icon, which makes the canvas and hands it to a painter method,
 * while pictures with another shape build their own canvas and texture. A later fill lies over an
 * earlier one, so the order of statements in a painter is its stacking order. The fields are
 * read-only and each call has its own canvas, which matters because UiArtLibrary may call Draw
 * from several worker threads; it also keeps the results, as Draw paints afresh on each call.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art.Ui;

/// <summary>The battle screens' pictures in the game's look: bright fills, thick dark outlines, a shine on top.</summary>
public static class BattleArt
{
    /// <summary>The roulette's wedges from its left end to its right, with their colours and multipliers.</summary>
    public static readonly IReadOnlyList<(string Color, int Multiplier)> Wedges =
        [("Green", 2), ("Blue", 3), ("Purple", 5), ("Blue", 3), ("Green", 2)];

    /// <summary>The wheel's wedges span this many degrees each side of straight up.</summary>
    public const float WheelHalfSpan = 62f;

    /// <summary>
    /// Measured in canvas units, where the picture's width is 1: 0.05 is 6.4 pixels on a 128-pixel
    /// icon but 25.6 on the 512-pixel needle.
    /// </summary>
    private const float Outline = 0.05f;
    private static readonly Color Bone = Color.FromHex("#F4F1E8");
    private static readonly Color Coal = Color.FromHex("#2B2D3A");
    private static readonly Color Fire = Color.FromHex("#FF9F1C");

    /// <summary>Draws <paramref name="picture"/>.</summary>
    public static Texture Draw(BattlePicture picture) => picture switch
    {
        BattlePicture.Skull => Icon(picture, Skull),
        BattlePicture.Bomb => Icon(picture, Bomb),
        BattlePicture.BombSocket => Icon(picture, Socket),
        BattlePicture.Crowd => Icon(picture, Crowd),
        BattlePicture.WhiteFlag => Icon(picture, WhiteFlag),
        BattlePicture.Pointer => Icon(picture, Pointer),
        BattlePicture.Wheel => Wheel(),
        BattlePicture.Needle => Needle(),
        BattlePicture.ClockFace => Icon(picture, ClockFace, 256),
        BattlePicture.ClockFill => Icon(picture, c => c.Fill(Shape.Circle(new(0.5f, 0.5f), 0.36f), Color.White), 256),
        BattlePicture.Rays => Icon(picture, Rays, 256),
        BattlePicture.Ribbon => Ribbon(),
        BattlePicture.OvalStick => OvalStick(),
        BattlePicture.HealthFill => HealthFill(),
        _ => throw new ArgumentOutOfRangeException(nameof(picture), picture, "Unknown battle picture."),
    };

    /// <summary>
    /// The third canvas argument makes the width one unit, so painters place shapes by fractions
    /// from 0 to 1, y downwards, and do not depend on the pixel size.
    /// </summary>
    private static Texture Icon(BattlePicture picture, Action<PixelCanvas> draw, int size = 128)
    {
        var canvas = new PixelCanvas(size, size, size);
        draw(canvas);
        return canvas.ToTexture("Battle " + picture);
    }

    private static void Part(PixelCanvas canvas, Shape shape, Color color, bool shine = true) =>
        CartoonStyle.Part(canvas, shape, color, shine, Outline);

    private static void Skull(PixelCanvas canvas)
    {
        // Cranium and jaw are joined before Part outlines them, so no dark line runs between the
        // two.
        var head = Shape.Circle(new(0.5f, 0.44f), 0.3f).Union(Shape.Rect(0.32f, 0.55f, 0.68f, 0.82f, 0.08f));
        Part(canvas, head, Bone);
        foreach (float x in new[] { 0.38f, 0.62f })
            canvas.Fill(Shape.Ellipse(new(x, 0.46f), 0.085f, 0.1f), CartoonStyle.Ink);
        canvas.Fill(Shape.Polygon(new(0.5f, 0.56f), new(0.45f, 0.65f), new(0.55f, 0.65f)), CartoonStyle.Ink);
        foreach (float x in new[] { 0.42f, 0.5f, 0.58f })
            canvas.Fill(Shape.Rect(x - 0.012f, 0.72f, x + 0.012f, 0.82f), CartoonStyle.Ink);
    }

    private static void Bomb(PixelCanvas canvas)
    {
        // Painted from back to front: the neck hides the foot of the fuse, and the body then hides
        // the lower half of the neck, whose centre lies on the body's rim.
        Part(canvas, Shape.Capsule(new(0.62f, 0.3f), new(0.72f, 0.16f), 0.035f), Color.FromHex("#C9A66B"), shine: false);
        Part(canvas, Shape.Rect(0.52f, 0.26f, 0.7f, 0.38f, 0.03f).Rotate(30f, new(0.61f, 0.32f)), Coal, shine: false);
        Part(canvas, Shape.Circle(new(0.46f, 0.58f), 0.3f), Coal);
        canvas.Fill(Shape.Ellipse(new(0.36f, 0.47f), 0.09f, 0.06f).Rotate(-35f, new(0.36f, 0.47f)), Color.White.Fade(0.55f), softness: 2f);
        // The spark is centred just past the fuse's end; the ink star is 0.02 larger than the
        // fiery one, which leaves a dark border without using Part.
        canvas.Fill(Shape.Star(new(0.75f, 0.13f), 0.1f, 0.045f, 6), CartoonStyle.Ink);
        canvas.Fill(Shape.Star(new(0.75f, 0.13f), 0.08f, 0.035f, 6), Fire);
        canvas.Fill(Shape.Circle(new(0.75f, 0.13f), 0.03f), Color.FromHex("#FFF2A8"));
    }

    private static void Socket(PixelCanvas canvas)
    {
        // The same circle as the bomb's body in Bomb, so the two pictures line up when shown at
        // one size; move or resize both together.
        var disc = Shape.Circle(new(0.46f, 0.58f), 0.3f);
        canvas.Fill(disc, CartoonStyle.Ink.Fade(0.45f));
        canvas.Fill(disc.Edge(0.05f), CartoonStyle.Ink.Fade(0.8f));
    }

    private static void Crowd(PixelCanvas canvas)
    {
        // The red ball goes first because the blue one overlaps it; the eyes belong to the blue
        // ball in front.
        Part(canvas, Shape.Circle(new(0.66f, 0.5f), 0.22f), Color.FromHex("#F04848"));
        Part(canvas, Shape.Circle(new(0.38f, 0.58f), 0.26f), Color.FromHex("#3D8BFF"));
        foreach (var (x, y) in new[] { (0.31f, 0.55f), (0.45f, 0.55f) })
            canvas.Fill(Shape.Circle(new(x, y), 0.035f), CartoonStyle.Ink);
    }

    private static void WhiteFlag(PixelCanvas canvas)
    {
        // The pole's right side and the cloth's left side share x = 0.31; moving one alone opens a
        // gap or an overlap.
        Part(canvas, Shape.Rect(0.24f, 0.12f, 0.31f, 0.9f, 0.03f), Color.FromHex("#A8642E"), shine: false);
        var cloth = Shape.Polygon(new(0.31f, 0.16f), new(0.56f, 0.2f), new(0.8f, 0.14f), new(0.78f, 0.5f), new(0.55f, 0.56f), new(0.31f, 0.52f));
        Part(canvas, cloth, Color.White);
    }

    private static void Pointer(PixelCanvas canvas)
    {
        var arrow = Shape.Polygon(new(0.14f, 0.36f), new(0.54f, 0.36f), new(0.54f, 0.18f), new(0.9f, 0.5f), new(0.54f, 0.82f), new(0.54f, 0.64f), new(0.14f, 0.64f));
        canvas.Fill(arrow.Grow(0.06f), Color.White);
        Part(canvas, arrow, Color.FromHex("#F04848"));
    }

    // The half wheel is drawn in a 2:1 box with its centre at the middle of the bottom edge.
    private static Texture Wheel()
    {
        // At 512 pixels to the unit, the centre at y = 0.5 is row 256 of 272. The 16 rows left
        // below give the flat side's outline, about 10 pixels, room to show.
        var canvas = new PixelCanvas(512, 272, 512);
        var centre = new Vector2(0.5f, 0.5f);
        var rim = Shape.Circle(centre, 0.47f).Intersect(Shape.Rect(0f, 0f, 1f, 0.5f));
        canvas.FillOutlined(rim, Color.FromHex("#FFC83D"), CartoonStyle.Ink, 0.02f);
        // Five wedges share 124 degrees, so each takes 24.8.
        float step = 2f * WheelHalfSpan / Wedges.Count;
        for (int i = 0; i < Wedges.Count; i++)
        {
            // Angles fall as i rises, because they run anticlockwise while Wedges is listed from
            // left to right. Wedge 0 covers 152 down to 127.2 degrees, wedge 2 covers 102.4 to
            // 77.6 and so straddles straight up, and wedge 4 ends at 28.
            float from = 90f + WheelHalfSpan - i * step;
            var wedge = Sector(centre, 0.42f, from - step, from);
            var color = UiPanelArt.ColorOf(Wedges[i].Color);
            canvas.Fill(wedge, Paints.Radial(color.Shade(0.25f), color.Shade(-0.15f), centre, 0.42f));
            canvas.Fill(wedge.Edge(0.01f), CartoonStyle.Ink);
        }
        // The hub comes after the wedges to cover the point where their tips meet.
        canvas.Fill(Shape.Circle(centre, 0.12f).Intersect(Shape.Rect(0f, 0f, 1f, 0.5f)), Color.FromHex("#FFF4DC"));
        // Edge is taken from the whole circle before the cut, so the line follows only the arc;
        // cutting first would also draw a line along the flat side.
        canvas.Fill(Shape.Circle(centre, 0.12f).Edge(0.014f).Intersect(Shape.Rect(0f, 0f, 1f, 0.5f)), CartoonStyle.Ink);
        return canvas.ToTexture("Battle " + BattlePicture.Wheel);
    }

    // A pie slice between two angles measured anticlockwise from the right, y up on screen (down in the picture).
    private static Shape Sector(Vector2 centre, float radius, float fromDegrees, float toDegrees)
    {
        // The polygon starts at the centre, adds 13 points along the arc and closes back to the
        // centre. For a 24.8 degree wedge the chords stray from the true arc by well under a tenth
        // of a pixel.
        var points = new List<Vector2> { centre };
        for (int i = 0; i <= 12; i++)
        {
            float angle = (fromDegrees + (toDegrees - fromDegrees) * i / 12f) * MathF.PI / 180f;
            // The sine is negated because y grows downwards: 90 degrees with radius 0.42 about
            // (0.5, 0.5) gives (0.5, 0.08), above the centre.
            points.Add(centre + new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * radius);
        }
        return Shape.Polygon([.. points]);
    }

    private static Texture Needle()
    {
        var canvas = new PixelCanvas(512, 96, 512);
        // 96 rows at 512 to the unit make the canvas 0.1875 high, so the middle is 0.09375, not
        // 0.5.
        float middle = canvas.UnitHeight / 2f;
        var needle = Shape.Polygon(new(0.06f, middle - 0.05f), new(0.94f, middle), new(0.06f, middle + 0.05f));
        Part(canvas, needle, Color.FromHex("#F04848"));
        // Covers the needle's blunt end. Its centre is 9% of the width in from the left, so
        // anything turning the needle about its hub needs that point and not the texture's edge.
        Part(canvas, Shape.Circle(new(0.09f, middle), 0.06f), Coal);
        return canvas.ToTexture("Battle " + BattlePicture.Needle);
    }

    private static void ClockFace(PixelCanvas canvas)
    {
        var centre = new Vector2(0.5f, 0.5f);
        canvas.FillOutlined(Shape.Circle(centre, 0.44f), Paints.Radial(Color.White, Color.FromHex("#DDE3EE"), centre - new Vector2(0.1f), 0.5f), CartoonStyle.Ink, 0.04f);
        // Each tick is the one at twelve o'clock turned by a multiple of 30 degrees. Its inner end
        // is 0.37 from the centre, just outside the 0.36 radius of the ClockFill disc, so a larger
        // disc would run under the ticks.
        for (int tick = 0; tick < 12; tick++)
            canvas.Fill(Shape.Rect(0.49f, 0.08f, 0.51f, 0.13f, 0.01f).Rotate(tick * 30f, centre), CartoonStyle.Ink.Fade(0.7f));
    }

    private static void Rays(PixelCanvas canvas)
    {
        var centre = new Vector2(0.5f, 0.5f);
        for (int ray = 0; ray < 12; ray++)
        {
            // Each beam is about 14 degrees wide in a 30 degree step, which leaves gaps slightly
            // wider than the beams.
            var beam = Shape.Polygon(centre, new(0.44f, 0.02f), new(0.56f, 0.02f)).Rotate(ray * 30f, centre);
            canvas.Fill(beam, Color.FromHex("#FFF2A8").Fade(0.55f), softness: 3f);
        }
        // Softens the middle, where the tips of the twelve see-through beams meet.
        canvas.Fill(Shape.Circle(centre, 0.2f), Color.White.Fade(0.5f), softness: 12f);
    }

    private static Texture Ribbon()
    {
        var canvas = new PixelCanvas(512, 128, 512);
        float h = canvas.UnitHeight;
        var red = Color.FromHex("#E63946");
        foreach (float side in new[] { -1f, 1f })
        {
            // The sign mirrors the tail: x is 0.12 on the left and 0.88 on the right, and the
            // outer corners reach 0.01 and 0.99.
            float x = 0.5f + side * 0.38f;
            var tail = Shape.Polygon(new(x, h * 0.32f), new(x + side * 0.11f, h * 0.32f), new(x + side * 0.07f, h * 0.58f),
                new(x + side * 0.11f, h * 0.86f), new(x, h * 0.86f));
            canvas.FillOutlined(tail, red.Shade(-0.3f), CartoonStyle.Ink, 0.012f);
        }
        // Painted after the tails and reaching past their inner ends, so they seem to come from
        // behind; only their parts below h * 0.72 or beyond the band's sides stay visible.
        var band = Shape.Rect(0.1f, h * 0.16f, 0.9f, h * 0.72f, 0.02f);
        canvas.FillOutlined(band, Paints.Shaded(red, band, 0.25f), CartoonStyle.Ink, 0.014f);
        canvas.Fill(Shape.Rect(0.13f, h * 0.22f, 0.87f, h * 0.3f, 0.01f), Color.White.Fade(0.3f));
        return canvas.ToTexture("Battle " + BattlePicture.Ribbon);
    }

    // The round base's look stretched into a capsule 1.75 times as wide, with notches at the two ends only.
    private static Texture OvalStick()
    {
        // With no units argument, the coordinates here are pixels.
        var canvas = new PixelCanvas(448, 256);
        // The height is 236 and the corner radius half of that, 118, which makes the ends full
        // half circles. The radii 118 and 104, the ring widths and the notch size repeat
        // JoystickArt.DrawBase, so change both for the sticks to match.
        var body = Shape.Rect(10f, 10f, 438f, 246f, 118f);
        canvas.Fill(body, Paints.Radial(Color.White.Fade(0.18f), CartoonStyle.Ink.Fade(0.32f), new Vector2(224f, 128f), 230f));
        canvas.Fill(body.Edge(9f), CartoonStyle.Ink.Fade(0.85f));
        canvas.Fill(Shape.Rect(24f, 24f, 424f, 232f, 104f).Edge(4f), Color.White.Fade(0.55f));
        foreach (float side in new[] { -1f, 1f })
        {
            // The tips land at x = 24 and 424, each 24 pixels from its end and pointing outwards.
            float tip = 224f + side * 200f;
            canvas.Fill(Shape.Polygon(new Vector2(tip, 128f), new Vector2(tip - side * 20f, 114f), new Vector2(tip - side * 20f, 142f)), Color.White.Fade(0.7f));
        }
        return canvas.ToTexture("Battle " + BattlePicture.OvalStick);
    }

    private static Texture HealthFill()
    {
        var canvas = new PixelCanvas(256, 48);
        // Also in pixels. A clear margin of 12 surrounds the bar on each side, and the gradient's
        // limits, 12 and 36, are the bar's own top and bottom.
        var fill = Shape.Rect(12f, 12f, 244f, 36f, 12f);
        canvas.Fill(fill, Paints.Vertical(Color.FromHex("#8CF07A"), Color.FromHex("#2FA83A"), 12f, 36f));
        canvas.Fill(Shape.Rect(20f, 15f, 236f, 20f, 2.5f), Color.White.Fade(0.5f));
        return canvas.ToTexture("Battle " + BattlePicture.HealthFill);
    }
}
