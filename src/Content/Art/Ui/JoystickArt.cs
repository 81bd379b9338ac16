using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art.Ui;

/// <summary>
/// The on-screen sticks: a see-through base ring with a dark outline and four direction notches, and a chunky
/// shaded knob in one of the button colours, both square so that they scale to any stick size.
/// </summary>
public static class JoystickArt
{
    private const int Size = 256;

    /// <summary>The stick's base, 256 pixels square.</summary>
    public static Texture DrawBase()
    {
        var canvas = new PixelCanvas(Size, Size);
        var centre = new Vector2(Size / 2f);
        var disc = Shape.Circle(centre, 118f);
        canvas.Fill(disc, Paints.Radial(Color.White.Fade(0.18f), CartoonStyle.Ink.Fade(0.32f), centre, 118f));
        canvas.Fill(disc.Edge(9f), CartoonStyle.Ink.Fade(0.85f));
        canvas.Fill(Shape.Circle(centre, 104f).Edge(4f), Color.White.Fade(0.55f));
        for (int i = 0; i < 4; i++)
        {
            var notch = Shape.Polygon(new Vector2(128f, 24f), new Vector2(114f, 44f), new Vector2(142f, 44f)).Rotate(90f * i, centre);
            canvas.Fill(notch, Color.White.Fade(0.7f));
        }
        return canvas.ToTexture("Joystick base");
    }

    /// <summary>A knob in one of <see cref="UiPanelArt.ButtonColors"/>, 256 pixels square.</summary>
    public static Texture DrawKnob(string color)
    {
        var fill = UiPanelArt.ColorOf(color);
        var canvas = new PixelCanvas(Size, Size);
        var centre = new Vector2(Size / 2f);
        var knob = Shape.Circle(centre, 112f);
        canvas.FillOutlined(knob, Paints.Radial(fill.Shade(0.35f), fill.Shade(-0.3f), centre - new Vector2(30f, 36f), 150f), CartoonStyle.Ink, 12f);
        canvas.Fill(Shape.Ellipse(centre - new Vector2(28f, 44f), 48f, 26f).Rotate(-25f, centre), Color.White.Fade(0.45f), softness: 2f);
        return canvas.ToTexture("Joystick knob " + color);
    }
}
