/*
 * Checks `Cutter.CutPaths`, which takes a cut ring out of closed land outlines and returns the
 * outlines that are left. Small shapes pin down piece order, starting point and winding; the
 * data-driven tests add touching edges, tiny cuts and long stretches of untouched outline.
 * `AssertAreaMatchesClipper` uses Clipper's difference as an independent answer, while
 * `AssertSimple` and `IsWellInside` look for faults that an area cannot show. A long seeded run
 * feeds each result back in as the next land.
 */
using System.Numerics;
using Clipper2Lib;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.CutLand;

public class CutterTests
{
    /// <summary>
    /// Makes a new cutter for each call, so no state carries over from one cut to the next. Tests
    /// that read `FallbackCuts` keep their own cutter instead.
    /// </summary>
    private static List<List<Point>> Cut(Vector2[][] land, Vector2[] cut) => new Cutter(800).CutPaths(land, cut);

    private static Vector2[] Positions(List<Point> piece) => piece.Select(p => p.Position).ToArray();

    [Fact]
    public void A_path_the_cut_misses_comes_back_with_the_same_points_and_start()
    {
        var island = Rings.Island(20, 4, 30);
        var pieces = Cut([island], Rings.Regular(new Vector2(50, 50), 1, 8));
        // Compares the points in sequence, so a changed starting point fails as well as a changed
        // shape.
        Assert.Equal(island, Assert.Single(pieces).Select(p => p.Position));
    }

    [Fact]
    public void A_cut_through_a_bar_splits_it_into_two_pieces()
    {
        var bar = Rings.Rectangle(0, 0, 10, 1);
        var pieces = Cut([bar], Rings.Rectangle(4, -1, 6, 2));
        Assert.Equal(2, pieces.Count);
        // The cut removes x from 4 to 6 and leaves a 4 by 1 bar on each side. Both sides of the
        // comparison are doubled, so 8 is compared with 8, to three decimals.
        Assert.All(pieces, piece => Assert.Equal(2.0 * 4, PolygonMath.SignedArea(Positions(piece)) * 2, 3));
        // The piece holding the land's point 0 comes first and starts there.
        Assert.Equal(new Vector2(0, 0), pieces[0][0].Position);
    }

    [Fact]
    public void A_cut_wholly_inside_a_path_changes_nothing()
    {
        var island = Rings.Rectangle(0, 0, 10, 10);
        var pieces = Cut([island], Rings.Regular(new Vector2(5, 5), 1, 12));
        Assert.Equal(island, Assert.Single(pieces).Select(p => p.Position));
    }

    [Fact]
    public void A_cut_inside_that_touches_the_outline_at_one_vertex_changes_nothing()
    {
        var island = Rings.Rectangle(0, 0, 4, 4);
        // The diamond has its top vertex on the land's upper edge at (2, 4) and an area of 2. The
        // land must keep its full 16 and not drop to 14.
        var pieces = Cut([island], [new(2, 2), new(3, 3), new(2, 4), new(1, 3)]);
        Assert.Equal(16, PolygonMath.SignedArea(Positions(Assert.Single(pieces))), 4);
    }

    [Fact]
    public void A_path_wholly_inside_the_cut_gives_no_piece()
    {
        Assert.Empty(Cut([Rings.Rectangle(0, 0, 1, 1)], Rings.Regular(new Vector2(0.5f, 0.5f), 5, 12)));
    }

    [Fact]
    public void Point_zero_inside_the_cut_starts_the_piece_at_the_first_outside_point()
    {
        var square = Rings.Rectangle(0, 0, 4, 4);
        var pieces = Cut([square], Rings.Regular(new Vector2(0, 0), 1, 16));
        // The cut swallows corner (0, 0), so the piece cannot start there. It starts at the next
        // land point outside, (4, 0), and not at the new point where the cut crosses the bottom
        // edge.
        Assert.Equal(new Vector2(4, 0), Assert.Single(pieces)[0].Position);
    }

    [Fact]
    public void Pieces_of_a_later_path_come_first_and_keep_the_land_winding()
    {
        var left = Rings.Rectangle(0, 0, 2, 2);
        var right = Rings.Rectangle(5, 0, 7, 2);
        var pieces = Cut([left, right], Rings.Regular(new Vector2(20, 20), 1, 6));
        // The cut misses both paths, so only the order is at stake: the second path's piece comes
        // out first.
        Assert.Equal(right[0], pieces[0][0].Position);
        Assert.Equal(left[0], pieces[1][0].Position);
        Assert.All(pieces, piece => Assert.True(PolygonMath.IsCounterClockwise(Positions(piece))));
    }

    [Fact]
    public void A_cut_reaching_two_paths_cuts_each_on_its_own()
    {
        var left = Rings.Rectangle(0, 0, 2, 2);
        var right = Rings.Rectangle(3, 0, 5, 2);
        // The cut takes a 0.5 by 1 corner from each square, leaving 3.5 of 4 on both sides.
        var cut = Rings.Rectangle(1.5f, 1, 3.5f, 3);
        var pieces = Cut([left, right], cut);
        AssertAreaMatchesClipper([left, right], cut, pieces);
    }

    [Fact]
    public void A_clockwise_cut_on_counter_clockwise_land_is_turned_round()
    {
        var bar = Rings.Rectangle(0, 0, 10, 1);
        // Reversing the ring makes it clockwise; the result must still be the two pieces that the
        // usual winding gives.
        var pieces = Cut([bar], Rings.Rectangle(4, -1, 6, 2).Reverse().ToArray());
        Assert.Equal(2, pieces.Count);
    }

    /// <summary>
    /// Cases where vertices and edges meet exactly, so that inside and outside tests can tie. The
    /// first moves its rectangle down by 1, so it spans (4, 0) to (6, 2) and only touches the
    /// land's right side. The big diamond passes through all four land corners and must leave
    /// nothing, while the square over a corner takes 1 and leaves 15.
    /// </summary>
    public static TheoryData<string, Vector2[], Vector2[]> Degenerate => new()
    {
        { "land vertex on a cut edge", Rings.Rectangle(0, 0, 4, 4), Rings.Rectangle(4, 1, 6, 3).Select(p => p - new Vector2(0, 1)).ToArray() },
        { "land vertex on a cut vertex", Rings.Rectangle(0, 0, 4, 4), Rings.Rectangle(4, 4, 6, 6) },
        { "cut vertex on a land edge, poking in", Rings.Rectangle(0, 0, 4, 4), [new(2, 4), new(3, 5), new(2, 6), new(1, 5)] },
        { "cut diamond through land vertices", Rings.Rectangle(0, 0, 4, 4), [new(2, -2), new(6, 2), new(2, 6), new(-2, 2)] },
        { "shared edge", Rings.Rectangle(0, 0, 4, 4), Rings.Rectangle(4, 0, 6, 4) },
        { "overlapping edge", Rings.Rectangle(0, 0, 4, 4), Rings.Rectangle(2, -1, 6, 0) },
        { "cut edge along land top", Rings.Rectangle(0, 0, 4, 4), Rings.Rectangle(1, 3, 3, 4) },
        { "cut square over a corner", Rings.Rectangle(0, 0, 4, 4), Rings.Rectangle(3, 3, 5, 5) },
        { "land touches the cut at one vertex", [new(0, 0), new(4, 0), new(2, 3)], Rings.Rectangle(1, 3, 3, 5) },
    };

    [Theory]
    [MemberData(nameof(Degenerate))]
    public void Coincident_crossings_leave_no_land_uncut_and_no_wall_in_empty_air(string name, Vector2[] land, Vector2[] cut)
    {
        var pieces = Cut([land], cut);
        AssertAreaMatchesClipper([land], cut, pieces, name);
        // A spur of no width running into the cut would not change the area, so each point is
        // checked as well.
        Assert.All(pieces, piece => Assert.All(piece, p => Assert.False(IsWellInside(cut, p.Position), name)));
    }

    public static TheoryData<string, Vector2[], Vector2[]> Awkward => new()
    {
        { "tiny triangle across a hill edge", Hills, [new(45.953297f, 8.483547f), new(45.952797f, 8.482655f), new(45.95382f, 8.482668f)] },
        {
            "tiny octagon whose vertex touches a hill edge", Hills,
            [new(45.983757f, 8.529422f), new(45.984295f, 8.529692f), new(45.984486f, 8.530262f), new(45.984215f, 8.530801f),
             new(45.983643f, 8.530992f), new(45.983105f, 8.530722f), new(45.982914f, 8.530151f), new(45.983185f, 8.529613f)]
        },
        { "tiny sixteen-gon whose vertex touches a hill edge", Hills, Rings.Regular(new Vector2(27.361475f, 8.5029f), 9.3e-4f, 16, 0).Select((p, i) => i == 6 ? new Vector2(27.361046f, 8.503726f) : p).ToArray() },
        { "square lying along a sloped land edge from outside", Hills, AlongEdgeOutside(Hills, 150, 0.4f) },
        { "rectangle lying along a land side from outside", Rings.Rectangle(0.3f, 0.7f, 4.1f, 4.3f), Rings.Rectangle(4.1f, 1.3f, 5.2f, 2.9f) },
    };

    // Each awkward cut must come back as simple pieces wound the land's way whose area is land minus cut.
    [Theory]
    [MemberData(nameof(Awkward))]
    public void Awkward_cuts_give_simple_pieces_of_land_minus_cut(string name, Vector2[] land, Vector2[] cut)
    {
        // The checks below cover separate faults: area finds land lost or left behind,
        // `AssertSimple` finds edges that cross, and the winding check finds pieces that came out
        // turned round.
        var pieces = Cut([land], cut);
        // Land points within 1e-5 of the cut go with it, so a tiny cut may take a sliver more than its own area.
        AssertAreaMatchesClipper([land], cut, pieces, name, tolerance: 1e-3 * Math.Abs(PolygonMath.SignedArea(cut)) + 5e-6);
        Assert.All(pieces, piece => AssertSimple(Positions(piece), name));
        Assert.All(pieces, piece => Assert.True(PolygonMath.IsCounterClockwise(Positions(piece)), name));
    }

    // The walk passes a run of outline away from the cut as one edge between its ends; that edge's chord may run right
    // through the cut, and the run may hold point 0.
    private static readonly Vector2[] Box = [new(0, -1), new(10, -1), new(10, 0), new(10, 5), new(7, 6), new(3, 6), new(0, 5), new(0, 0)];

    /// <summary>
    /// In the first row the bite sits in the middle of the edge from (0, -1) to (10, -1), so the
    /// chord from one end of the far run to the other goes through the cut's centre. The second row
    /// starts the same box at (10, 5), which puts point 0 within that run. In the third the disc is
    /// taller than the bar, so it leaves a far run on each side.
    /// </summary>
    public static TheoryData<string, Vector2[], Vector2[]> FarRuns => new()
    {
        { "bite from an edge whose far run's chord crosses the cut", Box, Rings.Regular(new Vector2(5, -1), 0.5f, 16) },
        { "bite with point 0 in the far run", Box[3..].Concat(Box[..3]).ToArray(), Rings.Regular(new Vector2(5, -1), 0.5f, 16) },
        { "two far runs, one each side of a split", Rings.Rectangle(0, 0, 30, 1), Rings.Regular(new Vector2(15, 0.5f), 1.5f, 16) },
        { "hill top cut with point 0 far away", Hills[40..].Concat(Hills[..40]).ToArray(), Rings.Regular(new Vector2(30, 8), 1.5f, 16) },
    };

    [Theory]
    [MemberData(nameof(FarRuns))]
    public void Far_runs_of_outline_come_back_whole_in_order_from_point_zero(string name, Vector2[] land, Vector2[] cut)
    {
        var pieces = Cut([land], cut);
        AssertAreaMatchesClipper([land], cut, pieces, name);
        Assert.All(pieces, piece => AssertSimple(Positions(piece), name));
        Assert.Equal(land[0], pieces[0][0].Position);
        var area = new CutArea(cut);
        // A point passed as both ends of an edge asks whether the cut may reach that point. Land
        // points for which the answer is no must come back unchanged, and the lookup below relies
        // on exact equality.
        var far = land.Where(p => !area.MayCross(p, p)).ToList();
        var kept = pieces.SelectMany(Positions).Where(far.Contains).ToList();
        // Sorting both lists leaves order out of this check: a lost point shortens the kept list
        // and a repeated one lengthens it. Order is checked on the next line.
        Assert.True(far.Order(PointOrder.Instance).SequenceEqual(kept.Order(PointOrder.Instance)), $"{name}: every far point kept once");
        Assert.All(pieces, piece => Assert.True(IsInLandOrder(Positions(piece).Where(far.Contains).ToList(), far), name));
    }

    /// <summary>
    /// Accepts one drop in the indexes, because a closed outline may start anywhere: 5, 6, 0, 1 is
    /// in order, while 0, 2, 1, 3, 2 drops twice and is not. Gaps are allowed, since a piece may
    /// hold only some of the far points.
    /// </summary>
    private static bool IsInLandOrder(List<Vector2> points, List<Vector2> far)
    {
        var indexes = points.Select(p => far.IndexOf(p)).ToList();
        return indexes.Zip(indexes.Skip(1)).Count(pair => pair.Second < pair.First) <= 1;
    }

    /// <summary>
    /// `Vector2` has no ordering of its own, so points sort by X and then by Y.
    /// </summary>
    private sealed class PointOrder : IComparer<Vector2>
    {
        public static readonly PointOrder Instance = new();

        public int Compare(Vector2 a, Vector2 b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y);
    }

    [Fact]
    public void A_walk_that_cannot_give_sound_pieces_falls_back_to_a_general_subtraction_and_logs_its_inputs()
    {
        var log = new Log();
        var entries = new MemoryLogSink();
        log.AddSink(entries);
        var cutter = new Cutter(800, log);
        // The point (2, -1) lies below the bottom edge, so the two edges that meet there cross
        // that edge. An outline that already crosses itself makes the walk give up.
        Vector2[] crossed = [new(0, 0), new(4, 0), new(4, 4), new(2, -1), new(0, 4)];
        var cut = Rings.Rectangle(2.5f, -0.5f, 3.5f, 0.5f);

        var pieces = cutter.CutPaths([crossed], cut);

        Assert.Equal(1, cutter.FallbackCuts);
        var warning = Assert.Single(entries.Entries);
        // One land point and one cut point must appear in the warning, so that the failing cut can
        // be rebuilt from the log.
        Assert.Contains("(2, -1)", warning.Message);
        Assert.Contains("(3.5, 0.5)", warning.Message);
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.True(PolygonMath.IsCounterClockwise(Positions(piece))));
        Assert.All(pieces, piece => Assert.All(piece, p => Assert.False(IsWellInside(cut, p.Position))));
    }

    [Fact]
    public void An_outline_longer_than_the_step_bound_is_cut_whole()
    {
        var island = Rings.Island(100, 4, 2000);
        var cut = Rings.Regular(new Vector2(30, 4), 3, 16);
        var pieces = Cut([island], cut);
        Assert.Single(pieces);
        AssertAreaMatchesClipper([island], cut, pieces);
    }

    [Fact]
    public void A_thousand_cuts_in_a_row_match_land_minus_cut()
    {
        var random = new Random(1234);
        // One cutter serves the whole run, so its fallback count at the end covers all thousand
        // cuts.
        var cutter = new Cutter(800);
        var land = new List<Vector2[]> { Rings.Island(60, 12, 300) };
        for (int i = 0; i < 1000; i++)
        {
            var cut = RandomCut(random);
            var pieces = cutter.CutPaths(land, cut);
            AssertAreaMatchesClipper(land, cut, pieces, $"cut {i}");
            // The pieces become the next land, so small rounding errors and sliver edges pile up
            // as they would over a long game.
            land = pieces.Select(Positions).ToList();
        }
        Assert.NotEmpty(land);
        Assert.Equal(0, cutter.FallbackCuts);
    }

    /// <summary>
    /// The data properties above read this only when called. A static field with an initialiser
    /// placed above this line would still see null here, because static fields are set in the order
    /// of the text.
    /// </summary>
    private static readonly Vector2[] Hills = Rings.Island(60, 8, 300);

    // A square on the outside of land edge <paramref name="edge"/>, its inner side lying along the edge's first part.
    private static Vector2[] AlongEdgeOutside(Vector2[] land, int edge, float size)
    {
        var a = land[edge];
        // Does not wrap round, so `edge` must not be the last point's index.
        var b = land[edge + 1];
        var along = b - a;
        // Turns the edge a quarter to the right, which points outside for counter-clockwise land:
        // along (1, 0) gives (0, -1), below a bottom edge.
        var outward = Vector2.Normalize(new Vector2(along.Y, -along.X)) * size;
        var mid = a + along * 0.6f;
        // Runs from the middle back to the edge's start, so the inner side goes against the land
        // edge and the square itself is counter-clockwise.
        return [mid, a, a + outward, mid + outward];
    }

    // No two edges that are not neighbours cross or touch, and no edge folds back on its neighbour.
    private static void AssertSimple(Vector2[] ring, string because)
    {
        int n = ring.Length;
        for (int i = 0; i < n; i++)
        {
            for (int j = i + 1; j < n; j++)
            {
                // Neighbouring edges share a point and are skipped, including the first and last
                // edges, which meet at point 0.
                if (j == i + 1 || (i == 0 && j == n - 1))
                    continue;
                var a = ring[i];
                var b = ring[(i + 1) % n];
                var c = ring[j];
                var d = ring[(j + 1) % n];
                double o1 = Orientation(a, b, c), o2 = Orientation(a, b, d), o3 = Orientation(c, d, a), o4 = Orientation(c, d, b);
                // Both products are negative only when each edge has its ends strictly on opposite
                // sides of the other. An end lying exactly on the other edge's line gives 0.
                Assert.False(o1 * o2 < 0 && o3 * o4 < 0, $"{because}: edges {i} and {j} cross ({a} {b} / {c} {d})");
            }
            Assert.False(ring[i] == ring[(i + 1) % n], $"{because}: point {i} repeated");
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive when `c` lies left of the line from `a` to
    /// `b`: (0, 0), (1, 0), (0, 1) gives 1. The coordinates are widened to double before
    /// subtracting, to keep the sign right for tiny triangles.
    /// </summary>
    private static double Orientation(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    // Half the cuts are squares and diamonds snapped to a grid, so that vertices and edges keep meeting exactly.
    private static Vector2[] RandomCut(Random random)
    {
        if (random.Next(2) == 0)
        {
            var centre = new Vector2(random.Next(-4, 245) * 0.25f, random.Next(-4, 64) * 0.25f);
            // The radius is 0.25 k times the square root of 2, with k from 1 to 3. A square with
            // its corners on the diagonals then reaches 0.25 k along each axis, so k = 2 puts them
            // 0.5 from the centre and back on the grid.
            return Rings.Regular(centre, 0.25f * random.Next(1, 4) * MathF.Sqrt(2), 4, random.Next(2) * 45 + 45);
        }
        var free = new Vector2((float)random.NextDouble() * 62 - 1, (float)random.NextDouble() * 16 - 1);
        return Rings.Regular(free, 0.2f + (float)random.NextDouble() * 0.6f, random.Next(3, 20), (float)random.NextDouble() * 360);
    }

    /// <summary>
    /// New piece edges run along the cut's outline, so a point within 1e-4 of it does not count as
    /// inside.
    /// </summary>
    private static bool IsWellInside(Vector2[] ring, Vector2 point) =>
        PolygonMath.Contains(ring, point) && Vector2.Distance(PolygonMath.ClosestPointOnOutline(ring, point), point) > 1e-4f;

    // Land has no holes: a cut within a path leaves it as it was, where a general clipper makes a hole. A hole that
    // touches the outline at a point may go either way.
    private static void AssertAreaMatchesClipper(IEnumerable<Vector2[]> land, Vector2[] cut, List<List<Point>> pieces, string because = "", double? tolerance = null)
    {
        var cutPath = new PathsD { ToPath(cut) };
        foreach (var path in land)
        {
            var difference = Clipper.Difference(new PathsD { ToPath(path) }, cutPath, FillRule.NonZero, 8);
            // Each path is cut again on its own, so an error in one cannot be hidden by an
            // opposite error in another.
            var mine = new Cutter(800).CutPaths([path], cut);
            double actual = mine.Sum(piece => PolygonMath.SignedArea(Positions(piece)));
            double expected = Clipper.Area(difference);
            // Grows with the size of the land: an expected area of 100 allows 0.002.
            double allowed = tolerance ?? 1e-3 + 1e-5 * Math.Abs(expected);
            // A hole shows up as a path that is not positive. The cutter's answer is then accepted
            // if its area equals that of the uncut path.
            bool holeKept = difference.Any(p => !Clipper.IsPositive(p)) &&
                Math.Abs(actual - PolygonMath.SignedArea(path)) <= allowed;
            Assert.True(holeKept || Math.Abs(expected - actual) <= allowed, $"{because}: area {actual}, land minus cut {expected}");
        }
        // The pieces passed in are checked here by number only: cutting the paths together must
        // give as many as cutting them one by one.
        Assert.Equal(land.Sum(path => new Cutter(800).CutPaths([path], cut).Count), pieces.Count);
    }

    private static PathD ToPath(Vector2[] ring) => new(ring.Select(p => new PointD(p.X, p.Y)));
}
