using System.Numerics;

namespace Plumwick.Engine.Physics;

/// <summary>
/// Splits a long closed path into runs of edges whose ends are picked by the points themselves, not by their index:
/// after a cut, only the runs that hold changed points differ, and every other run's fixture is kept.
/// </summary>
internal static class ChainRuns
{
    // About one point in this many starts a run; runs are cut short at the longest length. The library gives every
    // edge of a chain a broad-phase entry of its own, so a replaced run costs by its edges: short runs keep the edges
    // made again after a cut close to the stretch that changed.
    private const int AverageRun = 3;
    private const int LongestRun = 8;

    /// <summary>The runs of a ring, or none when the ring is too short to split.</summary>
    public static List<ShapePiece> Split(ReadOnlySpan<Vector2> ring)
    {
        int count = ring.Length;
        var runs = new List<ShapePiece>();
        if (count < AverageRun * 2)
            return runs;
        int first = -1;
        for (int i = 0; i < count && first < 0; i++)
        {
            if (IsStart(ring[i]))
                first = i;
        }
        if (first < 0)
            return runs;
        int start = first;
        int covered = 0;
        while (covered < count)
        {
            int length = 1;
            while (length < LongestRun && covered + length < count && !IsStart(ring[(start + length) % count]))
                length++;
            length = Math.Min(length, count - covered);
            var points = new Vector2[length + 3];
            for (int k = -1; k <= length + 1; k++)
                points[k + 1] = ring[((start + k) % count + count) % count];
            runs.Add(ShapePiece.Run(points));
            covered += length;
            start = (start + length) % count;
        }
        return runs;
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
