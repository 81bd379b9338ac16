using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// The bombs of the nine team colours, by colour name (the names of the game's colour list), and the colour of each
/// team's bomb trail.
/// </summary>
public static class BombArt
{
    private static readonly OrderedDictionary<string, Color> Bodies = new(StringComparer.Ordinal)
    {
        ["Classic"] = Color.FromHex("#3B4252"),
        ["Black"] = Color.FromHex("#16161C"),
        ["Dark"] = Color.FromHex("#5E548E"),
        ["Orange"] = Color.FromHex("#FF8C1A"),
        ["Green"] = Color.FromHex("#3CB043"),
        ["Blue"] = Color.FromHex("#2F80ED"),
        ["Red"] = Color.FromHex("#E63946"),
        ["Purple"] = Color.FromHex("#9B51E0"),
        ["Teal"] = Color.FromHex("#17B8A6"),
    };

    /// <summary>The team colours, in the order of the game's colour list.</summary>
    public static IReadOnlyList<string> Colors { get; } = [.. Bodies.Keys];

    /// <summary>The body colour of the team's bombs.</summary>
    /// <exception cref="ArgumentException">No such team colour.</exception>
    public static Color BodyColor(string color) =>
        Bodies.TryGetValue(color, out var body) ? body : throw new ArgumentException($"There is no bomb colour '{color}'.", nameof(color));

    /// <summary>The colour of the team's bomb trails: the body colour lightened so it shows against the sky.</summary>
    public static Color TrailColor(string color) => BodyColor(color).Shade(0.35f);

    /// <summary>The side of a bomb as the game paints it.</summary>
    public const int Size = 96;

    /// <summary>The name of the bomb of team colour <paramref name="color"/>.</summary>
    /// <exception cref="ArgumentException">No such team colour.</exception>
    public static string Name(string color) =>
        Bodies.ContainsKey(color) ? "Bomb " + color : throw new ArgumentException($"There is no bomb colour '{color}'.", nameof(color));

    /// <summary>Draws the bomb of team colour <paramref name="color"/> as a square texture.</summary>
    public static Texture Draw(string color, int size = Size)
    {
        var body = BodyColor(color);
        var canvas = new PixelCanvas(size, size, size);
        var centre = new Vector2(0.45f, 0.56f);
        var ball = Shape.Circle(centre, 0.33f);
        canvas.Fill(Shape.Capsule(new(0.66f, 0.26f), new(0.78f, 0.12f), 0.03f).Grow(0.03f), CartoonStyle.Ink);
        canvas.Fill(Shape.Capsule(new(0.66f, 0.26f), new(0.78f, 0.12f), 0.03f), Color.FromHex("#C9A66B"));
        CartoonStyle.Part(canvas, Shape.Rect(0.56f, 0.22f, 0.72f, 0.34f, 0.03f).Rotate(45f, new(0.64f, 0.28f)), Color.FromHex("#9AA3B2"), shine: false, outline: 0.035f);
        canvas.FillOutlined(ball, Paints.Radial(body.Shade(0.35f), body.Shade(-0.35f), centre + new Vector2(-0.12f, -0.12f), 0.45f), CartoonStyle.Ink, 0.04f);
        canvas.Fill(Shape.Ellipse(centre + new Vector2(-0.12f, -0.14f), 0.1f, 0.06f).Rotate(-35f, centre + new Vector2(-0.12f, -0.14f)), Color.White.Fade(0.7f), softness: 2f);
        canvas.Fill(Shape.Star(new(0.8f, 0.1f), 0.11f, 0.045f, 8), Color.FromHex("#FFB703"));
        canvas.Fill(Shape.Star(new(0.8f, 0.1f), 0.06f, 0.03f, 8, -70f), Color.FromHex("#FFF3B0"));
        return canvas.ToTexture(Name(color));
    }
}
