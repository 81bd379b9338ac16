/*
 * Checks splines, the outlines flattened from them, the triangulated fill, the edge strip and the
 * shape component that joins them. Most tests build a ring with Linear or CurvedRing, pass it
 * through SplineOutline.Of, and hand that to ShapeMeshBuilder.Build or compare it with what a
 * SplineShape draws. The redraw tests treat a build from nothing as the truth and demand exactly
 * equal arrays from the path that reuses earlier results. The fill and edge strip are instead
 * judged by geometry: area, winding, width and distance along the ring.
 */
using System.Collections;
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.Shapes;

public class SplineShapeTests
{
    /// <summary>
    /// Appends each point at the current count and asserts that the insert was accepted, so a test
    /// cannot go on with a ring shorter than it listed. Points closer than the spline allows
    /// therefore fail here, not in the test body.
    /// </summary>
    private static Spline Linear(params Vector2[] points)
    {
        var spline = new Spline();
        foreach (var point in points)
            Assert.True(spline.InsertPointAt(spline.Count, new Vector3(point, 0)));
        return spline;
    }

    /// <summary>
    /// With two points the valid insert indices are 0 to 2, so 3 and -1 fall just outside. The
    /// third case inserts (1, 0) at index 1, exactly on the point that would become its next
    /// neighbour. The version must stand still too, because a refused edit is no change.
    /// </summary>
    [Theory]
    [InlineData("index past the end", 3, 5f)]
    [InlineData("negative index", -1, 5f)]
    [InlineData("on top of a neighbour", 1, 1f)]
    public void A_refused_insert_reports_failure_and_changes_nothing(string name, int index, float x)
    {
        var spline = Linear(new(0, 0), new(1, 0));
        int version = spline.Version;
        Assert.False(spline.InsertPointAt(index, new Vector3(x, 0, 0)), name);
        Assert.Equal((2, version), (spline.Count, spline.Version));
    }

    // The last point's neighbour is the first: a ring closing on itself is refused as an insert would refuse it.
    [Theory]
    [InlineData("not finite", float.NaN, 1f)]
    [InlineData("on top of its previous point", 1f, 0.0005f)]
    [InlineData("on top of the first point, closing the ring", 0.0004f, 0f)]
    public void Points_set_at_once_are_refused_whole_where_an_insert_would_refuse_one(string name, float x, float y)
    {
        // Only the third point differs between cases. The second case lies 0.0005 from (1, 0) and
        // the third 0.0004 from (0, 0), so near misses count as coincident, not just equal
        // positions.
        var spline = Linear(new(0, 0), new(1, 0), new(1, 1));
        int version = spline.Version;
        var points = new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(x, y, 0) }
            .Select(p => new SplinePoint(p, 0.5f, TangentMode.Continuous, Vector3.Zero, Vector3.Zero)).ToArray();
        Assert.Throws<ArgumentException>(() => spline.SetPoints(points));
        // The old third point (1, 1) must survive: the first two new points are valid and equal to
        // the old ones, so only this one would show a partial write.
        Assert.True((version, new Vector3(1, 1, 0)) == (spline.Version, spline.GetPosition(2)), $"{name}: nothing changed");
        var sound = points.Take(2).Append(points[2] with { Position = new Vector3(0, 1, 0) }).ToArray();
        spline.SetPoints(sound);
        // Replacing all three points raises the version by one, not by one for each point.
        Assert.Equal(version + 1, spline.Version);
        Assert.Equal(sound, spline.Points);
    }

    [Fact]
    public void Insert_remove_and_clear_edit_the_points_in_order()
    {
        var spline = Linear(new(0, 0), new(2, 0));
        Assert.True(spline.InsertPointAt(1, new Vector3(1, 1, 0)));
        Assert.Equal(new Vector3(1, 1, 0), spline.GetPosition(1));
        Assert.True(spline.RemovePointAt(0));
        // One point is left after the removal above, so index 5 is out of range and must be
        // reported by the result, not by an exception.
        Assert.False(spline.RemovePointAt(5));
        Assert.Equal(new Vector3(1, 1, 0), spline.GetPosition(0));
        spline.Clear();
        Assert.Equal(0, spline.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_shape_of_fewer_than_three_points_draws_nothing(int points)
    {
        // Places the points at (0, 0), (1, 0) and so on. Zero points gives an empty spline, which
        // must pass through the outline and the mesh builder without throwing.
        var spline = Linear(Enumerable.Range(0, points).Select(i => new Vector2(i, 0)).ToArray());
        var mesh = ShapeMeshBuilder.Build(SplineOutline.Of(spline, 0.01f), Vector2.Zero, 4, 0.5f, 1);
        Assert.Empty(mesh.FillTriangles);
        Assert.Empty(mesh.EdgeTriangles);
    }

    [Fact]
    public void Linear_points_keep_straight_edges_and_curved_tangents_add_points_on_the_curve()
    {
        var spline = Linear(new(0, 0), new(4, 0), new(4, 4), new(0, 4));
        Assert.Equal(4, SplineOutline.Of(spline, 0.01f).Points.Count);
        spline.SetTangentMode(0, TangentMode.Continuous);
        // Tangents are offsets from their own point: (1, -1) from (0, 0) gives the control point
        // (1, -1), and (-1, -1) from (4, 0) gives (3, -1). Those are the controls passed to Bezier
        // below.
        spline.SetRightTangent(0, new Vector3(1, -1, 0));
        spline.SetTangentMode(1, TangentMode.Continuous);
        spline.SetLeftTangent(1, new Vector3(-1, -1, 0));
        var outline = SplineOutline.Of(spline, 0.01f);
        Assert.True(outline.Points.Count > 8);
        var middle = SplineOutline.Bezier(new(0, 0), new(1, -1), new(3, -1), new(4, 0), 0.5f);
        // At one half a cubic weighs its points 1, 3, 3, 1 over 8: x is (0 + 3 + 9 + 4) / 8 = 2
        // and y is (0 - 3 - 3 + 0) / 8 = -0.75.
        Assert.Equal(new Vector2(2, -0.75f), middle);
        // The curve sags below the bottom edge, so its points have y at or under 0, and the right
        // side is let through by x. The last three points are left out because the corner (0, 4)
        // meets neither condition.
        Assert.All(outline.Points.Take(outline.Points.Count - 3), p => Assert.True(p.Y <= 0.0001f || p.X >= 3.9999f));
    }

    // Edits of a wavy curved ring of 40 points, the way a cut edits a land outline: where, how many points go, how many come.
    public static TheoryData<string, int, int, int> OutlineEdits => new()
    {
        { "one point moved in the middle", 20, 1, 1 },
        { "a stretch replaced by more points", 10, 4, 9 },
        { "a stretch replaced by fewer points", 10, 9, 2 },
        { "the first points replaced", 0, 3, 3 },
        { "the last points replaced", 37, 3, 5 },
        { "nothing changed", 5, 0, 0 },
        { "almost everything replaced", 1, 38, 30 },
    };

    [Theory]
    [MemberData(nameof(OutlineEdits))]
    public void An_outline_rebuilt_from_the_last_one_equals_a_fresh_one(string name, int from, int removed, int added)
    {
        var before = CurvedRing(Enumerable.Range(0, 40).Select(i => WavyPoint(i, 40, 0)).ToList());
        var points = Enumerable.Range(0, 40).Select(i => WavyPoint(i, 40, 0)).ToList();
        points.RemoveRange(from, removed);
        // Spreads the new points evenly over the gap left by the removed ones, 0.7 nearer the
        // centre. Replacing 9 points from 10 by 2 puts them at 12.25 and 16.75. With nothing added
        // the selector never runs, so 0 / 0 is not evaluated.
        points.InsertRange(from, Enumerable.Range(0, added).Select(k => WavyPoint(from + (k + 0.5f) * removed / added, 40, 0.7f)));
        var after = CurvedRing(points);
        var previous = SplineOutline.Of(before, 0.01f);
        // Starts from the outline of an empty spline, so whatever it holds afterwards came from
        // Rebuild, either computed from the new ring or taken over from the previous outline.
        var rebuilt = SplineOutline.Of(new Spline(), 0.01f);
        rebuilt.Rebuild(after, 0.01f, previous);
        var fresh = SplineOutline.Of(after, 0.01f);
        // Sequence equality on floats allows no tolerance: a reused stretch must match a fresh one
        // bit for bit in value, not merely closely.
        Assert.True(fresh.Points.SequenceEqual(rebuilt.Points), name);
        Assert.True(fresh.Heights.SequenceEqual(rebuilt.Heights), name);
        // And again from the rebuilt one, as a shape alternates its two outlines.
        previous.Rebuild(before, 0.01f, rebuilt);
        Assert.True(SplineOutline.Of(before, 0.01f).Points.SequenceEqual(previous.Points), name);
    }

    [Theory]
    [MemberData(nameof(OutlineEdits))]
    public void A_shape_redrawn_after_an_edit_meshes_as_a_fresh_one_and_takes_no_corner_of_another_width(string name, int from, int removed, int added)
    {
        var host = new HeadlessHost();
        var shape = host.Runtime.CreateObject("shape").AddComponent<SplineShape>();
        var points = Enumerable.Range(0, 40).Select(i => WavyPoint(i, 40, 0)).ToList();
        shape.Spline.SetPoints(CurvedRing(points).PointSpan.ToArray());
        // Reading the mesh draws the unedited ring first. Without this read the later one would be
        // a first build and would exercise no reuse.
        _ = shape.Mesh;
        points.RemoveRange(from, removed);
        points.InsertRange(from, Enumerable.Range(0, added).Select(k => WavyPoint(from + (k + 0.5f) * removed / added, 40, 0.7f)));
        var after = CurvedRing(points);
        shape.Spline.SetPoints(after.PointSpan.ToArray());
        AssertSameMesh(FreshMesh(after, shape), shape.Mesh, name);
        // The same outline again at another width: every corner is shared, none may be taken.
        shape.EdgeWidth = 0.8f;
        AssertSameMesh(FreshMesh(after, shape), shape.Mesh, $"{name}, wider edge");
    }

    [Fact]
    public void A_shape_redrawn_wound_the_other_way_with_as_many_points_meshes_as_a_fresh_one()
    {
        // The edge triangles of a redraw of the same count are those of the last mesh only when it winds the same way.
        var host = new HeadlessHost();
        var shape = host.Runtime.CreateObject("shape").AddComponent<SplineShape>();
        var points = Enumerable.Range(0, 40).Select(i => WavyPoint(i, 40, 0)).ToList();
        shape.Spline.SetPoints(CurvedRing(points).PointSpan.ToArray());
        var before = shape.Mesh;
        points.Reverse();
        var reversed = CurvedRing(points);
        shape.Spline.SetPoints(reversed.PointSpan.ToArray());
        // Confirms the case is the intended one: both windings give the same number of edge
        // triangles, so a count comparison alone could not tell them apart.
        Assert.Equal(before.EdgeTriangles.Length, shape.Mesh.EdgeTriangles.Length);
        AssertSameMesh(FreshMesh(reversed, shape), shape.Mesh, "reversed");
    }

    /// <summary>
    /// Takes tolerance, tile size, edge width and texture length from the shape as they stand at
    /// the call, so a test that changes a setting gets an expectation that follows it.
    /// </summary>
    private static ShapeMesh FreshMesh(Spline spline, SplineShape shape) =>
        ShapeMeshBuilder.Build(SplineOutline.Of(spline, shape.Tolerance), Vector2.Zero, shape.FillTileSize, shape.EdgeWidth, shape.EdgeTextureLength);

    /// <summary>
    /// Arrays compare by reference under plain Equals, so the structural comparer is used to
    /// compare lengths and elements. Each part is asserted separately, and the message names the
    /// first that differs.
    /// </summary>
    private static void AssertSameMesh(ShapeMesh expected, ShapeMesh actual, string name)
    {
        foreach (var (want, got) in Parts(expected).Zip(Parts(actual)))
            Assert.True(StructuralComparisons.StructuralEqualityComparer.Equals(want.Values, got.Values), $"{want.Part} differ: {name}");
    }

    /// <summary>
    /// Both meshes go through this list and are paired by position, so the order only has to be the
    /// same for both. A new mesh array must be added here, or the redraw tests will not compare it.
    /// </summary>
    private static (string Part, Array Values)[] Parts(ShapeMesh mesh) =>
    [
        ("fill vertices", mesh.FillVertices), ("fill coordinates", mesh.FillUvs), ("fill triangles", mesh.FillTriangles),
        ("edge vertices", mesh.EdgeVertices), ("edge coordinates", mesh.EdgeUvs), ("edge triangles", mesh.EdgeTriangles),
    ];

    /// <summary>
    /// Takes a fractional index so that new points can fall between old ones. The radius swings
    /// five times round the ring between 9 and 11, less the dip: index 2 of 40 gives a sine of 1
    /// and a radius of 11.
    /// </summary>
    private static Vector2 WavyPoint(float i, int of, float dip)
    {
        float angle = MathF.Tau * i / of;
        float radius = 10 + MathF.Sin(angle * 5) - dip;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    /// <summary>
    /// Each tangent runs parallel to the line between the point's two neighbours, 0.4 long, so an
    /// edit also bends the curve at the untouched points beside it. Heights cycle through 1, 1.25
    /// and 1.5 by index, so when an edit shifts the later points by a number not divisible by 3,
    /// their heights change as well.
    /// </summary>
    private static Spline CurvedRing(List<Vector2> points)
    {
        var spline = new Spline();
        spline.SetPoints(points.Select((p, i) =>
        {
            var d = Vector2.Normalize(points[(i + 1) % points.Count] - points[(i + points.Count - 1) % points.Count]);
            var tangent = new Vector3(d, 0) * 0.4f;
            return new SplinePoint(new Vector3(p, 0), 1 + i % 3 * 0.25f, TangentMode.Continuous, -tangent, tangent);
        }).ToList());
        return spline;
    }

    /// <summary>
    /// Covers both windings, reflex corners in the comb and crater, and corners with no turn at all
    /// in the collinear run, which can yield triangles of zero area.
    /// </summary>
    public static TheoryData<string, Vector2[]> Rings => new()
    {
        { "square", [new(0, 0), new(4, 0), new(4, 4), new(0, 4)] },
        { "clockwise square", [new(0, 0), new(0, 4), new(4, 4), new(4, 0)] },
        { "comb", [new(0, 0), new(10, 0), new(10, 5), new(8, 5), new(8, 1), new(6, 1), new(6, 5), new(4, 5), new(4, 1), new(2, 1), new(2, 5), new(0, 5)] },
        { "collinear run", [new(0, 0), new(1, 0), new(2, 0), new(3, 0), new(3, 3), new(0, 3)] },
        { "crater", Crater() },
    };

    /// <summary>
    /// A simple ring of n points splits into n - 2 triangles. No triangle may wind clockwise and
    /// the areas must add up to the ring's, so an overlap would have to be paid for by a gap. The
    /// clockwise square has signed area -16 but must still give triangles that add up to +16.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rings))]
    public void The_fill_covers_the_outline_with_counter_clockwise_triangles(string name, Vector2[] ring)
    {
        var triangles = Triangulator.Triangulate(ring);
        Assert.Equal((ring.Length - 2) * 3, triangles.Length);
        double area = 0;
        for (int t = 0; t < triangles.Length; t += 3)
        {
            double triangle = PolygonMath.SignedArea([ring[triangles[t]], ring[triangles[t + 1]], ring[triangles[t + 2]]]);
            // The small negative allowance admits flat triangles whose area rounds to just under
            // zero.
            Assert.True(triangle >= -1e-6, $"{name}: triangle {t / 3} winds clockwise");
            area += triangle;
        }
        Assert.Equal(Math.Abs(PolygonMath.SignedArea(ring)), area, 4);
    }

    [Theory]
    [MemberData(nameof(Rings))]
    public void A_ring_triangulates_the_same_after_a_larger_one_with_more_reflex_corners(string name, Vector2[] ring)
    {
        // The clipping's scratch arrays are reused: a larger ring before must leave nothing behind in them.
        var first = Triangulator.Triangulate(ring);
        var comb = new List<Vector2> { new(0, 0), new(60, 0) };
        for (int tooth = 30; tooth > 0; tooth--)
            comb.AddRange([new(tooth * 2, 5), new(tooth * 2 - 1, 5), new(tooth * 2 - 1, 1 + tooth % 3), new(tooth * 2 - 2, 1 + tooth % 3)]);
        // The comb has 2 + 30 × 4 = 122 points, so it must give 120 triangles, or 360 indices.
        // This also proves that the larger run really finished before the ring is repeated.
        Assert.Equal((comb.Count - 2) * 3, Triangulator.Triangulate(comb).Length);
        Assert.True(first.SequenceEqual(Triangulator.Triangulate(ring)), name);
    }

    [Fact]
    public void The_mesh_tiles_the_fill_in_world_space_and_runs_an_edge_strip_along_the_outline()
    {
        var spline = Linear(new(0, 0), new(4, 0), new(4, 4), new(0, 4));
        for (int i = 0; i < spline.Count; i++)
            spline.SetHeight(i, 0.5f);
        var mesh = ShapeMeshBuilder.Build(SplineOutline.Of(spline, 0.01f), new Vector2(10, 0), 2, 1, 4);
        // Fill coordinates are the point plus the offset (10, 0), divided by the tile size 2: (0,
        // 0) gives (5, 0) and (4, 4) gives (7, 2).
        Assert.Equal(new Vector2(5, 0), mesh.FillUvs[0]);
        Assert.Equal(new Vector2(7, 2), mesh.FillUvs[2]);
        // Four corners plus a repeat of the first make five pairs, or 10 vertices; four sides of
        // two triangles each make 24 indices. The last coordinate is the perimeter 16 over the
        // texture length 4.
        Assert.Equal(10, mesh.EdgeVertices.Length);
        Assert.Equal(24, mesh.EdgeTriangles.Length);
        Assert.Equal(new Vector2(4, 0), mesh.EdgeUvs[^1]);
        // Half of width 1 × height 0.5 either side of the corner, along its mitre.
        Assert.True(Vector2.Distance(new Vector2(0.25f, 0.25f), mesh.EdgeVertices[0]) < 1e-5f, $"inner {mesh.EdgeVertices[0]}");
        Assert.True(Vector2.Distance(new Vector2(-0.25f, -0.25f), mesh.EdgeVertices[1]) < 1e-5f, $"outer {mesh.EdgeVertices[1]}");
    }

    [Theory]
    [MemberData(nameof(Rings))]
    public void The_edge_strip_keeps_its_width_along_both_edges_of_every_corner_and_closes_on_its_first_pair(string name, Vector2[] ring)
    {
        var spline = Linear(ring);
        // Heights of 1, 1.5 and 2 in turn make the half widths 0.2, 0.3 and 0.4, so a corner given
        // its neighbour's height would fail.
        for (int i = 0; i < spline.Count; i++)
            spline.SetHeight(i, 1 + i % 3 * 0.5f);
        const float Width = 0.4f;
        const float TextureLength = 3;
        var mesh = ShapeMeshBuilder.Build(SplineOutline.Of(spline, 0.01f), Vector2.Zero, 1, Width, TextureLength);
        int count = ring.Length;
        float outward = PolygonMath.SignedArea(ring) > 0 ? 1 : -1;
        float along = 0;
        for (int i = 0; i < count; i++)
        {
            var point = ring[i];
            var inner = mesh.EdgeVertices[i * 2];
            var outer = mesh.EdgeVertices[i * 2 + 1];
            Assert.True(Vector2.Distance((inner + outer) / 2, point) < 1e-5f, $"{name}: corner {i} is not centred on its point");
            // Half the width times the height off the outline, measured square to the edge before and to the edge after.
            float half = Width * spline.GetHeight(i) / 2;
            foreach (var edge in new[] { point - ring[(i + count - 1) % count], ring[(i + 1) % count] - point })
            {
                // Turning an edge a quarter clockwise points out of a counter-clockwise ring: (4,
                // 0) becomes (0, -1) under the bottom edge. The sign flips it for a clockwise
                // ring.
                var outside = new Vector2(edge.Y, -edge.X) / edge.Length() * outward;
                Assert.True(MathF.Abs(Vector2.Dot(outer - point, outside) - half) < 1e-5f, $"{name}: corner {i} strays from an edge's width");
            }
            // Checked before this corner's own edge is added, so it holds the distance walked up
            // to the corner, and corner 0 is at 0.
            Assert.Equal(along / TextureLength, mesh.EdgeUvs[i * 2].X, 4);
            along += Vector2.Distance(point, ring[(i + 1) % count]);
        }
        // The closing pair repeats the first positions but carries the full perimeter as its
        // coordinate. Sharing the first pair would make the texture run backwards over the last
        // side.
        Assert.Equal(mesh.EdgeVertices[..2], mesh.EdgeVertices[^2..]);
        Assert.Equal(along / TextureLength, mesh.EdgeUvs[^1].X, 4);
    }

    [Fact]
    public void A_shape_with_collider_updates_writes_its_outline_into_path_zero()
    {
        var host = new HeadlessHost();
        var shapeObject = host.Runtime.CreateObject("shape");
        var collider = shapeObject.AddComponent<PolygonCollider2D>();
        var shape = shapeObject.AddComponent<SplineShape>();
        shape.UpdateCollider = true;
        foreach (var point in new Vector2[] { new(0, 0), new(4, 0), new(4, 4) })
            shape.Spline.InsertPointAt(shape.Spline.Count, new Vector3(point, 0));
        // The points were edited directly on the spline, and one step of the host is enough to
        // bring the outline to the collider.
        host.Step();
        Assert.Equal([new(0, 0), new(4, 0), new(4, 4)], collider.GetPath(0));
        Assert.Equal(3, shape.Mesh.FillTriangles.Length);
    }

    /// <summary>
    /// Cuts a half circle of radius 3 out of the top of a 10 by 4 block, running from (8, 4)
    /// through (5, 1) to (2, 4). The eleven points between its ends are reflex.
    /// </summary>
    private static Vector2[] Crater()
    {
        var ring = new List<Vector2> { new(0, 0), new(10, 0), new(10, 4) };
        for (int i = 0; i <= 12; i++)
        {
            float angle = MathF.PI * i / 12;
            ring.Add(new Vector2(5 + 3 * MathF.Cos(angle), 4 - 3 * MathF.Sin(angle)));
        }
        ring.Add(new Vector2(0, 4));
        return ring.ToArray();
    }
}
