/*
 * Turns an emotion name into a square face texture by running the drawing routine stored under
 * that name. Draw checks the name through Name, which throws for an unknown one, then hands a
 * fresh canvas to the routine, which composes eyes, lids, brows and a mouth from the small helpers
 * below. Coordinates are fractions of the picture, with y growing downwards. Later fills cover
 * earlier ones, so the order of calls within a routine matters. Emotions is a separate list from
 * the table of routines: a new emotion needs an entry in both.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// The faces drawn over the flag, by emotion name (the names of the game's emotion list), and the closed eyes of a
/// blink. A face is transparent apart from its eyes, brows and mouth, and fits the ball's circle.
/// </summary>
public static class FaceArt
{
    /// <summary>The emotions with a face, in the order of the game's emotion list.</summary>
    public static IReadOnlyList<string> Emotions { get; } = ["Default", "Angry", "Evil", "Doubt", "Serious", "Pity", "Mistrust"];

    /// <summary>The name under which the closed eyes are drawn.</summary>
    public const string Closed = "Closed";

    private static readonly Color Ink = CartoonStyle.Ink;
    private static readonly Vector2 LeftEye = new(0.35f, 0.43f);
    private static readonly Vector2 RightEye = new(0.65f, 0.43f);
    private const float Outline = 0.022f;

    /// <summary>
    /// Lookup is case-sensitive. Closed has a routine here but is left out of Emotions, so it can
    /// be drawn without being listed as an emotion.
    /// </summary>
    private static readonly Dictionary<string, Action<PixelCanvas>> Designs = new(StringComparer.Ordinal)
    {
        ["Default"] = c => { Eye(c, LeftEye, null, new(0.015f, 0.01f)); Eye(c, RightEye, null, new(0.015f, 0.01f)); Smile(c, 0.11f); },
        ["Angry"] = c =>
        {
            Eye(c, LeftEye, Lid(LeftEye, -28f), new(0.02f, 0.03f));
            Eye(c, RightEye, Lid(RightEye, 28f), new(-0.02f, 0.03f));
            Brow(c, LeftEye + new Vector2(-0.1f, -0.16f), LeftEye + new Vector2(0.11f, -0.07f));
            Brow(c, RightEye + new Vector2(0.1f, -0.16f), RightEye + new Vector2(-0.11f, -0.07f));
            Frown(c, 0.1f);
        },
        ["Evil"] = c =>
        {
            // Lid and chin together leave a slit: at the eye's middle it runs from 0.015 above the
            // centre to 0.065 below, 0.08 of the white's full 0.25.
            Eye(c, LeftEye, Lid(LeftEye, -22f, 0.02f).Union(Chin(LeftEye, 0.06f)), new(0.03f, 0.02f), pupilColor: Color.FromHex("#B00020"));
            Eye(c, RightEye, Lid(RightEye, 22f, 0.02f).Union(Chin(RightEye, 0.06f)), new(-0.03f, 0.02f), pupilColor: Color.FromHex("#B00020"));
            Brow(c, LeftEye + new Vector2(-0.1f, -0.12f), LeftEye + new Vector2(0.12f, -0.04f));
            Brow(c, RightEye + new Vector2(0.1f, -0.12f), RightEye + new Vector2(-0.12f, -0.04f));
            Grin(c);
        },
        ["Doubt"] = c =>
        {
            Eye(c, LeftEye, null, new(0.03f, 0f));
            // A drop of 0.05 puts the flat lid 0.015 below the eye's centre, hiding more than half
            // of this eye while the other stays open.
            Eye(c, RightEye, Lid(RightEye, 0f, 0.05f), new(0.03f, 0.02f));
            Brow(c, LeftEye + new Vector2(-0.09f, -0.2f), LeftEye + new Vector2(0.09f, -0.23f));
            Brow(c, RightEye + new Vector2(-0.09f, -0.1f), RightEye + new Vector2(0.1f, -0.1f));
            Stroke(c, Shape.Capsule(new(0.42f, 0.73f), new(0.6f, 0.69f), 0.014f));
        },
        ["Serious"] = c =>
        {
            Eye(c, LeftEye, Lid(LeftEye, 0f, 0.02f), new(0f, 0.03f));
            Eye(c, RightEye, Lid(RightEye, 0f, 0.02f), new(0f, 0.03f));
            Brow(c, LeftEye + new Vector2(-0.1f, -0.1f), LeftEye + new Vector2(0.1f, -0.09f));
            Brow(c, RightEye + new Vector2(-0.1f, -0.09f), RightEye + new Vector2(0.1f, -0.1f));
            Stroke(c, Shape.Capsule(new(0.42f, 0.71f), new(0.58f, 0.71f), 0.016f));
        },
        ["Pity"] = c =>
        {
            Eye(c, LeftEye, null, new(0f, 0.02f), pupilScale: 1.45f);
            Eye(c, RightEye, null, new(0f, 0.02f), pupilScale: 1.45f);
            Brow(c, LeftEye + new Vector2(-0.1f, -0.13f), LeftEye + new Vector2(0.08f, -0.2f));
            Brow(c, RightEye + new Vector2(0.1f, -0.13f), RightEye + new Vector2(-0.08f, -0.2f));
            Frown(c, 0.07f);
            c.FillOutlined(Shape.Ellipse(new(0.23f, 0.6f), 0.025f, 0.04f), Paints.Solid(Color.FromHex("#7FD3FF")), Ink, 0.01f);
        },
        ["Mistrust"] = c =>
        {
            Eye(c, LeftEye, Lid(LeftEye, -8f, 0.04f).Union(Chin(LeftEye, 0.05f)), new(-0.05f, 0.01f));
            Eye(c, RightEye, Lid(RightEye, 8f, 0.04f).Union(Chin(RightEye, 0.05f)), new(-0.05f, 0.01f));
            Brow(c, LeftEye + new Vector2(-0.1f, -0.1f), LeftEye + new Vector2(0.1f, -0.06f));
            Brow(c, RightEye + new Vector2(-0.1f, -0.14f), RightEye + new Vector2(0.1f, -0.15f));
            Stroke(c, Shape.Capsule(new(0.38f, 0.72f), new(0.54f, 0.7f), 0.015f));
        },
        [Closed] = c =>
        {
            // The ring's centre lies 0.06 above the eye and the rectangle keeps just its lower
            // part, leaving a lid line that sags to about 0.04 below the eye's centre.
            foreach (var eye in new[] { LeftEye, RightEye })
                Stroke(c, Shape.Circle(eye + new Vector2(0, -0.06f), 0.1f).Edge(0.04f).Intersect(Shape.Rect(eye.X - 0.2f, eye.Y - 0.01f, eye.X + 0.2f, eye.Y + 0.2f)));
            Smile(c, 0.1f);
        },
    };

    /// <summary>The name of the texture of the face of <paramref name="emotion"/>.</summary>
    /// <exception cref="ArgumentException">There is no such picture.</exception>
    public static string Name(string emotion) =>
        Designs.ContainsKey(emotion) ? "Face " + emotion : throw new ArgumentException($"There is no face for the emotion '{emotion}'.", nameof(emotion));

    /// <summary>Draws the face of <paramref name="emotion"/> (or <see cref="Closed"/>) as a square texture.</summary>
    /// <exception cref="ArgumentException">The emotion has no face.</exception>
    public static Texture Draw(string emotion, int size = 256)
    {
        // Checking first means an unknown name throws before a canvas is made, and the lookup
        // below cannot miss.
        string name = Name(emotion);
        var design = Designs[emotion];
        var canvas = new PixelCanvas(size, size, size);
        design(canvas);
        return canvas.ToTexture(name);
    }

    /// <summary>
    /// Cuts the lid out of the white first, then clips pupil and highlights to what remains, so
    /// nothing shows through a half-closed lid. A null cut leaves the eye fully open, look shifts
    /// the pupil from the centre, and a null pupilColor means Ink.
    /// </summary>
    private static void Eye(PixelCanvas canvas, Vector2 centre, Shape? cut, Vector2 look, float pupilScale = 1f, Color? pupilColor = null)
    {
        var white = Shape.Ellipse(centre, 0.1f, 0.125f);
        if (cut is not null)
            white = white.Subtract(cut);
        canvas.FillOutlined(white, Paints.Vertical(Color.White, Color.FromHex("#DDE3EE"), centre.Y - 0.12f, centre.Y + 0.12f), Ink, Outline);
        var pupil = Shape.Ellipse(centre + look, 0.045f * pupilScale, 0.055f * pupilScale).Intersect(white);
        canvas.Fill(pupil, pupilColor ?? Ink);
        canvas.Fill(Shape.Circle(centre + look + new Vector2(-0.015f, -0.02f) * pupilScale, 0.014f * pupilScale).Intersect(white), Color.White);
        if (pupilScale > 1.2f)
            canvas.Fill(Shape.Circle(centre + look + new Vector2(0.02f, 0.025f), 0.008f * pupilScale).Intersect(white), Color.White);
    }

    // Everything above a line through the eye tilted by the angle (positive: lower towards the middle of the face).
    private static Shape Lid(Vector2 eye, float tiltDegrees, float drop = 0f)
    {
        // The lower edge lies at eye.Y - 0.035 + drop, so a larger drop closes the eye further.
        // Turning about the middle of that edge keeps its height there unchanged, and the 0.3
        // reach to each side still covers the white when tilted.
        var top = Shape.Rect(eye.X - 0.3f, eye.Y - 0.5f, eye.X + 0.3f, eye.Y - 0.035f + drop);
        return top.Rotate(tiltDegrees, new Vector2(eye.X, eye.Y - 0.035f + drop));
    }

    /// <summary>
    /// Measured up from the lowest point of the white, 0.125 below the centre: a rise of 0.06
    /// covers the eye from 0.065 below the centre downwards.
    /// </summary>
    private static Shape Chin(Vector2 eye, float rise) => Shape.Rect(eye.X - 0.3f, eye.Y + 0.125f - rise, eye.X + 0.3f, eye.Y + 0.5f);

    private static void Brow(PixelCanvas canvas, Vector2 from, Vector2 to) => Stroke(canvas, Shape.Capsule(from, to, 0.024f));

    // Dark strokes get a faint light rim so that they read on dark flags too.
    private static void Stroke(PixelCanvas canvas, Shape shape)
    {
        // The rim has to go down first; painted second it would veil the ink.
        canvas.Fill(shape.Grow(0.014f), Color.White.Fade(0.55f));
        canvas.Fill(shape, Ink);
    }

    /// <summary>
    /// Width is the circle's radius: 0.11 puts the lowest point near y = 0.71, and the cut at 0.64
    /// leaves an arc curving upwards at its ends.
    /// </summary>
    private static void Smile(PixelCanvas canvas, float width) =>
        Stroke(canvas, Shape.Circle(new Vector2(0.5f, 0.6f), width).Edge(0.028f).Intersect(Shape.Rect(0.3f, 0.64f, 0.7f, 0.8f)));

    private static void Frown(PixelCanvas canvas, float width) =>
        Stroke(canvas, Shape.Circle(new Vector2(0.5f, 0.82f), width).Edge(0.028f).Intersect(Shape.Rect(0.3f, 0.6f, 0.7f, 0.78f)));

    private static void Grin(PixelCanvas canvas)
    {
        // The subtracted ellipse reaches down to y = 0.68 and the circle to 0.74, which makes a
        // crescent with raised corners.
        var mouth = Shape.Circle(new Vector2(0.5f, 0.58f), 0.16f).Intersect(Shape.Rect(0.3f, 0.66f, 0.7f, 0.9f))
            .Subtract(Shape.Ellipse(new Vector2(0.5f, 0.62f), 0.2f, 0.06f));
        canvas.FillOutlined(mouth, Paints.Solid(Color.FromHex("#5B0F1A")), Ink, Outline);
        canvas.Fill(mouth.Intersect(Shape.Rect(0.3f, 0.66f, 0.7f, 0.71f)), Color.White);
        for (float x = 0.4f; x < 0.62f; x += 0.055f)
            canvas.Fill(Shape.Rect(x - 0.004f, 0.66f, x + 0.004f, 0.71f).Intersect(mouth), Ink);
    }
}
