using System.Numerics;

namespace Plumwick.Engine;

/// <summary>
/// An axis-aligned rectangle from its bottom-left corner. It holds a point on its left and bottom edges but not on its
/// right and top edges; two rectangles that only share an edge do not overlap.
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>x + width.</summary>
    public float Right => X + Width;

    /// <summary>y + height.</summary>
    public float Top => Y + Height;

    /// <summary>The middle of the rectangle.</summary>
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>True when x &lt;= point.x &lt; right and y &lt;= point.y &lt; top.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>True when the two share some area, not only an edge.</summary>
    public bool Overlaps(Rect other) => other.Right > X && Right > other.X && other.Top > Y && Top > other.Y;
}
