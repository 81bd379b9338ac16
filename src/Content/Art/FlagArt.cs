/*
 * Turns a country name into a square flag texture by running the painting routine stored under
 * that name. Draw checks the name through Name, which throws for an unknown one, then passes a new
 * canvas to the routine and converts the result. Routines lay down a field or stripes first and
 * put emblems over it, so the order of calls within them matters. Coordinates run from 0 to 1
 * across the flag, x to the right and y downwards. Countries takes its content and order from the
 * same table, so a new entry there is enough to list the flag as well.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// The flags painted on countryballs, by country name (the names of the game's country list). Each is its real design
/// simplified and fitted to a square, since the ball shows the middle of it.
/// </summary>
public static class FlagArt
{
    private static readonly Color White = Color.FromHex("#FFFFFF");
    private static readonly Color Red = Color.FromHex("#D52B1E");
    /// <summary>
    /// UnionJack fills its own ground with this colour, so on the Australian and New Zealand flags
    /// the canton merges with the field around it.
    /// </summary>
    private static readonly Color Navy = Color.FromHex("#012169");
    private static readonly Color Gold = Color.FromHex("#FFCE00");
    private static readonly Color Green = Color.FromHex("#009246");
    /// <summary>
    /// Reaches 0.1 past the picture on every side, so the pixels along the border are fully covered
    /// instead of being blended with the transparent canvas.
    /// </summary>
    private static readonly Shape Whole = Shape.Rect(-0.1f, -0.1f, 1.1f, 1.1f);

    /// <summary>
    /// The order of the entries becomes the order of Countries. Static initialisers run in textual
    /// order, so this table has to stay above that property, which reads its keys. Names are
    /// matched case-sensitively.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<PixelCanvas>> Designs = new(StringComparer.Ordinal)
    {
        ["Australia"] = c => { c.Fill(Whole, Navy); UnionJack(c, 0, 0, 0.55f, 0.5f); c.Fill(Shape.Star(new Vector2(0.28f, 0.76f), 0.12f, 0.06f, 7), White); SouthernCross(c, White, 0.07f); },
        ["Turkey"] = c => { c.Fill(Whole, Color.FromHex("#E30A17")); Crescent(c, new Vector2(0.42f, 0.5f), 0.24f, White); c.Fill(Shape.Star(new Vector2(0.66f, 0.5f), 0.11f, 0.045f, 5, 180f), White); },
        ["USA"] = c => { Stripes(c, horizontal: true, Enumerable.Range(0, 13).Select(i => i % 2 == 0 ? Color.FromHex("#B22234") : White).ToArray()); c.Fill(Shape.Rect(0, 0, 0.55f, 7f / 13f), Color.FromHex("#3C3B6E")); StarGrid(c); },
        ["Russia"] = c => Stripes(c, true, White, Color.FromHex("#0039A6"), Color.FromHex("#D52B1E")),
        ["China"] = c => { c.Fill(Whole, Color.FromHex("#EE1C25")); var yellow = Color.FromHex("#FFFF00"); c.Fill(Shape.Star(new Vector2(0.3f, 0.32f), 0.16f, 0.065f), yellow); foreach (var (x, y) in new[] { (0.55f, 0.14f), (0.64f, 0.25f), (0.64f, 0.4f), (0.55f, 0.51f) }) c.Fill(Shape.Star(new Vector2(x, y), 0.05f, 0.02f, 5, -60f), yellow); },
        ["Argentina"] = c => { Stripes(c, true, Color.FromHex("#74ACDF"), White, Color.FromHex("#74ACDF")); Sun(c, new Vector2(0.5f, 0.5f), 0.09f, Color.FromHex("#F6B40E"), Color.FromHex("#85340A")); },
        ["Brazil"] = c => { c.Fill(Whole, Color.FromHex("#009C3B")); c.Fill(Shape.Polygon(new(0.5f, 0.12f), new(0.94f, 0.5f), new(0.5f, 0.88f), new(0.06f, 0.5f)), Color.FromHex("#FFDF00")); var globe = Shape.Circle(new Vector2(0.5f, 0.5f), 0.21f); c.Fill(globe, Color.FromHex("#002776")); c.Fill(Shape.Circle(new Vector2(0.43f, 0.78f), 0.36f).Edge(0.04f).Intersect(globe), White); foreach (var (x, y) in new[] { (0.42f, 0.6f), (0.55f, 0.62f), (0.6f, 0.52f), (0.48f, 0.66f) }) c.Fill(Shape.Star(new Vector2(x, y), 0.018f, 0.008f), White); },
        ["England"] = c => { c.Fill(Whole, White); Cross(c, new Vector2(0.5f, 0.5f), 0.1f, Color.FromHex("#CE1124")); },
        ["Egypt"] = c => { Stripes(c, true, Color.FromHex("#CE1126"), White, Color.Black); Eagle(c, Color.FromHex("#C09300")); },
        ["Estonia"] = c => Stripes(c, true, Color.FromHex("#0072CE"), Color.Black, White),
        ["France"] = c => Stripes(c, false, Color.FromHex("#002395"), White, Color.FromHex("#ED2939")),
        ["Germany"] = c => Stripes(c, true, Color.Black, Color.FromHex("#DD0000"), Gold),
        ["Ireland"] = c => Stripes(c, false, Color.FromHex("#169B62"), White, Color.FromHex("#FF883E")),
        ["Israel"] = c => { c.Fill(Whole, White); var blue = Color.FromHex("#0038B8"); c.Fill(Shape.Rect(0, 0.1f, 1, 0.2f), blue); c.Fill(Shape.Rect(0, 0.8f, 1, 0.9f), blue); StarOfDavid(c, new Vector2(0.5f, 0.5f), 0.2f, blue); },
        ["Italy"] = c => Stripes(c, false, Green, White, Color.FromHex("#CE2B37")),
        ["Japan"] = c => { c.Fill(Whole, White); c.Fill(Shape.Circle(new Vector2(0.5f, 0.5f), 0.25f), Color.FromHex("#BC002D")); },
        ["Latvia"] = c => { var carmine = Color.FromHex("#9E3039"); StripesWeighted(c, true, (carmine, 2), (White, 1), (carmine, 2)); },
        ["Lithuania"] = c => Stripes(c, true, Color.FromHex("#FDB913"), Color.FromHex("#006A44"), Color.FromHex("#C1272D")),
        ["Mexico"] = c => { Stripes(c, false, Color.FromHex("#006847"), White, Color.FromHex("#CE1126")); MexicanEmblem(c); },
        ["NewZealand"] = c => { c.Fill(Whole, Navy); UnionJack(c, 0, 0, 0.55f, 0.5f); SouthernCross(c, Color.FromHex("#C8102E"), 0.06f, outlined: true); },
        ["Poland"] = c => Stripes(c, true, White, Color.FromHex("#DC143C")),
        ["Portugal"] = c => { StripesWeighted(c, false, (Color.FromHex("#006600"), 2), (Color.FromHex("#FF0000"), 3)); Armillary(c, new Vector2(0.4f, 0.5f)); },
        ["Romania"] = c => Stripes(c, false, Color.FromHex("#002B7F"), Color.FromHex("#FCD116"), Color.FromHex("#CE1126")),
        ["Scotland"] = c => { c.Fill(Whole, Color.FromHex("#005EB8")); Saltire(c, 0, 0, 1, 1, 0.09f, White); },
        ["Spain"] = c => { StripesWeighted(c, true, (Color.FromHex("#AA151B"), 1), (Color.FromHex("#F1BF00"), 2), (Color.FromHex("#AA151B"), 1)); SpanishArms(c, new Vector2(0.36f, 0.5f)); },
        ["Switzerland"] = c => { c.Fill(Whole, Color.FromHex("#DA291C")); c.Fill(Shape.Rect(0.42f, 0.2f, 0.58f, 0.8f).Union(Shape.Rect(0.2f, 0.42f, 0.8f, 0.58f)), White); },
        ["Thailand"] = c => { var red = Color.FromHex("#A51931"); StripesWeighted(c, true, (red, 1), (Color.FromHex("#F4F5F8"), 1), (Color.FromHex("#2D2A4A"), 2), (Color.FromHex("#F4F5F8"), 1), (red, 1)); },
        ["TheCzechRepublic"] = c => { Stripes(c, true, White, Color.FromHex("#D7141A")); c.Fill(Shape.Polygon(new(0, 0), new(0.52f, 0.5f), new(0, 1)), Color.FromHex("#11457E")); },
        ["GreatBritain"] = c => UnionJack(c, 0, 0, 1, 1),
        ["Canada"] = c => { StripesWeighted(c, false, (Color.FromHex("#FF0000"), 1), (White, 2), (Color.FromHex("#FF0000"), 1)); MapleLeaf(c, new Vector2(0.5f, 0.52f), 0.2f, Color.FromHex("#FF0000")); },
        ["Chad"] = c => Stripes(c, false, Color.FromHex("#002664"), Color.FromHex("#FECB00"), Color.FromHex("#C60C30")),
        ["Somalia"] = c => { c.Fill(Whole, Color.FromHex("#4189DD")); c.Fill(Shape.Star(new Vector2(0.5f, 0.52f), 0.22f, 0.09f), White); },
        ["Congo"] = c => { c.Fill(Whole, Color.FromHex("#FBDE4A")); c.Fill(Shape.Polygon(new(0, 0), new(0.7f, 0), new(0, 0.7f)), Color.FromHex("#009543")); c.Fill(Shape.Polygon(new(1, 0.3f), new(1, 1), new(0.3f, 1)), Color.FromHex("#DC241F")); },
        ["Mali"] = c => Stripes(c, false, Color.FromHex("#14B53A"), Color.FromHex("#FCD116"), Color.FromHex("#CE1126")),
        ["Cuba"] = c => { Stripes(c, true, Color.FromHex("#002A8F"), White, Color.FromHex("#002A8F"), White, Color.FromHex("#002A8F")); c.Fill(Shape.Polygon(new(0, 0), new(0.55f, 0.5f), new(0, 1)), Color.FromHex("#CB1515")); c.Fill(Shape.Star(new Vector2(0.19f, 0.5f), 0.11f, 0.045f), White); },
        ["Belgium"] = c => Stripes(c, false, Color.Black, Color.FromHex("#FDDA24"), Color.FromHex("#EF3340")),
    };

    /// <summary>The countries with a flag, in the order of the game's country list.</summary>
    public static IReadOnlyList<string> Countries { get; } = [.. Designs.Keys];

    /// <summary>The name of the texture of the flag of <paramref name="country"/>.</summary>
    /// <exception cref="ArgumentException">There is no such picture.</exception>
    public static string Name(string country) =>
        Designs.ContainsKey(country) ? "Flag " + country : throw new ArgumentException($"There is no flag for the country '{country}'.", nameof(country));

    /// <summary>Draws the flag of <paramref name="country"/> as a square texture of <paramref name="size"/> pixels.</summary>
    /// <exception cref="ArgumentException">The country has no flag.</exception>
    public static Texture Draw(string country, int size = 256)
    {
        string name = Name(country);
        var design = Designs[country];
        var canvas = new PixelCanvas(size, size, size);
        design(canvas);
        return canvas.ToTexture(name);
    }

    /// <summary>
    /// Equal stripes are the weighted case with a weight of 1 each: three colours give borders at
    /// 1/3 and 2/3.
    /// </summary>
    private static void Stripes(PixelCanvas canvas, bool horizontal, params Color[] colors) =>
        StripesWeighted(canvas, horizontal, colors.Select(c => (c, 1f)).ToArray());

    /// <summary>
    /// Fills bands from top to bottom when horizontal, otherwise from left to right, in proportion
    /// to their weights. Spain's 1, 2, 1 add up to 4, so its borders fall at 0.25 and 0.75.
    /// </summary>
    private static void StripesWeighted(PixelCanvas canvas, bool horizontal, params (Color Color, float Weight)[] stripes)
    {
        float total = stripes.Sum(s => s.Weight);
        float start = 0f;
        for (int i = 0; i < stripes.Length; i++)
        {
            // The next stripe starts at this exact end and not at the widened one, so the overlaps
            // do not add up and shift later borders.
            float end = start + stripes[i].Weight / total;
            // Each stripe runs a little under the next one, so that no seam of partial coverage lets the transparent
            // canvas show between two stripes; the outer stripes run past the edge.
            float from = i == 0 ? -0.1f : start;
            // Three pixels expressed in design units, about 0.012 on a 256 pixel canvas. The next
            // stripe is painted afterwards and covers them, so the visible border stays at end.
            float to = i == stripes.Length - 1 ? 1.1f : end + 3f / canvas.Width;
            canvas.Fill(horizontal ? Shape.Rect(-0.1f, from, 1.1f, to) : Shape.Rect(from, -0.1f, to, 1.1f), stripes[i].Color);
            start = end;
        }
    }

    private static void Cross(PixelCanvas canvas, Vector2 centre, float halfWidth, Color color) =>
        canvas.Fill(Shape.Rect(-0.1f, centre.Y - halfWidth, 1.1f, centre.Y + halfWidth)
            .Union(Shape.Rect(centre.X - halfWidth, -0.1f, centre.X + halfWidth, 1.1f)), color);

    /// <summary>
    /// Paints both diagonals of the given rectangle and nothing outside it. The rectangle must have
    /// a width, since the slope divides by right - left.
    /// </summary>
    private static void Saltire(PixelCanvas canvas, float left, float top, float right, float bottom, float halfWidth, Color color)
    {
        var area = Shape.Rect(left, top, right, bottom);
        // Each diagonal continues 0.2 beyond the corners along x and by the matching slope along
        // y, which pushes the rounded ends out of the rectangle. For the canton of 0.55 by 0.5 the
        // y extension is 0.2 * 0.5 / 0.55, about 0.18.
        var diagonals = Shape.Capsule(new(left - 0.2f, top - 0.2f * (bottom - top) / (right - left)), new(right + 0.2f, bottom + 0.2f * (bottom - top) / (right - left)), halfWidth)
            .Union(Shape.Capsule(new(left - 0.2f, bottom + 0.2f * (bottom - top) / (right - left)), new(right + 0.2f, top - 0.2f * (bottom - top) / (right - left)), halfWidth));
        canvas.Fill(diagonals.Intersect(area), color);
    }

    /// <summary>
    /// Works both as a whole flag and as a canton because every thickness is a fraction of the
    /// height h. The layers go from back to front: blue ground, white then red diagonals, white
    /// then red cross; each red layer is narrower than the white below it, which leaves the white
    /// borders.
    /// </summary>
    private static void UnionJack(PixelCanvas canvas, float left, float top, float right, float bottom)
    {
        float h = bottom - top;
        var area = Shape.Rect(left, top, right, bottom);
        canvas.Fill(area, Navy);
        Saltire(canvas, left, top, right, bottom, h * 0.1f, White);
        Saltire(canvas, left, top, right, bottom, h * 0.035f, Color.FromHex("#C8102E"));
        var centre = new Vector2((left + right) / 2f, (top + bottom) / 2f);
        canvas.Fill(Shape.Rect(left, centre.Y - h / 6f, right, centre.Y + h / 6f).Union(Shape.Rect(centre.X - h / 6f, top, centre.X + h / 6f, bottom)), White);
        canvas.Fill(Shape.Rect(left, centre.Y - h / 10f, right, centre.Y + h / 10f).Union(Shape.Rect(centre.X - h / 10f, top, centre.X + h / 10f, bottom)), Color.FromHex("#C8102E"));
    }

    /// <summary>
    /// Places five stars in the right part of the flag. At scale 1 and radius 0.07 the leftmost
    /// one, centred at x = 0.62, reaches no further left than 0.55, where the canton ends, so
    /// larger stars could run into it.
    /// </summary>
    private static void SouthernCross(PixelCanvas canvas, Color color, float radius, bool outlined = false)
    {
        foreach (var (x, y, scale) in new[] { (0.76f, 0.22f, 1f), (0.62f, 0.46f, 1f), (0.88f, 0.42f, 1f), (0.76f, 0.8f, 1.1f), (0.8f, 0.56f, 0.6f) })
        {
            var star = Shape.Star(new Vector2(x, y), radius * scale, radius * scale * 0.42f);
            // The white rim is a grown copy of the star underneath, so it must be filled before
            // the coloured one.
            if (outlined)
                canvas.Fill(star.Grow(0.012f), White);
            canvas.Fill(star, color);
        }
    }

    /// <summary>
    /// Fits staggered rows of 5, 4, 5, 4 and 5 stars, 23 in total, into the blue canton, which is
    /// 0.55 wide and 7/13 high.
    /// </summary>
    private static void StarGrid(PixelCanvas canvas)
    {
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < 5 - row % 2; column++)
            {
                float x = 0.06f + column * 0.105f + (row % 2) * 0.0525f;
                float y = 0.06f + row * 0.1f;
                canvas.Fill(Shape.Star(new Vector2(x, y), 0.032f, 0.013f), White);
            }
        }
    }

    /// <summary>
    /// The cutting circle is smaller but shifted right by 0.28 of the radius. As 0.28 + 0.8 is more
    /// than 1, it breaks through the right side, opening the horns there and leaving the left side
    /// 0.48 of the radius thick.
    /// </summary>
    private static void Crescent(PixelCanvas canvas, Vector2 centre, float radius, Color color) =>
        canvas.Fill(Shape.Circle(centre, radius).Subtract(Shape.Circle(centre + new Vector2(radius * 0.28f, 0), radius * 0.8f)), color);

    /// <summary>
    /// Everything but the line widths is sized from the radius. At 0.09 the rays reach 0.1575 from
    /// the centre, which with the outline just fits the white middle stripe of Argentina's flag,
    /// whose half height is about 0.167.
    /// </summary>
    private static void Sun(PixelCanvas canvas, Vector2 centre, float radius, Color color, Color face)
    {
        var rays = Shape.Star(centre, radius * 1.75f, radius * 1.05f, 16, -90f);
        canvas.FillOutlined(rays.Union(Shape.Circle(centre, radius)), Paints.Solid(color), face, 0.008f);
        // Disc and rays share one colour, so this ring is what separates them.
        canvas.Fill(Shape.Circle(centre, radius).Edge(0.01f), face);
        canvas.Fill(Shape.Circle(centre + new Vector2(-radius * 0.35f, -radius * 0.15f), radius * 0.12f), face);
        canvas.Fill(Shape.Circle(centre + new Vector2(radius * 0.35f, -radius * 0.15f), radius * 0.12f), face);
        canvas.Fill(Shape.Capsule(centre + new Vector2(-radius * 0.3f, radius * 0.38f), centre + new Vector2(radius * 0.3f, radius * 0.38f), radius * 0.07f), face);
    }

    /// <summary>
    /// Uses fixed coordinates that suit the white middle stripe of three horizontal ones, so it
    /// cannot be moved or scaled by its caller.
    /// </summary>
    private static void Eagle(PixelCanvas canvas, Color gold)
    {
        var dark = gold.Shade(-0.45f);
        var body = Shape.Polygon(new(0.5f, 0.38f), new(0.58f, 0.46f), new(0.56f, 0.62f), new(0.5f, 0.66f), new(0.44f, 0.62f), new(0.42f, 0.46f));
        var wings = Shape.Polygon(new(0.43f, 0.45f), new(0.3f, 0.4f), new(0.34f, 0.58f), new(0.45f, 0.6f))
            .Union(Shape.Polygon(new(0.57f, 0.45f), new(0.7f, 0.4f), new(0.66f, 0.58f), new(0.55f, 0.6f)));
        var head = Shape.Circle(new Vector2(0.5f, 0.36f), 0.04f);
        // Joining the parts before the fill draws the outline around the whole silhouette and not
        // across the joints.
        canvas.FillOutlined(wings.Union(body).Union(head), Paints.Solid(gold), dark, 0.008f);
        canvas.Fill(Shape.Rect(0.46f, 0.48f, 0.54f, 0.58f, 0.01f), White);
    }

    private static void MexicanEmblem(PixelCanvas canvas)
    {
        var brown = Color.FromHex("#8C5A2B");
        var green = Color.FromHex("#2F8C3A");
        canvas.Fill(Shape.Circle(new Vector2(0.5f, 0.56f), 0.16f).Edge(0.03f).Intersect(Shape.Rect(0.3f, 0.56f, 0.7f, 0.8f)), green);
        canvas.FillOutlined(Shape.Ellipse(new Vector2(0.5f, 0.47f), 0.09f, 0.11f), Paints.Shaded(brown, 0.36f, 0.58f), brown.Shade(-0.5f), 0.008f);
        canvas.FillOutlined(Shape.Circle(new Vector2(0.45f, 0.36f), 0.04f), Paints.Solid(brown), brown.Shade(-0.5f), 0.008f);
        canvas.Fill(Shape.Polygon(new(0.4f, 0.36f), new(0.36f, 0.38f), new(0.41f, 0.39f)), Gold);
        canvas.Fill(Shape.Capsule(new(0.38f, 0.6f), new(0.62f, 0.6f), 0.012f), Color.FromHex("#1E6FB0"));
    }

    /// <summary>
    /// The two triangles differ by half a turn. Taking the edge of each before joining them keeps
    /// the lines visible where they cross and lets the field show through inside.
    /// </summary>
    private static void StarOfDavid(PixelCanvas canvas, Vector2 centre, float radius, Color color)
    {
        var up = Shape.Regular(centre, radius, 3, -90f);
        var down = Shape.Regular(centre, radius, 3, 90f);
        canvas.Fill(up.Edge(0.035f).Union(down.Edge(0.035f)), color);
    }

    /// <summary>
    /// The caller passes x = 0.4, which is the border between Portugal's stripes weighted 2 and 3,
    /// so the emblem straddles both colours.
    /// </summary>
    private static void Armillary(PixelCanvas canvas, Vector2 centre)
    {
        var yellow = Color.FromHex("#FFE000");
        canvas.Fill(Shape.Circle(centre, 0.17f).Edge(0.035f), yellow);
        canvas.Fill(Shape.Ellipse(centre, 0.17f, 0.06f).Edge(0.025f), yellow);
        canvas.Fill(Shape.Rect(centre.X - 0.02f, centre.Y - 0.17f, centre.X + 0.02f, centre.Y + 0.17f), yellow);
        var shield = Shape.Rect(centre.X - 0.085f, centre.Y - 0.1f, centre.X + 0.085f, centre.Y + 0.04f)
            .Union(Shape.Circle(new Vector2(centre.X, centre.Y + 0.03f), 0.085f));
        canvas.Fill(shield, White);
        // Negative growth shrinks the shape, so the layers leave a white rim of 0.02 and a red
        // band of 0.025 around the white middle.
        canvas.Fill(shield.Grow(-0.02f), Color.FromHex("#FF0000"));
        canvas.Fill(shield.Grow(-0.045f), White);
        foreach (var offset in new[] { new Vector2(0, -0.03f), new Vector2(-0.03f, 0.01f), new Vector2(0.03f, 0.01f), new Vector2(0, 0.05f), new Vector2(0, 0.01f) })
            canvas.Fill(Shape.Circle(centre + offset, 0.012f), Color.FromHex("#003399"));
    }

    /// <summary>
    /// Drawn around the given centre; with y = 0.5 the bar on top and the pillars stay within
    /// Spain's yellow stripe from 0.25 to 0.75.
    /// </summary>
    private static void SpanishArms(PixelCanvas canvas, Vector2 centre)
    {
        var red = Color.FromHex("#AA151B");
        var shield = Shape.Rect(centre.X - 0.08f, centre.Y - 0.1f, centre.X + 0.08f, centre.Y + 0.04f)
            .Union(Shape.Circle(new Vector2(centre.X, centre.Y + 0.03f), 0.08f));
        canvas.FillOutlined(shield, Paints.Solid(red), Color.FromHex("#7A5A00"), 0.012f);
        canvas.Fill(Shape.Rect(centre.X, centre.Y - 0.1f, centre.X + 0.08f, centre.Y).Intersect(shield), Color.FromHex("#F1BF00"));
        canvas.Fill(Shape.Rect(centre.X - 0.08f, centre.Y, centre.X, centre.Y + 0.12f).Intersect(shield), Color.FromHex("#F1BF00"));
        canvas.Fill(Shape.Rect(centre.X - 0.06f, centre.Y - 0.18f, centre.X + 0.06f, centre.Y - 0.12f, 0.01f), Color.FromHex("#C8A200"));
        foreach (float dx in new[] { -0.13f, 0.13f })
            canvas.FillOutlined(Shape.Rect(centre.X + dx - 0.02f, centre.Y - 0.12f, centre.X + dx + 0.02f, centre.Y + 0.12f), Paints.Solid(Color.FromHex("#E0E0E0")), Color.FromHex("#7A5A00"), 0.008f);
    }

    /// <summary>
    /// Scales a leaf outline given in units of size around the centre. At 0.2 it is 0.4 wide and
    /// runs from 0.2 above the centre to 0.16 below, within Canada's white band from x = 0.25 to
    /// 0.75.
    /// </summary>
    private static void MapleLeaf(PixelCanvas canvas, Vector2 centre, float size, Color color)
    {
        // The points go down the right side and back up the left as mirror images, so a change to
        // one needs the same change to its partner, and the order must hold or the edges would
        // cross.
        Vector2[] outline =
        [
            new(0, -1f), new(0.18f, -0.66f), new(0.36f, -0.74f), new(0.3f, -0.28f), new(0.62f, -0.58f), new(0.7f, -0.42f),
            new(0.98f, -0.48f), new(0.88f, -0.16f), new(1f, -0.08f), new(0.6f, 0.26f), new(0.68f, 0.44f), new(0.06f, 0.38f),
            new(0.06f, 0.8f), new(-0.06f, 0.8f), new(-0.06f, 0.38f), new(-0.68f, 0.44f), new(-0.6f, 0.26f), new(-1f, -0.08f),
            new(-0.88f, -0.16f), new(-0.98f, -0.48f), new(-0.7f, -0.42f), new(-0.62f, -0.58f), new(-0.3f, -0.28f),
            new(-0.36f, -0.74f), new(-0.18f, -0.66f),
        ];
        canvas.Fill(Shape.Polygon(outline.Select(p => centre + p * size).ToArray()), color);
    }
}
