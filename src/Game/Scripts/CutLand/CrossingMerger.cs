using System.Numerics;

namespace Plumwick.CutLand;

/// <summary>
/// Merges crossings that fall on one spot (a land vertex on the cut's outline, a cut vertex on a land edge) so that
/// only real passages between outside and inside remain: a touch keeps no crossing, a passage keeps one, placed on both
/// outlines so that the walk leaves no duplicate of the spot behind. Ordinary crossings are left as they are.
/// </summary>
internal sealed class CrossingMerger
{
    private readonly Line _land;
    private readonly Line _cut;
    private readonly CutArea _area;
    private readonly HashSet<Point> _dropped = [];

    public CrossingMerger(Line land, Line cut, CutArea area)
    {
        _land = land;
        _cut = cut;
        _area = area;
    }

    /// <summary>Merges every crowded spot; false when the outlines are too degenerate to walk.</summary>
    public bool Merge()
    {
        var points = _land.Points;
        int count = points.Count;
        int start = -1;
        for (int i = 0; i < count && start < 0; i++)
        {
            if (!Close(points[i], points[(i + count - 1) % count]))
                start = i;
        }
        if (start < 0)
            return false;
        for (int cut = 0; cut < _cut.Points.Count; cut++)
            _cut.Points[cut].IndexOnCut = cut;
        int offset = 0;
        while (offset < count)
        {
            int length = 1;
            while (offset + length < count && Close(points[(start + offset + length) % count], points[(start + offset + length - 1) % count]))
                length++;
            MergeRun(start + offset, length);
            offset += length;
        }
        if (_dropped.Count > 0)
        {
            _land.Points.RemoveAll(_dropped.Contains);
            _cut.Points.RemoveAll(_dropped.Contains);
        }
        int crossings = 0;
        foreach (var point in _land.Points)
        {
            if (point.IsCross)
                crossings++;
        }
        return crossings % 2 == 0;
    }

    private void MergeRun(int first, int length)
    {
        var points = _land.Points;
        int count = points.Count;
        // Most of the outline is lone points away from the cut: nothing to merge there.
        if (length == 1 && (!points[first % count].IsCross || !NearCutVertex(points[first % count])))
            return;
        var run = new List<Point>(length);
        for (int k = 0; k < length; k++)
            run.Add(points[(first + k) % count]);
        var crossings = run.Where(p => p.IsCross).ToList();
        if (crossings.Count == 0 || (length == 1 && !NearCutVertex(crossings[0])))
            return;
        var before = points[(first + count - 1) % count];
        var after = points[(first + length) % count];
        bool insideBefore = _area.Contains((before.Position + run[0].Position) / 2);
        bool insideAfter = _area.Contains((run[^1].Position + after.Position) / 2);
        if (insideBefore == insideAfter)
        {
            _dropped.UnionWith(crossings);
            return;
        }
        bool entering = insideAfter;
        var kept = entering ? crossings[0] : crossings[^1];
        foreach (var point in run)
        {
            if (point != kept && (point.IsCross || _area.Contains(point)))
                _dropped.Add(point);
        }
        PlaceOnCut(kept, crossings, entering);
    }

    // Entering, the walk goes backward along the cut from the kept crossing, so it takes the earliest slot of the spot;
    // leaving, it arrives backward and takes the latest.
    private void PlaceOnCut(Point kept, List<Point> crossings, bool entering)
    {
        var cutPoints = _cut.Points;
        int count = cutPoints.Count;
        int spanStart = crossings[0].IndexOnCut;
        for (int k = 0; k < count && Close(cutPoints[(spanStart + count - 1) % count], cutPoints[spanStart]); k++)
            spanStart = (spanStart + count - 1) % count;
        int slot = -1;
        for (int k = 0; k < count; k++)
        {
            int index = (spanStart + k) % count;
            if (k > 0 && !Close(cutPoints[index], cutPoints[(index + count - 1) % count]))
                break;
            if (crossings.Contains(cutPoints[index]) && (slot < 0 || !entering))
                slot = index;
        }
        if (slot < 0 || cutPoints[slot] == kept)
            return;
        // The crossing in the chosen slot is dropped with the rest of the spot; the kept one takes its place.
        var displaced = cutPoints[slot];
        int keptIndex = kept.IndexOnCut;
        cutPoints[keptIndex] = displaced;
        cutPoints[slot] = kept;
        displaced.IndexOnCut = keptIndex;
        kept.IndexOnCut = slot;
        kept.CircleSegment = displaced.CircleSegment;
    }

    private bool NearCutVertex(Point crossing)
    {
        var segment = crossing.CircleSegment!;
        return Close(crossing.Position, segment.A.Position) || Close(crossing.Position, segment.B.Position);
    }

    private static bool Close(Point a, Point b) => Close(a.Position, b.Position);

    private static bool Close(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < CutArea.InsideDistanceSquared;
}
