using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.Engine.Shapes;

/// <summary>The outline of a closed spline, its Bezier segments cut into straight pieces, with an edge height per point.</summary>
public sealed class SplineOutline
{
    private const int MaximumSubdivisions = 32;

    private SplineOutline(int capacity)
    {
        Points = new List<Vector2>(capacity);
        Heights = new List<float>(capacity);
    }

    /// <summary>Outline points in the spline's coordinates (x and y), in spline order; the last joins the first.</summary>
    public List<Vector2> Points { get; }

    /// <summary>Edge height at each outline point, interpolated along each segment.</summary>
    public List<float> Heights { get; }

    /// <summary>
    /// Tessellates <paramref name="spline"/>: each curved segment gets as many straight pieces as keep the curve within
    /// about <paramref name="tolerance"/> of them; a segment whose ends are linear, or whose tangents are zero, stays one
    /// straight edge. A spline of fewer than three points has an empty outline.
    /// </summary>
    public static SplineOutline Of(Spline spline, float tolerance)
    {
        int count = spline.Count;
        // Most segments of a drawn land stay one or two pieces: room for one and a half each saves growing the lists.
        var outline = new SplineOutline(count < 3 ? 0 : count + count / 2);
        if (count < 3)
            return outline;
        var points = spline.PointSpan;
        for (int i = 0; i < count; i++)
        {
            ref readonly var start = ref points[i];
            ref readonly var end = ref points[i == count - 1 ? 0 : i + 1];
            var p0 = Flat(start.Position);
            var p3 = Flat(end.Position);
            var p1 = p0 + (start.Mode == TangentMode.Linear ? Vector2.Zero : Flat(start.RightTangent));
            var p2 = p3 + (end.Mode == TangentMode.Linear ? Vector2.Zero : Flat(end.LeftTangent));
            int pieces = Subdivisions(p0, p1, p2, p3, tolerance);
            for (int k = 0; k < pieces; k++)
            {
                float t = (float)k / pieces;
                outline.Points.Add(Bezier(p0, p1, p2, p3, t));
                outline.Heights.Add(start.Height + (end.Height - start.Height) * t);
            }
        }
        return outline;
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) of the cubic Bezier p0, p1, p2, p3.</summary>
    public static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    // The control points' distance from the chord's line bounds the curve's; pieces shrink that error with their square.
    private static int Subdivisions(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float tolerance)
    {
        var chord = p3 - p0;
        float length = chord.Length();
        float deviation = length > 0
            ? MathF.Max(MathF.Abs(PolygonMath.Cross(chord, p1 - p0)), MathF.Abs(PolygonMath.Cross(chord, p2 - p0))) / length
            : MathF.Max(Vector2.Distance(p1, p0), Vector2.Distance(p2, p0));
        if (deviation <= tolerance || tolerance <= 0)
            return 1;
        return Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(deviation / tolerance)), 1, MaximumSubdivisions);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
