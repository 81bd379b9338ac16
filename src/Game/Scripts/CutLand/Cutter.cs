using System.Globalization;
using System.Numerics;
using Clipper2Lib;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.CutLand;

/// <summary>
/// Subtracts a cut polygon from land outlines by walking both outlines: forward along the land, backward along the
/// cut, switching at every crossing. Pieces keep the land's start point and winding; land points inside the cut (or
/// within 1e-5 of its outline) are dropped; a path the cut does not reach comes back as it was. Every walk's pieces
/// are checked (simple rings, the land's winding, no more area gone than the cut overlaps); a walk that fails on the
/// cut as given and on every nudged cut is replaced by a general polygon subtraction, and its inputs are logged.
/// </summary>
public sealed class Cutter
{
    // Sizes of the small outward nudges, in parts of the cut's size, tried when a walk cannot close on the cut as given.
    private static readonly float[] FallbackGrowths = [1e-4f, 3e-4f, 1e-3f];

    // The last nudge is a world distance: one relative to a tiny cut never reaches a land point just outside it.
    private const float LastNudge = 1e-4f;

    // Decimal places the general subtraction keeps.
    private const int FallbackPrecision = 7;

    private readonly int _calculateIterations;
    private readonly Log? _log;

    /// <summary>
    /// A cutter whose walks take at least <paramref name="calculateIterations"/> steps before giving up, logging each
    /// fall-back to the general subtraction to <paramref name="log"/>.
    /// </summary>
    public Cutter(int calculateIterations, Log? log = null)
    {
        _calculateIterations = calculateIterations;
        _log = log;
    }

    /// <summary>Paths whose walk failed on every try and were cut by the general subtraction instead (for diagnostics).</summary>
    public int FallbackCuts { get; private set; }

    /// <summary>
    /// Cuts the outline of path 0 of <paramref name="circle"/> out of every path of <paramref name="land"/>, both read
    /// into world coordinates through their transforms, and hands the pieces to the land.
    /// </summary>
    public void DoCut(Land land, PolygonCollider2D circle)
    {
        var cutRing = circle.PathCount > 0 ? ToWorld(circle.GetPath(0), circle.Transform) : [];
        var landPaths = new Vector2[land.Collider.PathCount][];
        for (int i = 0; i < landPaths.Length; i++)
            landPaths[i] = ToWorld(land.Collider.GetPath(i), land.Transform);
        land.SetPath(CutPaths(landPaths, cutRing));
    }

    /// <summary>
    /// Cuts <paramref name="cutRing"/> out of each land path (all in world coordinates). The pieces of a later path come
    /// before those of an earlier one. A cut wound the other way round from a path is reversed for that path.
    /// </summary>
    public List<List<Point>> CutPaths(IReadOnlyList<IReadOnlyList<Vector2>> landPaths, IReadOnlyList<Vector2> cutRing)
    {
        var result = new List<List<Point>>();
        // The walk reads the land's points many times over: as arrays, not through the list interface.
        foreach (var path in landPaths)
            result.InsertRange(0, CutPath(path as Vector2[] ?? path.ToArray(), cutRing));
        return result;
    }

    /// <summary>Builds an outline from positions: one point per position and a segment from each to the next, wrapping.</summary>
    public static Line LineFromCollider(IReadOnlyList<Vector2> positions)
    {
        var line = new Line();
        line.Points.EnsureCapacity(positions.Count);
        line.Segments.EnsureCapacity(positions.Count);
        for (int i = 0; i < positions.Count; i++)
            line.Points.Add(new Point(positions[i]));
        for (int i = 0; i < positions.Count; i++)
        {
            var start = line.Points[i];
            var end = line.Points[(i + 1) % positions.Count];
            var segment = new Segment(start, end);
            start.LandSegment = segment;
            end.CircleSegment = segment;
            line.Segments.Add(segment);
        }
        return line;
    }

    /// <summary>Rebuilds the outline's points: each segment's start, then its crossings by ascending distance from it.</summary>
    public static void RecalculateLine(Line line)
    {
        int count = line.Segments.Count;
        foreach (var segment in line.Segments)
        {
            if (segment.HasCrossPoints)
                count += segment.CrossPoints.Count;
        }
        var points = new List<Point>(count);
        foreach (var segment in line.Segments)
        {
            points.Add(segment.A);
            if (!segment.HasCrossPoints)
                continue;
            if (segment.CrossPoints.Count > 1)
            {
                var start = segment.A.Position;
                segment.CrossPoints.Sort((p, q) =>
                    Vector2.DistanceSquared(start, p.Position).CompareTo(Vector2.DistanceSquared(start, q.Position)));
            }
            points.AddRange(segment.CrossPoints);
        }
        line.Points = points;
    }

    /// <summary>Rotates a list left by one: the first element moves to the end. An empty list stays empty.</summary>
    public static void ReorderList<T>(List<T> list)
    {
        if (list.Count == 0)
            return;
        var first = list[0];
        list.RemoveAt(0);
        list.Add(first);
    }

    /// <summary>The next index forward (<paramref name="isCCW"/>) or backward, wrapping at both ends.</summary>
    public static int GetNext(int index, int length, bool isCCW)
    {
        int next = isCCW ? index + 1 : index - 1;
        if (next >= length)
            return 0;
        return next < 0 ? length - 1 : next;
    }

    private static Vector2[] ToWorld(Vector2[] path, Transform transform)
    {
        var world = new Vector2[path.Length];
        for (int i = 0; i < path.Length; i++)
        {
            var point = transform.TransformPoint(new Vector3(path[i], 0));
            world[i] = new Vector2(point.X, point.Y);
        }
        return world;
    }

    private List<List<Point>> CutPath(Vector2[] landRing, IReadOnlyList<Vector2> cutRing)
    {
        double landArea = PolygonMath.SignedArea(landRing);
        if (landArea != 0 && PolygonMath.SignedArea(cutRing) * landArea < 0)
            cutRing = cutRing.Reverse().ToArray();
        var area = new CutArea(cutRing);
        if (!area.MayOverlap(landRing))
            return [landRing.Select(position => new Point(position)).ToList()];
        var pieces = TryCut(landRing, area, landArea);
        for (int attempt = 0; pieces is null && attempt < FallbackGrowths.Length; attempt++)
            pieces = TryCut(landRing, area.Grown(FallbackGrowths[attempt]), landArea);
        pieces ??= TryCut(landRing, area.GrownBy(LastNudge), landArea);
        if (pieces is not null)
            return pieces;
        FallbackCuts++;
        _log?.Warning($"The land cut fell back to a general subtraction for land [{Format(landRing)}] less cut [{Format(cutRing)}].");
        return GeneralDifference(landRing, cutRing, landArea);
    }

    // Land has no holes: a hole the subtraction makes (a cut wholly inside) leaves the land as it was there.
    private static List<List<Point>> GeneralDifference(IReadOnlyList<Vector2> landRing, IReadOnlyList<Vector2> cutRing, double landArea)
    {
        var difference = Clipper.Difference(new PathsD { ToPath(landRing) }, new PathsD { ToPath(cutRing) }, FillRule.NonZero, FallbackPrecision);
        var pieces = new List<List<Point>>();
        foreach (var path in difference)
        {
            if (!Clipper.IsPositive(path))
                continue;
            var ring = path.Select(p => new Vector2((float)p.x, (float)p.y)).ToList();
            if (landArea < 0)
                ring.Reverse();
            var piece = LineFromCollider(ring).Points;
            PieceCheck.DropNearPoints(piece);
            if (piece.Count >= 3)
                pieces.Add(piece);
        }
        return pieces;
    }

    private static PathD ToPath(IReadOnlyList<Vector2> ring)
    {
        var path = new PathD(ring.Count);
        foreach (var point in ring)
            path.Add(new PointD(point.X, point.Y));
        return path;
    }

    private static string Format(IReadOnlyList<Vector2> ring) =>
        string.Join(" ", ring.Select(p => string.Create(CultureInfo.InvariantCulture, $"({p.X:R}, {p.Y:R})")));

    private List<List<Point>>? TryCut(Vector2[] landRing, CutArea area, double landArea)
    {
        var land = LandWindow.Near(landRing, area);
        for (int turns = 0; turns < land.Points.Count && area.Contains(land.Points[0]); turns++)
        {
            ReorderList(land.Points);
            ReorderList(land.Segments);
        }
        var pieces = Substraction(land, LineFromCollider(area.Ring), area);
        if (pieces is null)
            return null;
        foreach (var piece in pieces)
        {
            LandWindow.Expand(piece, landRing);
            PieceCheck.DropNearPoints(piece);
        }
        return PieceCheck.IsSound(pieces, landRing, landArea, area.Ring) ? pieces : null;
    }

    /// <summary>
    /// The walk on one land outline; null when it cannot close (a missing successor, a walk past the bound, an odd
    /// number of passages) or keeps a land point that lies within reach of the cut, so that the caller can try again.
    /// </summary>
    private List<List<Point>>? Substraction(Line land, Line circle, CutArea area)
    {
        for (int i = 0; i < circle.Points.Count; i++)
            circle.Points[i].NextPoint = circle.Points[i == 0 ? circle.Points.Count - 1 : i - 1];
        int crossings = FindCrossings(land, circle, area);
        RecalculateLine(land);
        RecalculateLine(circle);
        if (crossings > 0 && !new CrossingMerger(land, circle, area).Merge())
            return null;
        Index(land.Points, onLand: true);
        Index(circle.Points, onLand: false);
        int bound = Math.Max(_calculateIterations, land.Points.Count + circle.Points.Count + 1);
        return Walk(land, circle, area, bound) ? Extract(land, area, bound) : null;
    }

    private static int FindCrossings(Line land, Line circle, CutArea area)
    {
        int count = 0;
        foreach (var landSegment in land.Segments)
        {
            var a = landSegment.A.Position;
            var b = landSegment.B.Position;
            // A far run's stand-in edge is away from the cut by construction, whatever its chord passes.
            if (landSegment.A.SkipTo >= 0 || !area.MayCross(a, b))
                continue;
            foreach (var circleSegment in circle.Segments)
            {
                var c = circleSegment.A.Position;
                var d = circleSegment.B.Position;
                if (!Intersection.IsIntersecting(a, b, c, d))
                    continue;
                var crossing = new Point(Intersection.GetIntersection(a, b, c, d))
                {
                    IsCross = true,
                    LandSegment = landSegment,
                    CircleSegment = circleSegment,
                };
                landSegment.CrossPoints.Add(crossing);
                circleSegment.CrossPoints.Add(crossing);
                count++;
            }
        }
        return count;
    }

    private static void Index(List<Point> points, bool onLand)
    {
        for (int i = 0; i < points.Count; i++)
        {
            if (onLand)
                points[i].IndexOnLand = i;
            else
                points[i].IndexOnCut = i;
        }
    }

    private static bool Walk(Line land, Line circle, CutArea area, int bound)
    {
        var points = land.Points;
        Span<bool> walked = points.Count <= 4096 ? stackalloc bool[points.Count] : new bool[points.Count];
        for (int h = 0; h < points.Count; h++)
        {
            if (walked[h])
                continue;
            var head = points[h];
            if (head.IsCross || area.Contains(head))
            {
                walked[h] = true;
                continue;
            }
            var current = head;
            bool onLand = true;
            bool closed = false;
            for (int step = 0; step < bound && !closed; step++)
            {
                var list = onLand ? points : circle.Points;
                int index = onLand ? current.IndexOnLand : current.IndexOnCut;
                var next = list[GetNext(index, list.Count, onLand)];
                current.NextPoint = next;
                if (current.IndexOnLand >= 0)
                    walked[current.IndexOnLand] = true;
                current = next;
                if (current.IsCross)
                    onLand = !onLand;
                closed = current == head;
            }
            if (!closed)
                return false;
        }
        return true;
    }

    private static List<List<Point>>? Extract(Line land, CutArea area, int bound)
    {
        var points = land.Points;
        Span<bool> taken = points.Count <= 4096 ? stackalloc bool[points.Count] : new bool[points.Count];
        var pieces = new List<List<Point>>();
        for (int h = 0; h < points.Count; h++)
        {
            if (taken[h])
                continue;
            taken[h] = true;
            var first = points[h];
            if (first.IsCross || area.Contains(first))
                continue;
            // Room for every point the walk saw: a piece is most often about the whole outline.
            var piece = new List<Point>(points.Count) { first };
            pieces.Add(piece);
            var q = first;
            bool closed = false;
            for (int step = 0; step < bound && !closed; step++)
            {
                q = q.NextPoint;
                if (q is null)
                    return null;
                closed = q == first;
                if (closed)
                    break;
                // A land point within reach of the cut may only be passed by when the crossings missed it.
                if (q.IndexOnLand >= 0 && !q.IsCross && area.Contains(q))
                    return null;
                piece.Add(q);
                if (q.IndexOnLand >= 0)
                    taken[q.IndexOnLand] = true;
            }
            if (!closed)
                return null;
        }
        return pieces;
    }
}
