using System.Numerics;
using Plumwick.Engine.Shapes;

namespace Plumwick;

/// <summary>
/// Points on a spline's cubic Bezier segments, the spline read as an open chain: the segment from point i - 1 to
/// point i has the control points position(i - 1), plus its right tangent, position(i) plus its left tangent, and
/// position(i). Only x and y are used.
/// </summary>
public static class SpriteShapeExtention
{
    /// <summary>The point at <paramref name="progress"/> (0 to 1) of the segment ending at point <paramref name="index"/>.</summary>
    public static Vector2 GetPointProgress(Spline spline, float progress, int index) => Segment(spline, index - 1, index, progress);

    /// <summary>
    /// The point at <paramref name="progress"/> along the whole chain: 0 gives point 0 and 1 the last point; exactly at
    /// an inner knot k it gives point k - 1, the start of the segment that ends there.
    /// </summary>
    public static Vector2 GetPoint(Spline spline, float progress)
    {
        int last = spline.Count - 1;
        float along = last * progress;
        int end = Math.Clamp((int)MathF.Ceiling(along), 0, last);
        int start = end == 0 ? 0 : end - 1;
        float t = end == last && progress >= 1 ? 1 : along % 1;
        return Segment(spline, start, end, t);
    }

    /// <summary>
    /// The chain point nearest to <paramref name="point"/> by bisection from the middle: <paramref name="accuracy"/>
    /// rounds, each probing a quarter, eighth, ... either side; the nearer probe of the last round (ties to the lower
    /// side). (0, 0, 0) for no rounds.
    /// </summary>
    public static Vector3 GetClosestSplinePoint(Spline spline, Vector3 point, int accuracy)
    {
        float progress = 0.5f, step = 0.5f;
        var result = Vector3.Zero;
        var target = new Vector2(point.X, point.Y);
        for (int round = 0; round < accuracy; round++)
        {
            step *= 0.5f;
            var above = GetPoint(spline, progress + step);
            var below = GetPoint(spline, progress - step);
            bool aboveNearer = Vector2.Distance(target, above) < Vector2.Distance(target, below);
            progress += aboveNearer ? step : -step;
            if (round == accuracy - 1)
                result = new Vector3(aboveNearer ? above : below, 0);
        }
        return result;
    }

    private static Vector2 Segment(Spline spline, int from, int to, float t)
    {
        var p0 = Flat(spline.GetPosition(from));
        var p1 = p0 + Flat(spline.GetRightTangent(from));
        var p3 = Flat(spline.GetPosition(to));
        var p2 = p3 + Flat(spline.GetLeftTangent(to));
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
