using System.Numerics;

namespace Plumwick.UI;

/// <summary>
/// Where the off-screen enemy pointer goes: a target's screen point clamped into a box inside the screen edges, and
/// the pointer turned towards the edge it touches (sideways wins at a corner).
/// </summary>
public readonly record struct IndicatorPlacement(Vector2 Min, Vector2 Max, Vector2 Screen)
{
    /// <summary>A box that keeps a mark of <paramref name="markSize"/> whole inside a screen of <paramref name="screen"/>.</summary>
    public static IndicatorPlacement ForMark(Vector2 markSize, Vector2 screen) => new(markSize / 2f, screen - markSize / 2f, screen);

    /// <summary>True strictly inside the screen: a point on an edge is off it.</summary>
    public bool IsOnScreen(Vector2 point) => point.X > 0 && point.X < Screen.X && point.Y > 0 && point.Y < Screen.Y;

    /// <summary>The point moved into the box.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>
    /// The pointer's angle in degrees at a clamped point: 90 at the top edge, -90 at the bottom, then -180 at the left
    /// and 0 at the right, which win at a corner; <paramref name="current"/> away from every edge.
    /// </summary>
    public float Rotation(Vector2 clamped, float current)
    {
        float angle = current;
        if (clamped.Y >= Max.Y)
            angle = 90f;
        else if (clamped.Y <= Min.Y)
            angle = -90f;
        if (clamped.X <= Min.X)
            angle = -180f;
        else if (clamped.X >= Max.X)
            angle = 0f;
        return angle;
    }
}
