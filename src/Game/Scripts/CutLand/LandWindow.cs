using System.Numerics;
using System.Runtime.InteropServices;

namespace Plumwick.CutLand;

/// <summary>
/// The stretch of a land outline a cut can reach. Each run of land edges away from the cut's bounds is walked as one
/// edge between the run's two ends (tested for no crossings) and its points are put back into the pieces afterwards,
/// so the walk over a long outline costs about what the stretch near the cut costs. Point 0 is always kept, so every
/// piece starts where the walk over the whole outline would start it.
/// </summary>
internal static class LandWindow
{
    /// <summary>The outline as the walk sees it: every point next to an edge near the cut, point 0, and the far runs' ends.</summary>
    public static Line Near(Vector2[] ring, CutArea area)
    {
        int count = ring.Length;
        // Scratch for this call alone: on the stack for any land of a usual size.
        Span<bool> nearEdge = count <= 4096 ? stackalloc bool[count] : new bool[count];
        int nearCount = 0;
        for (int i = 0; i < count; i++)
        {
            nearEdge[i] = area.MayCross(ring[i], ring[i == count - 1 ? 0 : i + 1]);
            if (nearEdge[i])
                nearCount++;
        }
        // Nothing to leave out: the whole outline is walked.
        if (nearCount == 0 || nearCount == count)
            return Cutter.LineFromCollider(ring);
        var line = new Line();
        // Each edge near the cut brings at most its two ends; point 0 comes too.
        line.Points.EnsureCapacity(Math.Min(count, nearCount * 2 + 1));
        line.Segments.EnsureCapacity(line.Points.Capacity);
        for (int i = 0; i < count; i++)
        {
            if (i == 0 || nearEdge[i] || nearEdge[i - 1])
                line.Points.Add(new Point(ring[i]) { RingIndex = i });
        }
        var points = line.Points;
        for (int k = 0; k < points.Count; k++)
        {
            var start = points[k];
            var end = points[k == points.Count - 1 ? 0 : k + 1];
            if (end.RingIndex != (start.RingIndex + 1) % count)
                start.SkipTo = end.RingIndex;
            var segment = new Segment(start, end);
            start.LandSegment = segment;
            end.CircleSegment = segment;
            line.Segments.Add(segment);
        }
        return line;
    }

    /// <summary>Puts the points of the far runs back after the run's first point, in outline order.</summary>
    public static void Expand(List<Point> piece, Vector2[] ring)
    {
        int count = ring.Length;
        int extra = 0;
        foreach (var point in piece)
        {
            if (point.SkipTo >= 0)
                extra += Skipped(point, count);
        }
        if (extra == 0)
            return;
        // In place, from the back: every point moves up by the points put back before it.
        int walked = piece.Count;
        CollectionsMarshal.SetCount(piece, walked + extra);
        var points = CollectionsMarshal.AsSpan(piece);
        int write = points.Length;
        for (int k = walked - 1; k >= 0; k--)
        {
            var point = points[k];
            if (point.SkipTo >= 0)
            {
                for (int j = Skipped(point, count); j >= 1; j--)
                    points[--write] = new Point(ring[(point.RingIndex + j) % count]);
            }
            points[--write] = point;
        }
    }

    // How many ring points the edge from a far run's first point stands for.
    private static int Skipped(Point point, int count) => (point.SkipTo - point.RingIndex - 1 + count) % count;
}
