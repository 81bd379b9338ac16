using System.Buffers;
using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.Engine.Shapes;

/// <summary>Ear clipping of a simple closed ring into triangles.</summary>
public static class Triangulator
{
    /// <summary>
    /// Triangle indices into <paramref name="ring"/>, three per triangle, each wound counter-clockwise whatever the
    /// ring's winding. Fewer than three points, or a ring of no area, give no triangles. A ring that touches itself
    /// still gives a triangle per clipped vertex: where no proper ear is left, the vertex at hand is clipped.
    /// </summary>
    public static int[] Triangulate(IReadOnlyList<Vector2> ring)
    {
        var points = ring as Vector2[] ?? ring.ToArray();
        int count = points.Length;
        double area = PolygonMath.SignedArea(points);
        if (count < 3 || area == 0)
            return [];
        float sign = area > 0 ? 1 : -1;
        // The links and the grid are scratch, borrowed from the shared pool: a cut redraws pieces every time.
        var previous = ArrayPool<int>.Shared.Rent(count);
        var next = ArrayPool<int>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            previous[i] = i == 0 ? count - 1 : i - 1;
            next[i] = i == count - 1 ? 0 : i + 1;
        }
        // Only a reflex vertex can lie inside an ear, so the ear test looks at those alone, through a grid.
        using var reflex = new ReflexVertexGrid(points, sign);
        var triangles = new int[(count - 2) * 3];
        int written = 0;
        int remaining = count;
        int current = 0;
        int misses = 0;
        while (remaining > 3)
        {
            int a = previous[current];
            int c = next[current];
            bool forced = misses >= remaining;
            if (forced || IsEar(points, reflex, a, current, c, sign))
            {
                written = Emit(triangles, written, a, current, c, sign);
                next[a] = c;
                previous[c] = a;
                reflex.Remove(current);
                Recheck(points, reflex, previous[a], a, c, sign);
                Recheck(points, reflex, a, c, next[c], sign);
                remaining--;
                misses = 0;
                // Going on forward, not back to the neighbour just changed: a corner that failed stays failed until
                // the clipping comes round to it again, so a costly test is not repeated after every ear beside it.
                current = c;
            }
            else
            {
                current = c;
                misses++;
            }
        }
        Emit(triangles, written, previous[current], current, next[current], sign);
        ArrayPool<int>.Shared.Return(previous);
        ArrayPool<int>.Shared.Return(next);
        return triangles;
    }

    internal static bool IsConvex(Vector2 a, Vector2 b, Vector2 c, float sign) => PolygonMath.Cross(b - a, c - b) * sign > 0;

    internal static bool InTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p, float sign) =>
        PolygonMath.Cross(b - a, p - a) * sign >= 0 &&
        PolygonMath.Cross(c - b, p - b) * sign >= 0 &&
        PolygonMath.Cross(a - c, p - c) * sign >= 0;

    // A reflex vertex may turn convex once a neighbour is clipped; a convex one never turns reflex.
    private static void Recheck(Vector2[] points, ReflexVertexGrid reflex, int a, int b, int c, float sign)
    {
        if (reflex.IsReflex(b) && IsConvex(points[a], points[b], points[c], sign))
            reflex.Remove(b);
    }

    // A reflex corner is never an ear; a convex one is unless a reflex vertex lies in its triangle.
    private static bool IsEar(Vector2[] points, ReflexVertexGrid reflex, int a, int b, int c, float sign) =>
        !reflex.IsReflex(b) && IsConvex(points[a], points[b], points[c], sign) && !reflex.AnyInside(a, b, c);

    private static int Emit(int[] triangles, int written, int a, int b, int c, float sign)
    {
        triangles[written] = a;
        triangles[written + 1] = sign > 0 ? b : c;
        triangles[written + 2] = sign > 0 ? c : b;
        return written + 3;
    }
}
