/*
 * Paints each UI icon by layering simple shapes on a square canvas and turning the result into a
 * texture. Draw picks the painter for the requested icon, and the painters share the helpers Part,
 * Disc and Cross, so outline and shine stay alike across icons. Coordinates run from 0 to 1 with y
 * growing downwards, whatever the pixel size. Later calls paint over earlier ones, so the order
 * inside a painter decides what hides what. Nothing is cached here: a call draws a new canvas.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art.Ui;

/// <summary>The icons, drawn in one-unit squares with the game's thick outline and shine.</summary>
public static class UiIconArt
{
    /// <summary>
    /// In icon units, so it scales with the picture: at 128 pixels it is 6.4 pixels wide.
    /// </summary>
    private const float Outline = 0.05f;
    private static readonly Color Gold = Color.FromHex("#FFC83D");
    private static readonly Color Steel = Color.FromHex("#8E9AAF");

    /// <summary>Draws an icon as a square texture of <paramref name="size"/> pixels.</summary>
    public static Texture Draw(UiIcon icon, int size = 128)
    {
        // The third argument is the number of pixels per unit. Passing the size makes the whole
        // canvas one unit wide and high, which the fractions in the painters rely on.
        var canvas = new PixelCanvas(size, size, size);
        switch (icon)
        {
            case UiIcon.Sound:
                Sound(canvas);
                break;
            case UiIcon.Vibration:
                Vibration(canvas);
                break;
            case UiIcon.Settings:
                Settings(canvas);
                break;
            case UiIcon.Close:
                // Disc first, then the mark: the other order would bury the cross. Alert and Plus
                // are layered the same way.
                Disc(canvas, UiPanelArt.ColorOf("Red"));
                Cross(canvas, 45f);
                break;
            case UiIcon.Coin:
                Coin(canvas);
                break;
            case UiIcon.Trophy:
                Trophy(canvas);
                break;
            case UiIcon.Lock:
                Lock(canvas);
                break;
            case UiIcon.Check:
                Check(canvas);
                break;
            case UiIcon.Plus:
                Disc(canvas, UiPanelArt.ColorOf("Green"));
                Cross(canvas, 0f);
                break;
            case UiIcon.Alert:
                Alert(canvas);
                break;
            case UiIcon.Video:
                Video(canvas);
                break;
            case UiIcon.Heart:
                Heart(canvas);
                break;
            case UiIcon.Speed:
                Speed(canvas);
                break;
            case UiIcon.Bomb:
                Bomb(canvas);
                break;
            case UiIcon.Force:
                Force(canvas);
                break;
            case UiIcon.Damage:
                // Two eight-pointed stars about one centre: the inner one has no outline, so it
                // reads as a glow within the burst and not as a second object.
                Part(canvas, Shape.Star(new(0.5f, 0.52f), 0.42f, 0.22f, points: 8), Color.FromHex("#FF7A1C"));
                canvas.Fill(Shape.Star(new(0.5f, 0.52f), 0.2f, 0.1f, points: 8), Gold.Shade(0.4f));
                break;
            case UiIcon.Reload:
                Reload(canvas);
                break;
            default:
                // Reached by a value cast from a number outside the enum, and by a new UiIcon
                // member until it gets a case above.
                throw new ArgumentOutOfRangeException(nameof(icon), icon, "Unknown icon.");
        }
        // The enum member's name becomes part of the texture's name, for example "Icon Coin", so
        // renaming a member renames its texture.
        return canvas.ToTexture("Icon " + icon);
    }

    /// <summary>
    /// Outlined layers go through here to get the icons' own outline width; details that should
    /// have no outline call canvas.Fill directly.
    /// </summary>
    private static void Part(PixelCanvas canvas, Shape shape, Color color, bool shine = true) =>
        CartoonStyle.Part(canvas, shape, color, shine, Outline);

    /// <summary>
    /// A radius of 0.4 leaves 0.1 free on each side, room for the 0.05 outline before the canvas
    /// ends.
    /// </summary>
    private static void Disc(PixelCanvas canvas, Color color) => Part(canvas, Shape.Circle(new(0.5f, 0.5f), 0.4f), color);

    /// <summary>
    /// Draws an upright plus turned by the angle in degrees: 0 keeps the plus, 45 makes it an X.
    /// The bars are joined before they are painted, so no outline crosses the middle.
    /// </summary>
    private static void Cross(PixelCanvas canvas, float angle)
    {
        var centre = new Vector2(0.5f, 0.5f);
        var bars = Shape.Capsule(new(0.5f, 0.3f), new(0.5f, 0.7f), 0.07f).Union(Shape.Capsule(new(0.3f, 0.5f), new(0.7f, 0.5f), 0.07f));
        Part(canvas, bars.Rotate(angle, centre), Color.White, shine: false);
    }

    private static void Sound(PixelCanvas canvas)
    {
        // The box and the cone overlap between x 0.26 and 0.3, which makes them one silhouette
        // with one outline.
        var speaker = Shape.Rect(0.14f, 0.38f, 0.3f, 0.62f, 0.03f).Union(Shape.Polygon(new(0.26f, 0.4f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.26f, 0.6f)));
        Part(canvas, speaker, Color.White);
        // Keeps only what lies right of x 0.6, turning the rings below into arcs clear of the
        // cone, which ends at 0.5. The ring of radius 0.18 reaches about 0.68, the one of 0.32
        // about 0.82.
        var rightSide = Shape.Rect(0.6f, 0f, 1f, 1f);
        foreach (float radius in new[] { 0.18f, 0.32f })
            Part(canvas, Shape.Circle(new(0.5f, 0.5f), radius).Edge(0.065f).Intersect(rightSide), Color.White, shine: false);
    }

    private static void Vibration(PixelCanvas canvas)
    {
        var phone = Shape.Rect(0.33f, 0.14f, 0.67f, 0.86f, 0.07f);
        Part(canvas, phone, Color.FromHex("#5B6CFF"));
        canvas.Fill(Shape.Rect(0.38f, 0.22f, 0.62f, 0.7f, 0.03f), Color.FromHex("#CFE3FF"));
        canvas.Fill(Shape.Circle(new(0.5f, 0.78f), 0.03f), CartoonStyle.Ink);
        foreach (float side in new[] { -1f, 1f })
        {
            // The side mirrors the wave: -1 gives x 0.2 with its points at 0.12, and 1 gives x 0.8
            // with its points at 0.88, so both zigzags point away from the phone.
            float x = 0.5f + side * 0.3f;
            var wave = Shape.Polygon(new(x, 0.3f), new(x + side * 0.08f, 0.4f), new(x, 0.5f), new(x + side * 0.08f, 0.6f), new(x, 0.7f)).Edge(0.045f);
            // A hand-made outline thinner than Part's: the shape grown by 0.03 in ink, then the
            // white wave on top. The ink must come first or it would cover the white.
            canvas.Fill(wave.Grow(Outline * 0.6f), CartoonStyle.Ink);
            canvas.Fill(wave, Color.White);
        }
    }

    private static void Settings(PixelCanvas canvas)
    {
        var centre = new Vector2(0.5f, 0.5f);
        var gear = Shape.Circle(centre, 0.28f);
        // The same top tooth is turned about the centre in steps of 45 degrees, 0 to 315. It
        // reaches in to radius 0.2, inside the 0.28 wheel, so no gap opens between tooth and
        // wheel.
        for (int tooth = 0; tooth < 8; tooth++)
            gear = gear.Union(Shape.Rect(0.44f, 0.1f, 0.56f, 0.3f, 0.03f).Rotate(tooth * 45f, centre));
        // The hole is cut from the shape, not painted on, so the background shows through it.
        Part(canvas, gear.Subtract(Shape.Circle(centre, 0.11f)), Steel);
    }

    private static void Coin(PixelCanvas canvas)
    {
        var centre = new Vector2(0.5f, 0.5f);
        Part(canvas, Shape.Circle(centre, 0.4f), Gold);
        canvas.Fill(Shape.Circle(centre, 0.3f).Edge(0.035f), Gold.Shade(-0.3f));
        canvas.Fill(Shape.Star(centre, 0.17f, 0.08f), Gold.Shade(0.45f));
    }

    private static void Trophy(PixelCanvas canvas)
    {
        var handles = Shape.Circle(new(0.27f, 0.36f), 0.12f).Edge(0.06f).Union(Shape.Circle(new(0.73f, 0.36f), 0.12f).Edge(0.06f));
        // Painted before the cup, which then hides the inner part of both rings and leaves only
        // the handles outside.
        Part(canvas, handles, Gold, shine: false);
        // The bowl is the lower half of an ellipse. Its half width of 0.24 about x 0.5 matches the
        // rim's 0.26 to 0.74, so the sides meet flush at y 0.3; change both together.
        var cup = Shape.Rect(0.26f, 0.16f, 0.74f, 0.3f).Union(Shape.Ellipse(new(0.5f, 0.3f), 0.24f, 0.26f).Intersect(Shape.Rect(0f, 0.3f, 1f, 1f)));
        var stem = Shape.Rect(0.44f, 0.5f, 0.56f, 0.7f);
        var foot = Shape.Rect(0.3f, 0.7f, 0.7f, 0.84f, 0.03f);
        Part(canvas, cup.Union(stem).Union(foot), Gold);
        canvas.Fill(Shape.Star(new(0.5f, 0.32f), 0.09f, 0.04f), Gold.Shade(0.5f));
    }

    private static void Lock(PixelCanvas canvas)
    {
        // The corner radius of 0.18 is half the width, which rounds the top into a half circle.
        // The cut at y 0.45 leaves two open legs, whose ends the body, starting at 0.42, covers.
        var shackle = Shape.Rect(0.32f, 0.14f, 0.68f, 0.56f, 0.18f).Edge(0.08f).Intersect(Shape.Rect(0f, 0f, 1f, 0.45f));
        Part(canvas, shackle, Steel, shine: false);
        Part(canvas, Shape.Rect(0.22f, 0.42f, 0.78f, 0.86f, 0.07f), Gold);
        canvas.Fill(Shape.Circle(new(0.5f, 0.6f), 0.06f).Union(Shape.Rect(0.475f, 0.6f, 0.525f, 0.74f, 0.02f)), CartoonStyle.Ink);
    }

    private static void Check(PixelCanvas canvas)
    {
        // Both strokes share the point (0.42, 0.74), so their round ends form one smooth corner.
        var tick = Shape.Capsule(new(0.2f, 0.52f), new(0.42f, 0.74f), 0.08f).Union(Shape.Capsule(new(0.42f, 0.74f), new(0.8f, 0.26f), 0.08f));
        Part(canvas, tick, UiPanelArt.ColorOf("Green"));
    }

    private static void Alert(PixelCanvas canvas)
    {
        Disc(canvas, UiPanelArt.ColorOf("Red"));
        var mark = Shape.Capsule(new(0.5f, 0.26f), new(0.5f, 0.56f), 0.065f).Union(Shape.Circle(new(0.5f, 0.72f), 0.07f));
        Part(canvas, mark, Color.White, shine: false);
    }

    private static void Video(PixelCanvas canvas)
    {
        Part(canvas, Shape.Rect(0.1f, 0.2f, 0.9f, 0.8f, 0.1f), Color.White);
        Part(canvas, Shape.Polygon(new(0.4f, 0.34f), new(0.68f, 0.5f), new(0.4f, 0.66f)), UiPanelArt.ColorOf("Orange"), shine: false);
    }

    private static void Heart(PixelCanvas canvas)
    {
        // The lobes' edges at y 0.45 lie at about x 0.153 and 0.847, close to the triangle's
        // corners at 0.15 and 0.85, so the sides run on into the tip without a step.
        var heart = Shape.Circle(new(0.34f, 0.38f), 0.2f).Union(Shape.Circle(new(0.66f, 0.38f), 0.2f))
            .Union(Shape.Polygon(new(0.15f, 0.45f), new(0.85f, 0.45f), new(0.5f, 0.86f)));
        Part(canvas, heart, Color.FromHex("#F04868"));
    }

    private static void Speed(PixelCanvas canvas)
    {
        var boot = Shape.Rect(0.36f, 0.2f, 0.58f, 0.66f, 0.05f).Union(Shape.Rect(0.36f, 0.56f, 0.86f, 0.8f, 0.1f));
        Part(canvas, boot, Color.FromHex("#3D8BFF"));
        // The wing's straight side at x 0.34 stands 0.02 from the boot's shaft, less than the
        // outline's width, so the two look attached.
        var wing = Shape.Polygon(new(0.34f, 0.3f), new(0.08f, 0.24f), new(0.14f, 0.36f), new(0.06f, 0.42f), new(0.16f, 0.5f), new(0.34f, 0.5f));
        Part(canvas, wing, Color.White, shine: false);
    }

    private static void Bomb(PixelCanvas canvas)
    {
        Part(canvas, Shape.Circle(new(0.45f, 0.58f), 0.3f), Color.FromHex("#3A4066"));
        // The pivot (0.6, 0.29) is the rectangle's own middle, so the cap tilts in place. Move
        // both together.
        Part(canvas, Shape.Rect(0.52f, 0.22f, 0.68f, 0.36f, 0.03f).Rotate(40f, new(0.6f, 0.29f)), Steel, shine: false);
        canvas.Fill(Shape.Star(new(0.76f, 0.16f), 0.12f, 0.05f, points: 6), Gold);
    }

    private static void Force(PixelCanvas canvas)
    {
        // The shaft ends at (0.66, 0.36), just inside the arrowhead, so its round end does not
        // show.
        var arrow = Shape.Capsule(new(0.22f, 0.8f), new(0.66f, 0.36f), 0.08f)
            .Union(Shape.Polygon(new(0.48f, 0.2f), new(0.84f, 0.16f), new(0.8f, 0.52f)));
        Part(canvas, arrow, UiPanelArt.ColorOf("Green"));
    }

    private static void Reload(PixelCanvas canvas)
    {
        var centre = new Vector2(0.5f, 0.5f);
        Part(canvas, Shape.Circle(centre, 0.4f), Color.White);
        // The blue band follows the same circle as the white face and is painted over it; the
        // hands come last, both starting from the centre.
        canvas.Fill(Shape.Circle(centre, 0.4f).Edge(0.05f), UiPanelArt.ColorOf("Blue"));
        var hands = Shape.Capsule(centre, new(0.5f, 0.24f), 0.04f).Union(Shape.Capsule(centre, new(0.7f, 0.56f), 0.04f));
        canvas.Fill(hands, CartoonStyle.Ink);
    }
}
