using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Plumwick.Engine.Physics;

namespace Plumwick.Engine.Shapes;

/// <summary>The outline of a closed spline, its Bezier segments cut into straight pieces, with an edge height per point.</summary>
public sealed class SplineOutline
{
    private const int MaximumSubdivisions = 32;

    // What the outline was made of, so that the next outline of a shape can copy the segments whose ends stayed.
    private SplinePoint[] _source = [];
    private int _sourceCount;
    private float _tolerance = float.NaN;
    // Where each segment's pieces start in the points, and one past the last segment's.
    private readonly List<int> _segmentStarts = [];

    internal SplineOutline()
    {
    }

    /// <summary>Outline points in the spline's coordinates (x and y), in spline order; the last joins the first.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>Edge height at each outline point, interpolated along each segment.</summary>
    public List<float> Heights { get; } = [];

    /// <summary>
    /// Tessellates <paramref name="spline"/>: each curved segment gets as many straight pieces as keep the curve within
    /// about <paramref name="tolerance"/> of them; a segment whose ends are linear, or whose tangents are zero, stays one
    /// straight edge. A spline of fewer than three points has an empty outline.
    /// </summary>
    public static SplineOutline Of(Spline spline, float tolerance)
    {
        var outline = new SplineOutline();
        outline.Rebuild(spline, tolerance, null);
        return outline;
    }

    /// <summary>
    /// Makes this the outline of <paramref name="spline"/>, as <see cref="Of"/> would, reusing its own lists. The
    /// pieces of a segment whose two ends are the same points as in <paramref name="previous"/> are copied from it:
    /// a cut changes one stretch of a land outline, and the rest comes out the same, point for point. The previous
    /// outline must be another one than this.
    /// </summary>
    internal void Rebuild(Spline spline, float tolerance, SplineOutline? previous)
    {
        Points.Clear();
        Heights.Clear();
        _segmentStarts.Clear();
        var points = spline.PointSpan;
        int count = points.Length;
        _tolerance = tolerance;
        _sourceCount = 0;
        if (count < 3)
            return;
        if (_source.Length < count)
            _source = new SplinePoint[count];
        points.CopyTo(_source);
        _sourceCount = count;
        // Most segments of a drawn land stay one or two pieces: room for one and a half each saves growing the lists.
        Points.EnsureCapacity(count + count / 2);
        Heights.EnsureCapacity(count + count / 2);
        var (head, tail) = previous is null || previous._tolerance != tolerance ? (0, 0) : previous.SharedEnds(points);
        int oldCount = previous?._sourceCount ?? 0;
        // Segments 0 to head - 2 and count - tail to count - 2 join two kept points; the closing one is made again.
        int headSegments = Math.Max(0, head - 1);
        int tailSegments = Math.Max(0, tail - 1);
        int tailStart = count - 1 - tailSegments;
        if (headSegments > 0)
            CopySegments(previous!, 0, headSegments);
        for (int i = headSegments; i < tailStart; i++)
            AddSegment(points, i, tolerance);
        if (tailSegments > 0)
            CopySegments(previous!, oldCount - tail, tailSegments);
        AddSegment(points, count - 1, tolerance);
        _segmentStarts.Add(Points.Count);
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) of the cubic Bezier p0, p1, p2, p3.</summary>
    public static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    // How many points at the start and at the end this outline's spline shares with the given points, bit for bit,
    // the two stretches never overlapping.
    private (int Head, int Tail) SharedEnds(ReadOnlySpan<SplinePoint> points)
    {
        var old = _source.AsSpan(0, _sourceCount);
        int most = Math.Min(points.Length, old.Length);
        // The head is found over the bytes of both at once; a point counts only when all of its bytes agree.
        int head = Bytes(points[..most]).CommonPrefixLength(Bytes(old[..most])) / Unsafe.SizeOf<SplinePoint>();
        int tail = 0;
        while (head + tail < most && Bytes(points.Slice(points.Length - tail - 1, 1)).SequenceEqual(Bytes(old.Slice(old.Length - tail - 1, 1))))
            tail++;
        return (head, tail);
    }

    private static ReadOnlySpan<byte> Bytes(ReadOnlySpan<SplinePoint> points) => MemoryMarshal.AsBytes(points);

    private void CopySegments(SplineOutline previous, int firstSegment, int segments)
    {
        int from = previous._segmentStarts[firstSegment];
        int to = previous._segmentStarts[firstSegment + segments];
        int shift = Points.Count - from;
        for (int s = firstSegment; s < firstSegment + segments; s++)
            _segmentStarts.Add(previous._segmentStarts[s] + shift);
        Points.AddRange(CollectionsMarshal.AsSpan(previous.Points)[from..to]);
        Heights.AddRange(CollectionsMarshal.AsSpan(previous.Heights)[from..to]);
    }

    private void AddSegment(ReadOnlySpan<SplinePoint> points, int i, float tolerance)
    {
        int count = points.Length;
        ref readonly var start = ref points[i];
        ref readonly var end = ref points[i == count - 1 ? 0 : i + 1];
        var p0 = Flat(start.Position);
        var p3 = Flat(end.Position);
        var p1 = p0 + (start.Mode == TangentMode.Linear ? Vector2.Zero : Flat(start.RightTangent));
        var p2 = p3 + (end.Mode == TangentMode.Linear ? Vector2.Zero : Flat(end.LeftTangent));
        int pieces = Subdivisions(p0, p1, p2, p3, tolerance);
        _segmentStarts.Add(Points.Count);
        for (int k = 0; k < pieces; k++)
        {
            float t = (float)k / pieces;
            Points.Add(Bezier(p0, p1, p2, p3, t));
            Heights.Add(start.Height + (end.Height - start.Height) * t);
        }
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
