using System.Buffers;
using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.CutLand;

/// <summary>
/// Checks the pieces a walk made of one land outline before they are believed: every piece a simple ring wound the
/// land's way, and no more area gone than the cut's overlap with the land. Only edges near the cut are tested for
/// crossings: everywhere else the pieces are the land's own edges.
/// </summary>
internal static class PieceCheck
{
    // Land points this close to the cut count as cut away, so each land edge near the cut may lose that much more.
    private const double InsideReach = 1e-5;

    // Scratch of one check, kept between cuts on each thread: a check runs to its end before the next begins.
    [ThreadStatic] private static List<(Vector2 A, Vector2 B, int Piece, int Index, int Count)>? _nearEdges;
    [ThreadStatic] private static List<(double X, double Y)>? _nearRing;
    [ThreadStatic] private static List<(double X, double Y)>? _clipped;

    /// <summary>Drops each point that lies within a float step of the one before it (the last is checked against the first).</summary>
    public static void DropNearPoints(List<Point> piece)
    {
        for (int i = piece.Count - 1; i > 0 && piece.Count > 1; i--)
        {
            if (WithinAFloatStep(piece[i].Position, piece[i - 1].Position))
                piece.RemoveAt(i);
        }
        if (piece.Count > 1 && WithinAFloatStep(piece[^1].Position, piece[0].Position))
            piece.RemoveAt(piece.Count - 1);
    }

    /// <summary>True when the pieces can stand for the land outline <paramref name="landRing"/> less <paramref name="cut"/>.</summary>
    public static bool IsSound(List<List<Point>> pieces, Vector2[] landRing, double landArea, Vector2[] cut)
    {
        int sign = Math.Sign(landArea);
        if (sign == 0)
            return false;
        var (min, max) = Bounds(cut);
        double margin = 1e-3 * Math.Max(max.X - min.X, max.Y - min.Y) + InsideReach;
        min -= new Vector2((float)margin);
        max += new Vector2((float)margin);
        double kept = 0;
        var near = _nearEdges ??= [];
        near.Clear();
        // One scratch ring, borrowed, for every piece's points: the main piece is about the whole outline.
        int longest = 0;
        foreach (var piece in pieces)
            longest = Math.Max(longest, piece.Count);
        var ring = ArrayPool<Vector2>.Shared.Rent(longest);
        try
        {
            for (int p = 0; p < pieces.Count; p++)
            {
                var piece = pieces[p];
                int count = piece.Count;
                if (count < 3)
                    return false;
                for (int i = 0; i < count; i++)
                    ring[i] = piece[i].Position;
                double area = PolygonMath.SignedArea(ring.AsSpan(0, count)) * sign;
                if (area <= 0)
                    return false;
                kept += area;
                for (int i = 0; i < count; i++)
                {
                    var a = ring[i];
                    var b = ring[i == count - 1 ? 0 : i + 1];
                    if (a == b)
                        return false;
                    if (Meets(a, b, min, max))
                        near.Add((a, b, p, i, count));
                }
            }
        }
        finally
        {
            ArrayPool<Vector2>.Shared.Return(ring);
        }
        double removed = Math.Abs(landArea) - kept;
        double cutArea = Math.Abs(PolygonMath.SignedArea(cut));
        // The land's length near the cut only widens the tolerance: a removal within the narrower one needs no walk of it.
        double narrowTolerance = 0.01 * cutArea + 1e-9 * Math.Abs(landArea);
        double bound = OverlapBound(landRing, cut, cutArea);
        if (removed < -narrowTolerance || removed > bound + narrowTolerance)
        {
            double tolerance = 0.01 * cutArea + InsideReach * LengthNear(landRing, min, max) + 1e-9 * Math.Abs(landArea);
            if (removed < -tolerance || removed > bound + tolerance)
                return false;
        }
        for (int i = 0; i < near.Count; i++)
        {
            for (int j = i + 1; j < near.Count; j++)
            {
                var e = near[i];
                var f = near[j];
                // Edges whose boxes do not meet neither cross nor overlap: most pairs end here, before any product.
                if (!BoxesMeet(e.A, e.B, f.A, f.B))
                    continue;
                bool adjacent = e.Piece == f.Piece && ((e.Index + 1) % e.Count == f.Index || (f.Index + 1) % f.Count == e.Index);
                if (CrossOrOverlap(e.A, e.B, f.A, f.B, adjacent))
                    return false;
            }
        }
        return true;
    }

    /// <summary>The area the convex cut shares with the land ring (clipped edge by edge); a cut that is not convex bounds it by its own area.</summary>
    private static double OverlapBound(Vector2[] landRing, Vector2[] cut, double cutArea)
    {
        if (!PolygonMath.IsConvex(cut))
            return cutArea;
        int turn = Math.Sign(PolygonMath.SignedArea(cut));
        var inside = NearCut(landRing, cut);
        // Each clip against one cut edge fills the other list of the two, cleared: no list per edge.
        var clipped = _clipped ??= [];
        for (int i = 0; i < cut.Length && inside.Count > 0; i++)
        {
            var a = cut[i];
            var b = cut[i == cut.Length - 1 ? 0 : i + 1];
            clipped.Clear();
            var previous = inside[^1];
            double previousSide = Side(a, b, previous) * turn;
            foreach (var current in inside)
            {
                double side = Side(a, b, current) * turn;
                if ((side >= 0) != (previousSide >= 0))
                {
                    double t = previousSide / (previousSide - side);
                    clipped.Add((previous.X + (current.X - previous.X) * t, previous.Y + (current.Y - previous.Y) * t));
                }
                if (side >= 0)
                    clipped.Add(current);
                previous = current;
                previousSide = side;
            }
            (inside, clipped) = (clipped, inside);
        }
        double twice = 0;
        for (int i = 0; i < inside.Count; i++)
        {
            var p = inside[i];
            var q = inside[(i + 1) % inside.Count];
            twice += p.X * q.Y - q.X * p.Y;
        }
        return Math.Abs(twice / 2);
    }

    // The land ring with each run of points beyond one side of the cut's bounds cut down to the run's two ends: the
    // clip against that side alone joins those two ends' crossings straight along it, whatever lay between, and the
    // cut lies wholly on its inner side, so the overlap is the same and a long outline costs no more than its stretch
    // near the cut.
    private static List<(double X, double Y)> NearCut(Vector2[] landRing, Vector2[] cut)
    {
        var (min, max) = Bounds(cut);
        int count = landRing.Length;
        var near = _nearRing ??= [];
        near.Clear();
        // Each point's side is worked out once, carried along as the one before and the one at hand.
        int before = 0;
        int side = count > 0 ? OutsideSide(landRing[0], min, max) : 0;
        for (int i = 0; i < count; i++)
        {
            int after = i < count - 1 ? OutsideSide(landRing[i + 1], min, max) : 0;
            if (!(side != 0 && i > 0 && i < count - 1 && before == side && after == side))
                near.Add((landRing[i].X, landRing[i].Y));
            before = side;
            side = after;
        }
        return near;
    }

    // Which side of the box a point lies beyond (left, right, below, above), or 0 within its width and height.
    private static int OutsideSide(Vector2 point, Vector2 min, Vector2 max)
    {
        if (point.X < min.X)
            return 1;
        if (point.X > max.X)
            return 2;
        if (point.Y < min.Y)
            return 3;
        return point.Y > max.Y ? 4 : 0;
    }

    private static double Side(Vector2 a, Vector2 b, (double X, double Y) p) =>
        ((double)b.X - a.X) * (p.Y - a.Y) - ((double)b.Y - a.Y) * (p.X - a.X);

    private static double Orientation(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    // Two edges cross when each splits the other's ends; collinear edges fail when they share more than a point.
    private static bool CrossOrOverlap(Vector2 a, Vector2 b, Vector2 c, Vector2 d, bool adjacent)
    {
        double o1 = Orientation(a, b, c);
        double o2 = Orientation(a, b, d);
        double o3 = Orientation(c, d, a);
        double o4 = Orientation(c, d, b);
        if (!adjacent && o1 * o2 < 0 && o3 * o4 < 0)
            return true;
        if (o1 != 0 || o2 != 0)
            return false;
        // Collinear: measure both along the longer edge's direction.
        var axis = b - a;
        double length = (double)axis.X * axis.X + (double)axis.Y * axis.Y;
        double tc = (((double)c.X - a.X) * axis.X + ((double)c.Y - a.Y) * axis.Y) / length;
        double td = (((double)d.X - a.X) * axis.X + ((double)d.Y - a.Y) * axis.Y) / length;
        double shared = Math.Min(1, Math.Max(tc, td)) - Math.Max(0, Math.Min(tc, td));
        return shared > 1e-9;
    }

    private static double LengthNear(Vector2[] ring, Vector2 min, Vector2 max)
    {
        double length = 0;
        for (int i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var b = ring[i == ring.Length - 1 ? 0 : i + 1];
            if (Meets(a, b, min, max))
                length += Vector2.Distance(a, b);
        }
        return length;
    }

    private static bool BoxesMeet(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Meets(a, b, Vector2.Min(c, d), Vector2.Max(c, d));

    private static bool Meets(Vector2 a, Vector2 b, Vector2 min, Vector2 max) =>
        Math.Max(a.X, b.X) >= min.X && Math.Min(a.X, b.X) <= max.X && Math.Max(a.Y, b.Y) >= min.Y && Math.Min(a.Y, b.Y) <= max.Y;

    private static (Vector2 Min, Vector2 Max) Bounds(Vector2[] ring)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var point in ring)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return (min, max);
    }

    private static bool WithinAFloatStep(Vector2 a, Vector2 b) => Near(a.X, b.X) && Near(a.Y, b.Y);

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= Step(MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    private static float Step(float magnitude) => MathF.BitIncrement(magnitude) - magnitude;
}
