using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art.Ui;

/// <summary>
/// Panels, buttons, toggles and bars: rounded, shaded, with the thick dark outline of the game's look. Panels and
/// buttons are drawn to be sliced (their corners kept, their middles stretched) by the borders given here.
/// </summary>
public static class UiPanelArt
{
    /// <summary>Border of a panel texture that must not stretch, in pixels.</summary>
    public const float PanelBorder = 40f;

    /// <summary>Border of a button texture that must not stretch, in pixels.</summary>
    public const float ButtonBorder = 44f;

    private static readonly Dictionary<string, Color> Colors = new(StringComparer.Ordinal)
    {
        ["Green"] = Color.FromHex("#4CC94A"),
        ["Blue"] = Color.FromHex("#3D8BFF"),
        ["Orange"] = Color.FromHex("#FF9F1C"),
        ["Red"] = Color.FromHex("#F04848"),
        ["Purple"] = Color.FromHex("#9B5DE5"),
        ["Grey"] = Color.FromHex("#A0A8B8"),
        ["Cream"] = Color.FromHex("#FFF4DC"),
        ["Navy"] = Color.FromHex("#2E3A66"),
    };

    /// <summary>The colours buttons come in.</summary>
    public static IReadOnlyList<string> ButtonColors { get; } = ["Green", "Blue", "Orange", "Red", "Purple", "Grey"];

    /// <summary>The colours panels come in.</summary>
    public static IReadOnlyList<string> PanelColors { get; } = ["Cream", "Blue", "Navy"];

    /// <summary>The fill colour of a named UI colour.</summary>
    /// <exception cref="ArgumentException">No such colour.</exception>
    public static Color ColorOf(string name) =>
        Colors.TryGetValue(name, out var color) ? color : throw new ArgumentException($"There is no UI colour '{name}'.", nameof(name));

    /// <summary>A rounded panel of a named colour, 128 pixels square.</summary>
    public static Texture DrawPanel(string color)
    {
        var fill = ColorOf(color);
        var canvas = new PixelCanvas(128, 128);
        var body = Shape.Rect(8f, 8f, 120f, 120f, 26f);
        canvas.FillOutlined(body, Paints.Shaded(fill, body, 0.12f), CartoonStyle.Ink, 7f);
        canvas.Fill(Shape.Rect(18f, 16f, 110f, 22f, 3f), Color.White.Fade(0.35f));
        return canvas.ToTexture("Panel " + color);
    }

    /// <summary>A chunky button face of a named colour with a darker lip below, 192 by 112 pixels.</summary>
    public static Texture DrawButton(string color)
    {
        var fill = ColorOf(color);
        var canvas = new PixelCanvas(192, 112);
        var whole = Shape.Rect(8f, 8f, 184f, 104f, 30f);
        var face = Shape.Rect(8f, 8f, 184f, 90f, 30f);
        canvas.FillOutlined(whole, fill.Shade(-0.35f), CartoonStyle.Ink, 7f);
        canvas.Fill(face, Paints.Shaded(fill, face, 0.2f));
        canvas.Fill(Shape.Rect(30f, 18f, 162f, 30f, 6f), Color.White.Fade(0.4f), softness: 1.5f);
        return canvas.ToTexture("Button " + color);
    }

    /// <summary>A switch: a green track with the knob right when on, a grey one with the knob left when off; 176 by 96 pixels.</summary>
    public static Texture DrawToggle(bool on)
    {
        var canvas = new PixelCanvas(176, 96);
        var track = Shape.Rect(10f, 14f, 166f, 82f, 34f);
        canvas.FillOutlined(track, Paints.Shaded(ColorOf(on ? "Green" : "Grey"), track, 0.15f), CartoonStyle.Ink, 7f);
        var knobCentre = new Vector2(on ? 128f : 48f, 48f);
        var knob = Shape.Circle(knobCentre, 30f);
        canvas.FillOutlined(knob, Paints.Radial(Color.White, Color.FromHex("#D8DCE6"), knobCentre - new Vector2(8f, 10f), 36f), CartoonStyle.Ink, 6f);
        return canvas.ToTexture(on ? "Toggle on" : "Toggle off");
    }

    /// <summary>The dark track of a progress bar, 256 by 48 pixels.</summary>
    public static Texture DrawBarTrack()
    {
        var canvas = new PixelCanvas(256, 48);
        var track = Shape.Rect(6f, 6f, 250f, 42f, 18f);
        canvas.FillOutlined(track, Paints.Vertical(Color.FromHex("#1E2238"), Color.FromHex("#3A4066"), 6f, 42f), CartoonStyle.Ink, 5f);
        return canvas.ToTexture("Bar track");
    }

    /// <summary>The coloured fill of a progress bar, to lie inside its track and be filled across; 256 by 48 pixels.</summary>
    public static Texture DrawBarFill(string color)
    {
        var canvas = new PixelCanvas(256, 48);
        var fill = Shape.Rect(12f, 12f, 244f, 36f, 12f);
        canvas.Fill(fill, Paints.Shaded(ColorOf(color), fill, 0.25f));
        canvas.Fill(Shape.Rect(20f, 15f, 236f, 20f, 2.5f), Color.White.Fade(0.45f));
        return canvas.ToTexture("Bar fill " + color);
    }
}
