namespace Plumwick.Engine.Rendering;

/// <summary>
/// The game's fixed screen: 1920x1080 virtual pixels, letterboxed into whatever window there is. Screen positions are
/// virtual pixels from the bottom-left corner, y up.
/// </summary>
public static class VirtualScreen
{
    /// <summary>Width in virtual pixels.</summary>
    public const int Width = 1920;

    /// <summary>Height in virtual pixels.</summary>
    public const int Height = 1080;

    /// <summary>Width over height.</summary>
    public const float Aspect = (float)Width / Height;
}
