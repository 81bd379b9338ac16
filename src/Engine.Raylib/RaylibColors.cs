namespace Plumwick.Engine.Raylib;

/// <summary>Colour conversion between the engine and Raylib.</summary>
internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Plumwick.Engine.Rendering.Color color) => new(color.R, color.G, color.B, color.A);
}
