/*
 * Paints side views of the weapons from a table that maps each weapon name to a drawing delegate.
 * Draw checks the name through Name, looks up the delegate, runs it on a fresh canvas and returns
 * the texture. The same table supplies the public weapon list, so names, order and pictures cannot
 * drift apart. Designs measure in picture widths: x runs from 0 to 1, y from 0 at the top to 0.5
 * at the bottom. Parts are laid back to front, so grips and magazines usually come before the body
 * that hides their upper ends.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// The weapons, by weapon name (the names of the game's weapon list), seen from the side with the muzzle to the
/// right. A weapon picture is one ball wide and half as high; the grip sits left of the middle.
/// </summary>
public static class WeaponArt
{
    /// <summary>Height of a weapon picture as a fraction of its width.</summary>
    public const float Aspect = 0.5f;

    /// <summary>
    /// Shared by several designs; a colour that belongs to one weapon is a local in its delegate.
    /// </summary>
    private static readonly Color Steel = Color.FromHex("#8A96A8");
    private static readonly Color Gunmetal = Color.FromHex("#4A5160");
    private static readonly Color Wood = Color.FromHex("#A86B3C");
    private static readonly Color Black = Color.FromHex("#30333C");

    /// <summary>
    /// Insertion order matters, because Weapons copies the keys in this order. This field must also
    /// stay above Weapons: static initialisers run from top to bottom, and Weapons would otherwise
    /// read a null table. Names are matched with exact case.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<PixelCanvas>> Designs = new(StringComparer.Ordinal)
    {
        ["RocketLauncher"] = c =>
        {
            var olive = Color.FromHex("#6B8E23");
            // Both grips start at y 0.3 and the tube reaches down to 0.31, so the tube, painted
            // afterwards, covers their top edges.
            Grip(c, new(0.36f, 0.3f), Black);
            Grip(c, new(0.58f, 0.3f), Black);
            CartoonStyle.Part(c, Shape.Rect(0.08f, 0.15f, 0.86f, 0.31f, 0.04f), olive);
            // The two end rings run from y 0.13 to 0.33, wider than the tube's 0.15 to 0.31, and
            // are painted over its ends so that they look like collars.
            CartoonStyle.Part(c, Shape.Rect(0.82f, 0.13f, 0.93f, 0.33f, 0.02f), olive.Shade(-0.25f), shine: false);
            CartoonStyle.Part(c, Shape.Rect(0.03f, 0.13f, 0.12f, 0.33f, 0.02f), olive.Shade(-0.25f), shine: false);
            CartoonStyle.Part(c, Shape.Polygon(new(0.93f, 0.16f), new(0.98f, 0.23f), new(0.93f, 0.3f)), Color.FromHex("#E63946"), shine: false);
            CartoonStyle.Part(c, Shape.Rect(0.42f, 0.08f, 0.56f, 0.15f, 0.02f), Gunmetal, shine: false);
            // A plain fill without an outline, so it reads as a marking on the tube and not as a
            // separate part.
            c.Fill(Shape.Rect(0.24f, 0.2f, 0.3f, 0.27f), Color.FromHex("#FFD23F"));
        },
        ["LightGun1"] = c =>
        {
            Grip(c, new(0.4f, 0.26f), Black);
            CartoonStyle.Part(c, Shape.Rect(0.32f, 0.16f, 0.74f, 0.27f, 0.03f), Gunmetal);
            CartoonStyle.Part(c, Shape.Rect(0.7f, 0.18f, 0.8f, 0.24f, 0.01f), Black, shine: false);
            TriggerGuard(c, new(0.5f, 0.29f));
        },
        ["LightGun2"] = c =>
        {
            Grip(c, new(0.38f, 0.26f), Wood);
            CartoonStyle.Part(c, Shape.Rect(0.52f, 0.16f, 0.88f, 0.23f, 0.02f), Steel);
            // Covers the rear end of the barrel, which starts at x 0.52, while the frame painted
            // next covers the left side of this ellipse. Reordering the three would show the
            // hidden ends.
            CartoonStyle.Part(c, Shape.Ellipse(new(0.5f, 0.22f), 0.09f, 0.07f), Steel.Shade(-0.1f));
            CartoonStyle.Part(c, Shape.Rect(0.32f, 0.15f, 0.46f, 0.25f, 0.03f), Steel, shine: false);
            CartoonStyle.Line(c, Shape.Rect(0.44f, 0.21f, 0.56f, 0.225f));
            TriggerGuard(c, new(0.46f, 0.3f));
        },
        ["LightGun3"] = c =>
        {
            Grip(c, new(0.44f, 0.27f), Black);
            // The magazine's top at y 0.27 lies under the body, which ends at 0.28. It has to be
            // painted before the body to look inserted.
            CartoonStyle.Part(c, Shape.Rect(0.5f, 0.27f, 0.56f, 0.44f, 0.01f), Gunmetal, shine: false);
            CartoonStyle.Part(c, Shape.Rect(0.26f, 0.15f, 0.72f, 0.28f, 0.03f), Black);
            CartoonStyle.Part(c, Shape.Rect(0.7f, 0.18f, 0.86f, 0.23f, 0.01f), Gunmetal, shine: false);
            CartoonStyle.Part(c, Shape.Rect(0.12f, 0.18f, 0.27f, 0.23f, 0.01f), Gunmetal, shine: false);
            TriggerGuard(c, new(0.52f, 0.3f));
        },
        ["LightGun4"] = c =>
        {
            // This design has no Grip call; the stock slopes down to the left instead, and its
            // right edge is hidden by the receiver starting at x 0.27.
            var stock = Shape.Polygon(new(0.04f, 0.18f), new(0.28f, 0.17f), new(0.3f, 0.27f), new(0.08f, 0.36f));
            CartoonStyle.Part(c, stock, Wood);
            CartoonStyle.Part(c, Shape.Rect(0.27f, 0.15f, 0.5f, 0.27f, 0.02f), Gunmetal);
            CartoonStyle.Part(c, Shape.Rect(0.48f, 0.14f, 0.95f, 0.2f, 0.02f), Steel);
            CartoonStyle.Part(c, Shape.Rect(0.55f, 0.2f, 0.8f, 0.26f, 0.02f), Wood, shine: false);
            TriggerGuard(c, new(0.38f, 0.29f));
        },
        ["LightGun5"] = c =>
        {
            var orange = Color.FromHex("#F77F00");
            CartoonStyle.Part(c, Shape.Polygon(new(0.04f, 0.17f), new(0.24f, 0.17f), new(0.26f, 0.27f), new(0.06f, 0.33f)), Black);
            Grip(c, new(0.36f, 0.27f), Black);
            // The lower end is shifted to the right, which slants the magazine forward, towards
            // the muzzle. The body painted next hides its top edge.
            CartoonStyle.Part(c, Shape.Polygon(new(0.46f, 0.27f), new(0.54f, 0.27f), new(0.58f, 0.43f), new(0.5f, 0.44f)), orange, shine: false);
            CartoonStyle.Part(c, Shape.Rect(0.22f, 0.14f, 0.7f, 0.28f, 0.02f), Black);
            CartoonStyle.Part(c, Shape.Rect(0.68f, 0.17f, 0.94f, 0.22f, 0.01f), Gunmetal, shine: false);
            CartoonStyle.Part(c, Shape.Rect(0.36f, 0.09f, 0.52f, 0.14f, 0.01f), orange, shine: false);
            c.Fill(Shape.Rect(0.56f, 0.17f, 0.66f, 0.25f, 0.01f), orange);
        },
        ["LightGun6"] = c =>
        {
            var cyan = Color.FromHex("#34D6F5");
            Grip(c, new(0.38f, 0.27f), Color.FromHex("#3D4A8A"));
            var body = Shape.Rect(0.24f, 0.13f, 0.72f, 0.29f, 0.08f);
            CartoonStyle.Part(c, body, Color.FromHex("#E8ECF5"));
            CartoonStyle.Part(c, Shape.Ellipse(new(0.78f, 0.21f), 0.08f, 0.06f), Color.FromHex("#3D4A8A"), shine: false);
            CartoonStyle.Part(c, Shape.Ellipse(new(0.86f, 0.21f), 0.05f, 0.035f), cyan);
            // Three windows 0.05 wide with gaps of 0.05: x 0.36 to 0.41, 0.46 to 0.51 and 0.56 to
            // 0.61, all within the body's 0.24 to 0.72.
            foreach (float x in new[] { 0.36f, 0.46f, 0.56f })
                c.Fill(Shape.Rect(x, 0.17f, x + 0.05f, 0.25f, 0.02f), cyan);
        },
        ["LightGun7"] = c =>
        {
            var olive = Color.FromHex("#556B2F");
            Grip(c, new(0.34f, 0.27f), Black);
            // A full circle from y 0.17 to 0.37. The body painted next reaches down to 0.26, so
            // mostly the lower part stays visible, as a drum hanging below.
            CartoonStyle.Part(c, Shape.Circle(new(0.5f, 0.27f), 0.1f), Gunmetal);
            CartoonStyle.Part(c, Shape.Rect(0.2f, 0.14f, 0.6f, 0.26f, 0.03f), olive);
            CartoonStyle.Part(c, Shape.Rect(0.58f, 0.12f, 0.92f, 0.24f, 0.05f), olive.Shade(0.1f));
            CartoonStyle.Part(c, Shape.Rect(0.88f, 0.11f, 0.95f, 0.25f, 0.02f), Black, shine: false);
        },
        ["LightSniperRifle"] = c =>
        {
            var camo = Color.FromHex("#7A6A4F");
            CartoonStyle.Part(c, Shape.Polygon(new(0.02f, 0.19f), new(0.22f, 0.18f), new(0.26f, 0.26f), new(0.05f, 0.33f)), camo);
            CartoonStyle.Part(c, Shape.Rect(0.2f, 0.17f, 0.5f, 0.26f, 0.02f), camo);
            CartoonStyle.Part(c, Shape.Rect(0.48f, 0.19f, 0.98f, 0.225f, 0.01f), Gunmetal, shine: false);
            CartoonStyle.Part(c, Shape.Rect(0.28f, 0.08f, 0.5f, 0.14f, 0.03f), Black);
            CartoonStyle.Part(c, Shape.Rect(0.46f, 0.07f, 0.52f, 0.15f, 0.01f), Black, shine: false);
            // The lens spans only x 0.502 to 0.518, within the scope's end ring of 0.46 to 0.52,
            // so it must be painted after that ring.
            c.Fill(Shape.Ellipse(new(0.51f, 0.11f), 0.008f, 0.03f), Color.FromHex("#7FD3FF"));
            // Bridges the space between the scope's underside at y 0.14 and the body's top at
            // 0.17; without it the scope would float.
            CartoonStyle.Line(c, Shape.Rect(0.36f, 0.14f, 0.39f, 0.17f), 0.9f);
            // Two thin legs from one point just under the barrel, spreading to x 0.58 and 0.66 at
            // y 0.36.
            CartoonStyle.Line(c, Shape.Capsule(new(0.62f, 0.23f), new(0.58f, 0.36f), 0.006f).Union(Shape.Capsule(new(0.62f, 0.23f), new(0.66f, 0.36f), 0.006f)), 0.9f);
            TriggerGuard(c, new(0.32f, 0.28f));
        },
    };

    /// <summary>The weapons, in the order of the game's weapon list.</summary>
    public static IReadOnlyList<string> Weapons { get; } = [.. Designs.Keys];

    /// <summary>The name of the texture of the weapon <paramref name="weapon"/>.</summary>
    /// <exception cref="ArgumentException">There is no such picture.</exception>
    public static string Name(string weapon) =>
        Designs.ContainsKey(weapon) ? "Weapon " + weapon : throw new ArgumentException($"There is no picture for the weapon '{weapon}'.", nameof(weapon));

    /// <summary>Draws the weapon <paramref name="weapon"/> as a texture <paramref name="width"/> pixels wide.</summary>
    /// <exception cref="ArgumentException">The weapon has no picture.</exception>
    public static Texture Draw(string weapon, int width = 256)
    {
        // Checks the name first, so an unknown weapon fails with Name's message before a canvas is
        // made, and the lookup below finds its key.
        string name = Name(weapon);
        var design = Designs[weapon];
        // The height is cut down to whole pixels: a width of 256 gives 128, one of 255 gives 127.
        // The width is also the scale, so designs keep their proportions at any size.
        var canvas = new PixelCanvas(width, (int)(width * Aspect), width);
        design(canvas);
        return canvas.ToTexture(name);
    }

    /// <summary>
    /// The point given is the middle of the grip's upper edge, which is 0.1 wide. The lower end
    /// shifts left, away from the muzzle, and reaches 0.18 further down, so a top below y 0.32
    /// would run off the picture.
    /// </summary>
    private static void Grip(PixelCanvas canvas, Vector2 top, Color color) =>
        CartoonStyle.Part(canvas, Shape.Polygon(top + new Vector2(-0.05f, 0), top + new Vector2(0.05f, 0), top + new Vector2(0.02f, 0.18f), top + new Vector2(-0.09f, 0.17f)), color, shine: false);

    /// <summary>
    /// Keeps only the lower half of a small ring, by cutting away what lies above the centre.
    /// Centres therefore sit at or just below the underside of the weapon's body, so that the bow
    /// seems to hang from it.
    /// </summary>
    private static void TriggerGuard(PixelCanvas canvas, Vector2 centre) =>
        canvas.Fill(Shape.Circle(centre, 0.04f).Edge(0.014f).Intersect(Shape.Rect(0, centre.Y, 1, 1)), CartoonStyle.Ink);
}
