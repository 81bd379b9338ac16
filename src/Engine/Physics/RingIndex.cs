using System.Numerics;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The edges of one closed ring sorted into horizontal bands, so that a point test looks only at the edges whose
/// heights reach the point's: a ray cast from a ball asks whether its origin lies inside a land outline of hundreds
/// of points every step. The answers are exactly those of <see cref="PolygonMath"/> over the whole ring.
/// </summary>
internal sealed class RingIndex
{
    // Bands are about this many edges tall on average; a short ring is one band.
    private const int EdgesPerBand = 4;

    private readonly Vector2[] _ring;
    private readonly float _minY;
    private readonly float _bandHeight;
    private readonly int[] _bandStarts;

    // The edges of each band in a row, each with both its ends, so that a point test reads its band straight through.
    private readonly Edge[] _edges;

    // The largest size of a coordinate of the ring, for the rounding of distances measured along it.
    private readonly float _extent;

    /// <summary>Indexes <paramref name="ring"/> (kept, not copied; the index is made again when the ring changes).</summary>
    public RingIndex(Vector2[] ring)
    {
        _ring = ring;
        Min = new Vector2(float.PositiveInfinity);
        Max = new Vector2(float.NegativeInfinity);
        foreach (var point in ring)
        {
            Min = Vector2.Min(Min, point);
            Max = Vector2.Max(Max, point);
        }
        _extent = MathF.Max(MathF.Max(MathF.Abs(Min.X), MathF.Abs(Min.Y)), MathF.Max(MathF.Abs(Max.X), MathF.Abs(Max.Y)));
        int bands = Math.Max(1, ring.Length / EdgesPerBand);
        _minY = Min.Y;
        float height = Max.Y - Min.Y;
        _bandHeight = height > 0 && float.IsFinite(height) ? height / bands : 1;
        if (height <= 0 || !float.IsFinite(height))
            bands = 1;
        // Each edge counts in every band from its lowest to its highest: one more from the first, one less after the
        // last, and a running sum over the bands turns those into each band's start.
        var starts = new int[bands + 1];
        for (int i = 0; i < ring.Length; i++)
        {
            var (low, high) = BandsOf(i, bands);
            starts[low]++;
            starts[high + 1]--;
        }
        int reaching = 0;
        int total = 0;
        for (int band = 0; band < bands; band++)
        {
            reaching += starts[band];
            starts[band] = total;
            total += reaching;
        }
        starts[bands] = total;
        _bandStarts = starts;
        _edges = new Edge[total];
        var fill = (int[])starts.Clone();
        for (int i = 0; i < ring.Length; i++)
        {
            var (low, high) = BandsOf(i, bands);
            var edge = new Edge(ring[i == 0 ? ring.Length - 1 : i - 1], ring[i]);
            for (int band = low; band <= high; band++)
                _edges[fill[band]++] = edge;
        }
    }

    /// <summary>The lower corner of the ring's bounds.</summary>
    public Vector2 Min { get; }

    /// <summary>The upper corner of the ring's bounds.</summary>
    public Vector2 Max { get; }

    /// <summary>The same answer as <see cref="PolygonMath.Contains"/> on the ring.</summary>
    public bool Contains(Vector2 point)
    {
        if (_ring.Length < 3 || !(point.Y >= Min.Y && point.Y <= Max.Y))
            return false;
        bool inside = false;
        foreach (ref readonly var edge in Band(BandOf(point.Y)))
        {
            if (CrossesBeyond(edge.A, edge.B, point))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// <see cref="Contains"/> or <see cref="OutlineWithin"/>, in one pass over the point's band when the outline's
    /// reach round the point stays within it (as it does for the hair's breadth a point test allows).
    /// </summary>
    public bool Holds(Vector2 point, float distanceSquared)
    {
        if (_ring.Length < 3 || !(point.Y >= Min.Y && point.Y <= Max.Y))
            return OutlineWithin(point, distanceSquared);
        float reach = MathF.Sqrt(distanceSquared);
        int band = BandOf(point.Y);
        if (point.X < Min.X - reach || point.X > Max.X + reach || BandOf(point.Y - reach) != band || BandOf(point.Y + reach) != band)
            return Contains(point) || OutlineWithin(point, distanceSquared);
        float pad = Pad(point, reach);
        bool inside = false;
        foreach (ref readonly var edge in Band(band))
        {
            if (CrossesBeyond(edge.A, edge.B, point))
                inside = !inside;
            if (Near(edge.A, edge.B, point, pad, distanceSquared))
                return true;
        }
        return inside;
    }

    /// <summary>
    /// True when an edge of the ring passes closer to <paramref name="point"/> than the square root of
    /// <paramref name="distanceSquared"/>, measured as <see cref="PolygonMath.ClosestPointOnSegment"/> does.
    /// </summary>
    public bool OutlineWithin(Vector2 point, float distanceSquared)
    {
        float reach = MathF.Sqrt(distanceSquared);
        if (_ring.Length == 0 || point.X < Min.X - reach || point.X > Max.X + reach || point.Y < Min.Y - reach || point.Y > Max.Y + reach)
            return false;
        if (_ring.Length == 1)
            return Vector2.DistanceSquared(_ring[0], point) < distanceSquared;
        int first = BandOf(point.Y - reach);
        int last = BandOf(point.Y + reach);
        float pad = Pad(point, reach);
        for (int band = first; band <= last; band++)
        {
            foreach (ref readonly var edge in Band(band))
            {
                if (Near(edge.A, edge.B, point, pad, distanceSquared))
                    return true;
            }
        }
        return false;
    }

    // Whether the edge crosses the point's height to the right of the point.
    private static bool CrossesBeyond(Vector2 a, Vector2 b, Vector2 point)
    {
        if ((b.Y > point.Y) == (a.Y > point.Y))
            return false;
        float crossingX = b.X + (point.Y - b.Y) * (a.X - b.X) / (a.Y - b.Y);
        return point.X < crossingX;
    }

    // An edge whose bounds lie further off than the reach and the rounding of its closest point is passed by
    // unmeasured: a band across the flat top of a round outline holds dozens of edges.
    private float Pad(Vector2 point, float reach) => reach * 1.001f + 1e-6f * (_extent + MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));

    private static bool Near(Vector2 a, Vector2 b, Vector2 point, float pad, float distanceSquared)
    {
        if (point.X < MathF.Min(a.X, b.X) - pad || point.X > MathF.Max(a.X, b.X) + pad ||
            point.Y < MathF.Min(a.Y, b.Y) - pad || point.Y > MathF.Max(a.Y, b.Y) + pad)
            return false;
        return Vector2.DistanceSquared(PolygonMath.ClosestPointOnSegment(a, b, point), point) < distanceSquared;
    }

    private ReadOnlySpan<Edge> Band(int band) => _edges.AsSpan(_bandStarts[band], _bandStarts[band + 1] - _bandStarts[band]);

    private int BandOf(float y) => Math.Clamp((int)((y - _minY) / _bandHeight), 0, _bandStarts.Length - 2);

    // Edge i joins point i-1 to point i; it joins every band its heights reach.
    private (int Low, int High) BandsOf(int edge, int bands)
    {
        if (bands == 1)
            return (0, 0);
        var a = _ring[edge == 0 ? _ring.Length - 1 : edge - 1];
        var b = _ring[edge];
        return (BandOf(MathF.Min(a.Y, b.Y), bands), BandOf(MathF.Max(a.Y, b.Y), bands));
    }

    private int BandOf(float y, int bands) => Math.Clamp((int)((y - _minY) / _bandHeight), 0, bands - 1);

    // Edge i joins point i-1 (A) to point i (B).
    private readonly record struct Edge(Vector2 A, Vector2 B);
}
