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
        int count = ring.Count;
        double area = PolygonMath.SignedArea(ring);
        if (count < 3 || area == 0)
            return [];
        float sign = area > 0 ? 1 : -1;
        var previous = new int[count];
        var next = new int[count];
        for (int i = 0; i < count; i++)
        {
            previous[i] = (i + count - 1) % count;
            next[i] = (i + 1) % count;
        }
        // Only a reflex vertex can lie inside an ear, so the ear test looks at those alone, through a grid.
        var reflex = new ReflexVertexGrid(ring, previous, next, sign);
        var triangles = new List<int>((count - 2) * 3);
        int remaining = count;
        int current = 0;
        int misses = 0;
        while (remaining > 3)
        {
            int a = previous[current];
            int c = next[current];
            bool forced = misses >= remaining;
            if (forced || IsEar(ring, reflex, a, current, c, sign))
            {
                Emit(triangles, a, current, c, sign);
                next[a] = c;
                previous[c] = a;
                reflex.Remove(current);
                Recheck(ring, reflex, previous[a], a, c, sign);
                Recheck(ring, reflex, a, c, next[c], sign);
                remaining--;
                misses = 0;
                current = a;
            }
            else
            {
                current = c;
                misses++;
            }
        }
        Emit(triangles, previous[current], current, next[current], sign);
        return triangles.ToArray();
    }

    internal static bool IsConvex(IReadOnlyList<Vector2> ring, int a, int b, int c, float sign) =>
        PolygonMath.Cross(ring[b] - ring[a], ring[c] - ring[b]) * sign > 0;

    // A reflex vertex may turn convex once a neighbour is clipped; a convex one never turns reflex.
    private static void Recheck(IReadOnlyList<Vector2> ring, ReflexVertexGrid reflex, int a, int b, int c, float sign)
    {
        if (IsConvex(ring, a, b, c, sign))
            reflex.Remove(b);
    }

    private static bool IsEar(IReadOnlyList<Vector2> ring, ReflexVertexGrid reflex, int a, int b, int c, float sign) =>
        IsConvex(ring, a, b, c, sign) && !reflex.AnyInside(a, b, c);

    internal static bool InTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p, float sign) =>
        PolygonMath.Cross(b - a, p - a) * sign >= 0 &&
        PolygonMath.Cross(c - b, p - b) * sign >= 0 &&
        PolygonMath.Cross(a - c, p - c) * sign >= 0;

    private static void Emit(List<int> triangles, int a, int b, int c, float sign)
    {
        triangles.Add(a);
        triangles.Add(sign > 0 ? b : c);
        triangles.Add(sign > 0 ? c : b);
    }
}
