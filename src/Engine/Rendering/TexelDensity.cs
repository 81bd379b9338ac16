using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>How many texels of a texture one pixel of the screen covers where a triangle is drawn.</summary>
public static class TexelDensity
{
    /// <summary>
    /// Texels per pixel of a triangle, the larger of the two directions of the screen (as a GPU chooses a mipmap
    /// level), from its corners in pixels and in texels; zero for a triangle with no area. Above one the texture is
    /// drawn smaller than its texels, at one or below it is drawn magnified.
    /// </summary>
    public static float TexelsPerPixel(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 t0, Vector2 t1, Vector2 t2)
    {
        var e1 = p1 - p0;
        var e2 = p2 - p0;
        float determinant = e1.X * e2.Y - e1.Y * e2.X;
        if (MathF.Abs(determinant) < 1e-6f)
            return 0f;
        var f1 = t1 - t0;
        var f2 = t2 - t0;
        // The texel step for one pixel along x and along y of the screen.
        var alongX = (f1 * e2.Y - f2 * e1.Y) / determinant;
        var alongY = (f2 * e1.X - f1 * e2.X) / determinant;
        return MathF.Max(alongX.Length(), alongY.Length());
    }
}
