using System.Numerics;
using Plumwick.Content.Levels;

namespace Plumwick.Content.Arena;

/// <summary>Where the authored land's top lies, so that scenery, items and edge posts can be stood on it.</summary>
public static class LandSurface
{
    /// <summary>
    /// The highest point of the land's outlines at <paramref name="x"/> that lies below <paramref name="ceiling"/>
    /// (a ceiling under the sky islands finds the main island); null when no outline crosses there.
    /// </summary>
    public static float? TopAt(LevelLayout lands, float x, float ceiling = float.PositiveInfinity)
    {
        ArgumentNullException.ThrowIfNull(lands);
        float? top = null;
        foreach (var land in lands.Lands)
        {
            foreach (var path in land.Paths)
            {
                for (int i = 0; i < path.Length; i++)
                {
                    var a = path[i] + land.Position;
                    var b = path[(i + 1) % path.Length] + land.Position;
                    if (Crossing(a, b, x) is { } y && y < ceiling && (top is null || y > top))
                        top = y;
                }
            }
        }
        return top;
    }

    private static float? Crossing(Vector2 a, Vector2 b, float x)
    {
        if (a.X == b.X || x < MathF.Min(a.X, b.X) || x > MathF.Max(a.X, b.X))
            return null;
        return a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
    }
}
