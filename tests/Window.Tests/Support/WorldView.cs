using System.Numerics;

namespace Plumwick.Tests.Support;

/// <summary>
/// Reads a screenshot of a scene by world position: a camera centred on <paramref name="Centre"/> showing
/// <paramref name="PixelsPerUnit"/> pixels per world unit, with the sky and earth tests the land scenes share.
/// </summary>
public sealed record WorldView(Vector2 Centre, float PixelsPerUnit)
{
    /// <summary>The pixel at a world point.</summary>
    public (byte R, byte G, byte B) At(Screenshot shot, Vector2 world)
    {
        var fromCentre = world - Centre;
        return shot[(int)(shot.Width / 2 + fromCentre.X * PixelsPerUnit), (int)(shot.Height / 2 - fromCentre.Y * PixelsPerUnit)];
    }

    /// <summary>True for the light blue of the sky.</summary>
    public bool IsSky(Screenshot shot, Vector2 world)
    {
        var (r, _, b) = At(shot, world);
        return b > 180 && b > r + 40;
    }

    /// <summary>True for the browns of the earth fill.</summary>
    public bool IsSoil(Screenshot shot, Vector2 world)
    {
        var (r, _, b) = At(shot, world);
        return r > b + 30;
    }
}
