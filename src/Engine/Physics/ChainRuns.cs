using System.Numerics;
using System.Runtime.InteropServices;

namespace Plumwick.Engine.Physics;

/// <summary>
/// Splits a long closed path into runs of edges whose ends are picked by the points themselves, not by their index:
/// after a cut, only the runs that hold changed points differ, and every other run's fixture is kept. Every point
/// that starts a run ends the run before it, and a run is cut short at the longest length, so where a run ends
/// follows from where it starts: the runs of a stretch that did not change come out the same wherever the ring
/// begins, and a ring edited in one stretch is split again there alone (<see cref="SplitAgain"/>).
/// </summary>
internal static class ChainRuns
{
    // About one point in this many starts a run; runs are cut short at the longest length. The library gives every
    // edge of a chain a broad-phase entry of its own, so a replaced run costs by its edges: short runs keep the edges
    // made again after a cut close to the stretch that changed.
    private const int AverageRun = 3;
    private const int LongestRun = 8;

    /// <summary>
    /// Fills <paramref name="runs"/> with the runs of a ring, from the first point (by index) that starts one; none
    /// when the ring is too short to split or no point starts a run.
    /// </summary>
    public static void Split(ReadOnlySpan<Vector2> ring, List<RunSpan> runs)
    {
        runs.Clear();
        if (ring.Length < AverageRun * 2)
            return;
        int first = FirstStart(ring);
        if (first >= 0)
            Walk(ring, first, ring.Length, runs);
    }

    /// <summary>
    /// Fills <paramref name="runs"/> with what <see cref="Split"/> gives for
    /// <paramref name="ring"/>, in the same order, taking each run of <paramref name="before"/> that lies with both
    /// neighbours in a stretch the two rings share (found from the ring's first or middle point) as it was
    /// (<see cref="RunSpan.Kept"/> names it) and walking only the rest. False, with nothing filled, when no run of the
    /// ring before can be kept.
    /// </summary>
    public static bool SplitAgain(ReadOnlySpan<Vector2> ring, ReadOnlySpan<Vector2> before, IReadOnlyList<RunSpan> runsBefore, List<RunSpan> runs)
    {
        runs.Clear();
        int count = ring.Length;
        int countBefore = before.Length;
        if (count < AverageRun * 2 || runsBefore.Count == 0)
            return false;
        var (start, startBefore, shared) = SharedStretch(ring, before, 0);
        if (shared == count && count == countBefore && start == 0 && startBefore == 0)
        {
            for (int i = 0; i < runsBefore.Count; i++)
                runs.Add(runsBefore[i] with { Kept = i });
            return true;
        }
        if (shared < count / 2)
        {
            var fromMiddle = SharedStretch(ring, before, count / 2);
            if (fromMiddle.Shared > shared)
                (start, startBefore, shared) = fromMiddle;
        }
        // Points of the shared stretch count from its own start; the chain of run ends in it is the same in both
        // rings from its first point that starts a run on.
        int firstStart = 0;
        while (firstStart < shared && !IsStart(ring[(start + firstStart) % count]))
            firstStart++;
        int from = -1;
        int keptCount = 0;
        int keptStart = 0;
        int keptEnd = 0;
        for (int i = 0; i < runsBefore.Count; i++)
        {
            var run = runsBefore[i];
            int at = (run.Start - startBefore + countBefore) % countBefore;
            if (at < Math.Max(firstStart, 1) || at + run.Length + 1 > shared - 1)
                continue;
            if (from < 0 || at < keptStart)
                (from, keptStart) = (i, at);
            keptCount++;
            keptEnd = Math.Max(keptEnd, at + run.Length);
        }
        if (keptCount == 0)
            return false;
        for (int k = 0; k < keptCount; k++)
        {
            int i = (from + k) % runsBefore.Count;
            int at = (runsBefore[i].Start - startBefore + countBefore) % countBefore;
            runs.Add(new RunSpan((start + at) % count, runsBefore[i].Length, i));
        }
        Walk(ring, (start + keptEnd) % count, count - (keptEnd - keptStart), runs);
        RotateToStart(runs, FirstStart(ring));
        return true;
    }

    /// <summary>The piece of one run: its edges' points and a neighbour on either side.</summary>
    public static ShapePiece Piece(ReadOnlySpan<Vector2> ring, RunSpan run)
    {
        int count = ring.Length;
        var points = new Vector2[run.Length + 3];
        for (int k = -1; k <= run.Length + 1; k++)
            points[k + 1] = ring[((run.Start + k) % count + count) % count];
        return ShapePiece.Run(points);
    }

    // Runs from a point that starts one, `points` edges round the ring.
    private static void Walk(ReadOnlySpan<Vector2> ring, int start, int points, List<RunSpan> runs)
    {
        int count = ring.Length;
        int covered = 0;
        while (covered < points)
        {
            int length = 1;
            while (length < LongestRun && covered + length < points && !IsStart(ring[(start + length) % count]))
                length++;
            runs.Add(new RunSpan(start, length, -1));
            covered += length;
            start = (start + length) % count;
        }
    }

    private static int FirstStart(ReadOnlySpan<Vector2> ring)
    {
        for (int i = 0; i < ring.Length; i++)
        {
            if (IsStart(ring[i]))
                return i;
        }
        return -1;
    }

    // Turns the list round so that it begins with the run starting at `first`, as a split of the whole ring does.
    private static void RotateToStart(List<RunSpan> runs, int first)
    {
        int at = runs.FindIndex(run => run.Start == first);
        if (at <= 0)
            return;
        var span = CollectionsMarshal.AsSpan(runs);
        span[..at].Reverse();
        span[at..].Reverse();
        span.Reverse();
    }

    // The longest stretch round the point at `anchor` that both rings hold bit for bit, in a row: where it starts in
    // each and how many points it has (none when the point is not in the ring before).
    private static (int Start, int StartBefore, int Shared) SharedStretch(ReadOnlySpan<Vector2> ring, ReadOnlySpan<Vector2> before, int anchor)
    {
        var bits = MemoryMarshal.Cast<Vector2, ulong>(ring);
        var bitsBefore = MemoryMarshal.Cast<Vector2, ulong>(before);
        int anchorBefore = bitsBefore.IndexOf(bits[anchor]);
        if (anchorBefore < 0)
            return (0, 0, 0);
        int count = bits.Length;
        int countBefore = bitsBefore.Length;
        int most = Math.Min(count, countBefore);
        int ahead = 0;
        while (ahead < most)
        {
            var rest = bits[((anchor + ahead) % count)..];
            var restBefore = bitsBefore[((anchorBefore + ahead) % countBefore)..];
            int length = Math.Min(Math.Min(rest.Length, restBefore.Length), most - ahead);
            int same = rest[..length].CommonPrefixLength(restBefore[..length]);
            ahead += same;
            if (same < length)
                break;
        }
        int behind = 0;
        for (int i = anchor - 1, j = anchorBefore - 1; ahead + behind < most; i--, j--, behind++)
        {
            if (i < 0)
                i += count;
            if (j < 0)
                j += countBefore;
            if (bits[i] != bitsBefore[j])
                break;
        }
        return ((anchor - behind + count) % count, (anchorBefore - behind + countBefore) % countBefore, ahead + behind);
    }

    // A fixed mix of the coordinates' bits: the same land splits the same way in every run (a per-process seeded
    // hash would change the fixtures, and every figure measured on them, from one start to the next).
    private static bool IsStart(Vector2 point)
    {
        ulong bits = (uint)BitConverter.SingleToInt32Bits(point.X) | (ulong)(uint)BitConverter.SingleToInt32Bits(point.Y) << 32;
        bits ^= bits >> 33;
        bits *= 0xff51afd7ed558ccdUL;
        bits ^= bits >> 33;
        bits *= 0xc4ceb9fe1a85ec53UL;
        bits ^= bits >> 33;
        return bits % AverageRun == 0;
    }
}
