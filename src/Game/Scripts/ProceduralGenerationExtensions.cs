using System.Numerics;

/// <summary>
/// Helpers for laying out levels from points and rectangles: runs of points, ranges of a point ring, rectangular
/// spaces chained, divided and traced back, openings, corners and centres. Random numbers come from the engine source
/// handed in.
/// </summary>
public static partial class ProceduralGenerationExtensions
{
    /// <summary>
    /// The first polyline edge i (0 to Count - 2) on which <paramref name="intersection"/> lies within
    /// <paramref name="epsilon"/>, else -1. The closing edge back to point 0 is not tested.
    /// </summary>
    public static int getIntersectionIndex(IReadOnlyList<Vector2> points, Vector2 intersection, double epsilon)
    {
        for (int i = 0; i < points.Count - 1; i++)
        {
            if (utility.isBetween(intersection, points[i], points[i + 1], epsilon))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// The crossing of the segment from <paramref name="contactPoint"/> to <paramref name="point"/> with the first ring
    /// edge it meets, and the polyline edge that crossing lies on (-1 for the closing edge alone).
    /// </summary>
    public static bool findInSpline(Vector2 point, Vector2 contactPoint, IReadOnlyList<Vector2> splinePoints, out int splineIndex,
        out Vector2 splineIntersection)
    {
        splineIndex = -1;
        splineIntersection = Vector2.Zero;
        for (int i = 0; i < splinePoints.Count; i++)
        {
            if (utility.linecast(contactPoint, point, splinePoints[i], splinePoints[(i + 1) % splinePoints.Count], out var crossing))
            {
                splineIntersection = crossing;
                splineIndex = getIntersectionIndex(splinePoints, crossing, 0.001);
                return true;
            }
        }
        return false;
    }
}
