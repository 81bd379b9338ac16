using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

/// <summary>
/// Splitting a ring into runs again after an edit walks only the stretch that changed; the runs must be those of a
/// split of the whole edited ring, in the same order, and every run taken over must hold the very same points.
/// </summary>
public class ChainRunsTests
{
    // Each edit of a 120-point ring: a stretch replaced (at the start, in the middle, across the wrap, at the end),
    // points dropped or added at either end, the ring turned round, left alone, or cut down to a short stretch.
    [Theory]
    [InlineData("dent", 50, 6, 3)]
    [InlineData("dent", 0, 4, 2)]
    [InlineData("dent", 116, 8, 5)]
    [InlineData("dent", 60, 1, 1)]
    [InlineData("dent", 30, 40, 0)]
    [InlineData("dent", 10, 0, 4)]
    [InlineData("dent", 119, 1, 0)]
    [InlineData("rotate", 37, 0, 0)]
    [InlineData("same", 0, 0, 0)]
    [InlineData("keep", 20, 70, 0)]
    [InlineData("keep", 0, 9, 0)]
    public void Splitting_again_after_an_edit_gives_the_runs_of_a_whole_split(string edit, int at, int removed, int added)
    {
        var before = Wavy(120, 0.3f);
        var ring = Edited(before, edit, at, removed, added);
        var runsBefore = new List<RunSpan>();
        ChainRuns.Split(before, runsBefore);

        var again = AssertSameAsWholeSplit(ring, before, runsBefore);
        // Every edit leaves a long stretch as it was: runs in it are taken over, not walked again.
        Assert.Contains(again, run => run.Kept >= 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Many_random_edits_in_a_row_keep_giving_the_runs_of_a_whole_split(int seed)
    {
        var random = new Random(seed);
        var ring = Wavy(200, 0.2f);
        var runs = new List<RunSpan>();
        ChainRuns.Split(ring, runs);
        int walkedAgain = 0;
        for (int edit = 0; edit < 200; edit++)
        {
            int at = random.Next(ring.Length);
            int removed = Math.Min(random.Next(15), ring.Length - 8);
            var edited = Edited(ring, "dent", at, removed, random.Next(10));
            var again = AssertSameAsWholeSplit(edited, ring, runs);
            walkedAgain += again.Count(run => run.Kept < 0);
            (ring, runs) = (edited, again);
        }
        // Edits of at most 15 points walk a handful of runs each, not the 70 or so of the ring.
        Assert.InRange(walkedAgain, 200, 200 * 12);
    }

    private static List<RunSpan> AssertSameAsWholeSplit(Vector2[] ring, Vector2[] before, List<RunSpan> runsBefore)
    {
        var whole = new List<RunSpan>();
        ChainRuns.Split(ring, whole);
        var again = new List<RunSpan>();
        if (!ChainRuns.SplitAgain(ring, before, runsBefore, again))
            return whole;
        Assert.Equal(whole.Select(r => (r.Start, r.Length)), again.Select(r => (r.Start, r.Length)));
        foreach (var run in again.Where(r => r.Kept >= 0))
        {
            var kept = ChainRuns.Piece(before, runsBefore[run.Kept]).Points;
            Assert.True(kept.AsSpan().SequenceEqual(ChainRuns.Piece(ring, run).Points), $"run at {run.Start} was kept but its points differ");
        }
        return again;
    }

    private static Vector2[] Edited(Vector2[] ring, string edit, int at, int removed, int added)
    {
        switch (edit)
        {
            case "rotate":
                return [.. ring[at..], .. ring[..at]];
            case "same":
                return (Vector2[])ring.Clone();
            case "keep":
                return ring[at..(at + removed)];
        }
        // Points at..at+removed-1 (wrapping) give way to `added` new points a little below the old line.
        var rotated = ring[at..].Concat(ring[..at]).ToList();
        var first = rotated[0];
        var last = rotated[Math.Max(removed - 1, 0)];
        var fresh = Enumerable.Range(0, added).Select(i => Vector2.Lerp(first, last, (i + 0.5f) / Math.Max(added, 1)) - new Vector2(0, 0.05f * (i + 1)));
        var result = fresh.Concat(rotated.Skip(removed)).ToList();
        int back = Math.Min(at, result.Count);
        return [.. result.Skip(result.Count - back), .. result.Take(result.Count - back)];
    }

    private static Vector2[] Wavy(int points, float wave) =>
        Enumerable.Range(0, points).Select(i =>
        {
            float angle = MathF.Tau * i / points;
            float radius = 10 + wave * MathF.Sin(7 * angle);
            return new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }).ToArray();
}
