using System.Numerics;

namespace Plumwick.CutLand;

/// <summary>The two segment tests of the cut, in single precision.</summary>
public static class Intersection
{
    /// <summary>
    /// True when segment p1-p2 meets segment p3-p4, both ends included; parallel and collinear segments never meet.
    /// </summary>
    public static bool IsIntersecting(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        float den = (p2.X - p1.X) * (p4.Y - p3.Y) - (p2.Y - p1.Y) * (p4.X - p3.X);
        if (den == 0)
            return false;
        float u = ((p2.X - p1.X) * (p1.Y - p3.Y) - (p2.Y - p1.Y) * (p1.X - p3.X)) / den;
        if (u < 0)
            return false;
        float t = ((p1.Y - p3.Y) * (p4.X - p3.X) - (p1.X - p3.X) * (p4.Y - p3.Y)) / den;
        if (t < 0 || t > 1)
            return false;
        return u <= 1;
    }

    /// <summary>The point of segment a-b where the line through c-d meets it, clamped to the segment.</summary>
    public static Vector2 GetIntersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float den = (b.X - a.X) * (d.Y - c.Y) - (b.Y - a.Y) * (d.X - c.X);
        float t = ((a.Y - c.Y) * (d.X - c.X) - (a.X - c.X) * (d.Y - c.Y)) / den;
        t = Math.Clamp(t, 0f, 1f);
        return a + (b - a) * t;
    }
}
