using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>The gradients of the game's look: soft light from above, glows.</summary>
public static class Paints
{
    /// <summary>One colour everywhere.</summary>
    public static Paint Solid(Color color) => _ => color;

    /// <summary>From <paramref name="top"/> at y = <paramref name="y0"/> to <paramref name="bottom"/> at y = <paramref name="y1"/>.</summary>
    public static Paint Vertical(Color top, Color bottom, float y0, float y1) =>
        p => Color.Lerp(top, bottom, (p.Y - y0) / Math.Max(y1 - y0, 1e-6f));

    /// <summary>From <paramref name="from"/> at <paramref name="a"/> to <paramref name="to"/> at <paramref name="b"/>, along the line between them.</summary>
    public static Paint Linear(Color from, Color to, Vector2 a, Vector2 b)
    {
        var axis = b - a;
        float lengthSquared = Math.Max(axis.LengthSquared(), 1e-12f);
        return p => Color.Lerp(from, to, Vector2.Dot(p - a, axis) / lengthSquared);
    }

    /// <summary>From <paramref name="inner"/> at the centre to <paramref name="outer"/> at <paramref name="radius"/>.</summary>
    public static Paint Radial(Color inner, Color outer, Vector2 centre, float radius) =>
        p => Color.Lerp(inner, outer, Vector2.Distance(p, centre) / radius);

    /// <summary>
    /// The cartoon shading of a solid part: lighter at the top, darker at the bottom of the span <paramref name="y0"/>
    /// to <paramref name="y1"/>.
    /// </summary>
    public static Paint Shaded(Color color, float y0, float y1, float strength = 0.28f) =>
        Vertical(color.Shade(strength), color.Shade(-strength), y0, y1);

    /// <summary><see cref="Shaded(Color, float, float, float)"/> over the height of <paramref name="shape"/>.</summary>
    public static Paint Shaded(Color color, Shape shape, float strength = 0.28f) =>
        Shaded(color, shape.Bounds.Min.Y, shape.Bounds.Max.Y, strength);
}
