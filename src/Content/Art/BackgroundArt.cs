/*
 * Paints a layered landscape for a named division, back to front: sky, stars, sun, clouds,
 * mountains, two rows of hills and a haze. The division's name picks a palette, which also decides
 * whether there are stars and mountains. Draw seeds one Random from the name and passes it through
 * the helpers, so the order of the random calls is part of the picture: an added or moved call
 * changes what is drawn after it. Shapes are placed in units of the picture's width, with y
 * growing downwards, so the same layout serves any width.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>The scenery behind a battle, one per division (by the division names of the game's league list).</summary>
public static class BackgroundArt
{
    /// <summary>
    /// Peaks also changes the far hills: where mountains stand behind them, Draw darkens the hills.
    /// </summary>
    private sealed record Palette(Color SkyTop, Color SkyBottom, Color Sun, Color FarHills, Color NearHills, bool Peaks, bool Stars);

    /// <summary>
    /// Must stay above Divisions, whose initializer copies the keys: static initializers run in
    /// textual order. The order of the entries becomes the order of Divisions, and lookup is
    /// case-sensitive.
    /// </summary>
    private static readonly OrderedDictionary<string, Palette> Palettes = new(StringComparer.Ordinal)
    {
        ["Iron"] = new(Color.FromHex("#5A6B7D"), Color.FromHex("#C3CCD6"), Color.FromHex("#F4F6F8"), Color.FromHex("#7D8A99"), Color.FromHex("#566474"), Peaks: true, Stars: false),
        ["Bronze"] = new(Color.FromHex("#F0804A"), Color.FromHex("#FFD9A0"), Color.FromHex("#FFF4C9"), Color.FromHex("#D08A55"), Color.FromHex("#A45A32"), Peaks: false, Stars: false),
        ["Platinum"] = new(Color.FromHex("#6FA8DC"), Color.FromHex("#E6F4FF"), Color.FromHex("#FFFFFF"), Color.FromHex("#A9BED3"), Color.FromHex("#7F97B0"), Peaks: true, Stars: false),
        ["Diamond"] = new(Color.FromHex("#1B2A6B"), Color.FromHex("#4FA3E0"), Color.FromHex("#D6F3FF"), Color.FromHex("#3559A8"), Color.FromHex("#243F86"), Peaks: true, Stars: true),
        ["Emerald"] = new(Color.FromHex("#3FC1E8"), Color.FromHex("#C4F5E4"), Color.FromHex("#FFFBD6"), Color.FromHex("#3DBB6E"), Color.FromHex("#1F8A4C"), Peaks: false, Stars: false),
    };

    /// <summary>The divisions, lowest first.</summary>
    public static IReadOnlyList<string> Divisions { get; } = [.. Palettes.Keys];

    /// <summary>The width of a background as the game paints it.</summary>
    public const int Width = 960;

    /// <summary>The height of a background <see cref="Width"/> pixels wide.</summary>
    public const int Height = Width * 9 / 16;

    /// <summary>The name of the background of <paramref name="division"/>.</summary>
    /// <exception cref="ArgumentException">No such division.</exception>
    public static string Name(string division) =>
        Palettes.ContainsKey(division) ? "Background " + division : throw new ArgumentException($"There is no background for the division '{division}'.", nameof(division));

    /// <summary>Draws the background of <paramref name="division"/>, 16:9, <paramref name="width"/> pixels wide.</summary>
    /// <exception cref="ArgumentException">No such division.</exception>
    public static Texture Draw(string division, int width = Width)
    {
        // Checked first, so an unknown division gives the documented ArgumentException before the
        // palette lookup can fail.
        string name = Name(division);
        var palette = Palettes[division];
        var canvas = new PixelCanvas(width, width * 9 / 16, width);
        float bottom = canvas.UnitHeight;
        // Seeded from length and first letter ("Iron": 4 * 31 + 73 = 197) rather than GetHashCode,
        // which differs between runs for strings.
        var random = new Random(division.Length * 31 + division[0]);
        // Overhangs the canvas by 0.1 so that no edge of the shape shows at the border.
        canvas.Fill(Shape.Rect(-0.1f, -0.1f, 1.1f, bottom + 0.1f), Paints.Vertical(palette.SkyTop, palette.SkyBottom, 0f, bottom * 0.8f));
        if (palette.Stars)
        {
            // Stars keep to the top 45% of the height; each takes three random numbers: x, y and
            // opacity.
            for (int i = 0; i < 40; i++)
                canvas.Fill(Shape.Star(new Vector2(random.NextSingle(), random.NextSingle() * bottom * 0.45f), 0.006f, 0.002f, 4, 0f), Color.White.Fade(0.5f + random.NextSingle() * 0.5f));
        }
        var sun = new Vector2(0.78f, bottom * 0.26f);
        // The glow fades to nothing at 0.16, the circle's own radius, so it ends without a visible
        // rim.
        canvas.Fill(Shape.Circle(sun, 0.16f), Paints.Radial(palette.Sun.Fade(0.45f), palette.Sun.Fade(0f), sun, 0.16f), softness: 4f);
        canvas.Fill(Shape.Circle(sun, 0.055f), palette.Sun);
        for (int i = 0; i < 4; i++)
            Cloud(canvas, new Vector2(0.1f + i * 0.26f + random.NextSingle() * 0.06f, bottom * (0.12f + random.NextSingle() * 0.25f)), 0.028f + random.NextSingle() * 0.02f);
        if (palette.Peaks)
        {
            var peaks = Peaks(random, bottom * 0.66f, bottom, out var caps);
            canvas.Fill(peaks, Paints.Vertical(palette.FarHills.Shade(0.15f), palette.FarHills, bottom * 0.3f, bottom * 0.66f));
            // The caps have a fixed half-width of 0.1 and can overhang a narrow mountain, so they
            // are cut to its outline.
            canvas.Fill(caps.Intersect(peaks), Color.White.Fade(0.92f));
        }
        var far = Hills(random, bottom * 0.68f, 0.02f, bottom);
        canvas.Fill(far, palette.Peaks ? palette.FarHills.Shade(-0.1f) : palette.FarHills);
        var near = Hills(random, bottom * 0.78f, 0.025f, bottom);
        // The same hills, grown and darker, go underneath first; only a thin rim, about 4 pixels
        // at width 960, stays visible.
        canvas.Fill(near.Grow(0.004f), palette.NearHills.Shade(-0.3f));
        canvas.Fill(near, Paints.Vertical(palette.NearHills.Shade(0.12f), palette.NearHills.Shade(-0.2f), bottom * 0.72f, bottom));
        // A light haze at the horizon pushes the hills back behind the battle.
        canvas.Fill(Shape.Rect(-0.1f, bottom * 0.55f, 1.1f, bottom + 0.1f), Paints.Vertical(palette.SkyBottom.Fade(0f), palette.SkyBottom.Fade(0.35f), bottom * 0.55f, bottom));
        return canvas.ToTexture(name);
    }

    private static void Cloud(PixelCanvas canvas, Vector2 centre, float size)
    {
        var cloud = Shape.Circle(centre, size)
            .Union(Shape.Circle(centre + new Vector2(-size * 1.1f, size * 0.35f), size * 0.7f))
            .Union(Shape.Circle(centre + new Vector2(size * 1.15f, size * 0.3f), size * 0.75f))
            .Union(Shape.Rect(centre.X - size * 1.7f, centre.Y + size * 0.2f, centre.X + size * 1.8f, centre.Y + size * 0.95f, size * 0.5f));
        canvas.Fill(cloud, Paints.Vertical(Color.White.Fade(0.95f), Color.FromHex("#DCE6F2").Fade(0.9f), centre.Y - size, centre.Y + size));
    }

    private static Shape Hills(Random random, float baseline, float amplitude, float bottom)
    {
        float phase1 = random.NextSingle() * 6f;
        float phase2 = random.NextSingle() * 6f;
        var points = new List<Vector2>();
        for (int i = 0; i <= 48; i++)
        {
            // Runs from -0.1 at i = 0 through 0.5 at i = 24 to 1.1 at i = 48, past both sides of
            // the picture.
            float x = i / 48f * 1.2f - 0.1f;
            // The two waves together move the ridge at most 1.6 * amplitude from the baseline,
            // 0.032 for the far hills.
            float y = baseline - amplitude * (MathF.Sin(x * 9f + phase1) + 0.6f * MathF.Sin(x * 17f + phase2));
            points.Add(new Vector2(x, y));
        }
        points.Add(new Vector2(1.1f, bottom + 0.1f));
        points.Add(new Vector2(-0.1f, bottom + 0.1f));
        return Shape.Polygon(points.ToArray());
    }

    // Mountains along the baseline; the caps are zigzag-edged snow on their tips.
    private static Shape Peaks(Random random, float baseline, float bottom, out Shape caps)
    {
        var points = new List<Vector2> { new(-0.1f, baseline) };
        // A starting shape for the unions, placed off the canvas so it never shows.
        caps = Shape.Rect(-1f, -1f, -0.9f, -0.9f);
        float x = -0.1f;
        while (x < 1.1f)
        {
            // Widths of 0.18 to 0.32 give four to seven mountains across the 1.2 span.
            float width = 0.18f + random.NextSingle() * 0.14f;
            var tip = new Vector2(x + width * (0.4f + random.NextSingle() * 0.2f), baseline - 0.12f - random.NextSingle() * 0.08f);
            points.Add(tip);
            points.Add(new Vector2(x + width, baseline - random.NextSingle() * 0.03f));
            float depth = (baseline - tip.Y) * 0.35f;
            caps = caps.Union(Shape.Polygon(tip + new Vector2(-0.1f, depth - 0.02f), tip + new Vector2(0, -0.01f), tip + new Vector2(0.1f, depth - 0.02f),
                tip + new Vector2(0.03f, depth + 0.01f), tip + new Vector2(0f, depth - 0.015f), tip + new Vector2(-0.035f, depth + 0.012f)));
            x += width;
        }
        // Closes at x, not 1.1, because the last mountain may end further right.
        points.Add(new Vector2(x, bottom + 0.1f));
        points.Add(new Vector2(-0.1f, bottom + 0.1f));
        return Shape.Polygon(points.ToArray());
    }
}
