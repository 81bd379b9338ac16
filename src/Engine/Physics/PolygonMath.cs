using System.Numerics;
using System.Runtime.InteropServices;

namespace Plumwick.Engine.Physics;

/// <summary>
/// Exact tests on closed point rings (the last point joins back to the first), shared by the polygon collider, the
/// shapes and the land cut. A ring is read as a solid area: points on its outline count as inside.
/// </summary>
public static class PolygonMath
{
    /// <summary>
    /// Twice the signed area is summed in double precision; positive for a counter-clockwise ring (y up).
    /// Fewer than three points give 0.
    /// </summary>
    public static double SignedArea(IReadOnlyList<Vector2> ring) => SignedArea(PointsOf(ring));

    /// <inheritdoc cref="SignedArea(IReadOnlyList{Vector2})"/>
    public static double SignedArea(ReadOnlySpan<Vector2> points)
    {
        int count = points.Length;
        if (count < 3)
            return 0;
        double twice = 0;
        var previous = points[count - 1];
        for (int i = 0; i < count; i++)
        {
            var current = points[i];
            twice += (double)previous.X * current.Y - (double)current.X * previous.Y;
            previous = current;
        }
        return twice / 2;
    }

    /// <summary>True when the ring winds counter-clockwise (positive area, y up).</summary>
    public static bool IsCounterClockwise(IReadOnlyList<Vector2> ring) => SignedArea(ring) > 0;

    /// <summary>Even-odd containment of a point strictly decided by the outline crossings; no tolerance.</summary>
    public static bool Contains(IReadOnlyList<Vector2> ring, Vector2 point) => Contains(PointsOf(ring), point);

    private static bool Contains(ReadOnlySpan<Vector2> ring, Vector2 point)
    {
        int count = ring.Length;
        if (count < 3)
            return false;
        bool inside = false;
        var a = ring[count - 1];
        for (int i = 0; i < count; i++)
        {
            var b = ring[i];
            if ((b.Y > point.Y) != (a.Y > point.Y))
            {
                float crossingX = b.X + (point.Y - b.Y) * (a.X - b.X) / (a.Y - b.Y);
                if (point.X < crossingX)
                    inside = !inside;
            }
            a = b;
        }
        return inside;
    }

    /// <summary>The point of the ring's outline nearest to <paramref name="point"/>; the point itself for an empty ring.</summary>
    public static Vector2 ClosestPointOnOutline(IReadOnlyList<Vector2> ring, Vector2 point) => ClosestPointOnOutline(PointsOf(ring), point);

    private static Vector2 ClosestPointOnOutline(ReadOnlySpan<Vector2> ring, Vector2 point)
    {
        int count = ring.Length;
        if (count == 0)
            return point;
        if (count == 1)
            return ring[0];
        var best = ring[0];
        float bestDistance = float.PositiveInfinity;
        var a = ring[count - 1];
        for (int i = 0; i < count; i++)
        {
            var b = ring[i];
            var candidate = ClosestPointOnSegment(a, b, point);
            float distance = Vector2.DistanceSquared(candidate, point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = candidate;
            }
            a = b;
        }
        return best;
    }

    /// <summary>The point of the solid ring nearest to <paramref name="point"/>: the point itself when it lies inside.</summary>
    public static Vector2 ClosestPoint(IReadOnlyList<Vector2> ring, Vector2 point) => ClosestPointIn(PointsOf(ring), point);

    /// <summary>The answer of <see cref="ClosestPoint"/> for a ring held in a span (a shape's few corners made on the stack).</summary>
    internal static Vector2 ClosestPointIn(ReadOnlySpan<Vector2> ring, Vector2 point) =>
        Contains(ring, point) ? point : ClosestPointOnOutline(ring, point);

    /// <summary>The point of segment a-b nearest to <paramref name="point"/>.</summary>
    public static Vector2 ClosestPointOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var edge = b - a;
        float lengthSquared = edge.LengthSquared();
        if (lengthSquared <= 0)
            return a;
        float t = Math.Clamp(Vector2.Dot(point - a, edge) / lengthSquared, 0f, 1f);
        return a + edge * t;
    }

    /// <summary>True when every turn of the ring goes the same way (collinear runs allowed); fewer than three points: false.</summary>
    public static bool IsConvex(IReadOnlyList<Vector2> ring)
    {
        var points = PointsOf(ring);
        int count = points.Length;
        if (count < 3)
            return false;
        int sign = 0;
        for (int i = 0; i < count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % count];
            var c = points[(i + 2) % count];
            float cross = Cross(b - a, c - b);
            int turn = Math.Sign(cross);
            if (turn == 0)
                continue;
            if (sign != 0 && turn != sign)
                return false;
            sign = turn;
        }
        return sign != 0;
    }

    /// <summary>
    /// The ring's points to loop over: an array's or a list's own, read without a call through the list interface for
    /// each (the land cut and the shapes ask about whole outlines); any other list is copied.
    /// </summary>
    internal static ReadOnlySpan<Vector2> PointsOf(IReadOnlyList<Vector2> ring) => ring switch
    {
        Vector2[] array => array,
        List<Vector2> list => CollectionsMarshal.AsSpan(list),
        _ => ring.ToArray(),
    };

    /// <summary>The z of the cross product of two 2D vectors.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
