using System.Numerics;
using Raylib_cs;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// One line of text with a rim round its letters, in window pixels: what it says, its font size and letter spacing,
/// how far the rim reaches, and the colours of rim and letters (the letters' own alpha left out: it is applied as the
/// line is drawn).
/// </summary>
internal readonly record struct RimmedText(string Text, float Size, float Spacing, float Rim, Color RimColor, Color TextColor)
{
    // Rims up to this wide take four copies: so close to the letter, the gaps eight leave shut.
    private const float ThinRimPixels = 2f;

    // A letter's rim: the text drawn round itself in eight directions, under the text.
    private static readonly Vector2[] RimOffsets =
        [new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f), new(0.71f, 0.71f), new(-0.71f, 0.71f), new(0.71f, -0.71f), new(-0.71f, -0.71f)];

    // A thin rim: the diagonals alone, each reaching the full width across and up at once.
    private static readonly Vector2[] ThinRimOffsets = [new(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f)];

    /// <summary>
    /// Draws the rim's copies and then the text through <paramref name="draw"/> (text, top-left corner, rotation,
    /// font size, spacing, tint), the text's top-left corner at <paramref name="at"/>, in units of
    /// <paramref name="unitsPerPixel"/> window pixels each.
    /// </summary>
    public void Draw(Vector2 at, float rotation, float unitsPerPixel, Color rimTint, Color textTint, Action<string, Vector2, float, float, float, Color> draw)
    {
        var offsets = Rim <= ThinRimPixels ? ThinRimOffsets : RimOffsets;
        float size = Size * unitsPerPixel, spacing = Spacing * unitsPerPixel, rim = Rim * unitsPerPixel;
        foreach (var offset in offsets)
            draw(Text, at + offset * rim, rotation, size, spacing, rimTint);
        draw(Text, at, rotation, size, spacing, textTint);
    }

    public bool Equals(RimmedText other) =>
        string.Equals(Text, other.Text, StringComparison.Ordinal) && Size == other.Size && Spacing == other.Spacing && Rim == other.Rim
        && Same(RimColor, other.RimColor) && Same(TextColor, other.TextColor);

    public override int GetHashCode() =>
        HashCode.Combine(StringComparer.Ordinal.GetHashCode(Text), Size, Spacing, Rim, Packed(RimColor), Packed(TextColor));

    private static bool Same(Color a, Color b) => Packed(a) == Packed(b);

    private static int Packed(Color color) => color.R | color.G << 8 | color.B << 16 | color.A << 24;
}
