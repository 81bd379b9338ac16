using System.Numerics;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Tests.CutLand;

/// <summary>
/// A land cut again and again redraws only the pieces a cut changed; after every cut its drawing must be what a land
/// built afresh from the same paths draws, and every piece's fill must cover its outline exactly.
/// </summary>
public class LandRebuildTests
{
    private const int Cuts = 30;

    // Seed and crater size: small craters dent the top, large ones split the island and swallow the small islands.
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(2, 3f)]
    [InlineData(3, 3f)]
    [InlineData(4, 6f)]
    [InlineData(5, 6f)]
    [InlineData(6, 9f)]
    public void Random_cuts_draw_each_piece_as_a_fresh_land_of_the_same_paths_would(int seed, float diameter)
    {
        var random = new Random(seed);
        var land = new LandFixture(diameter, Rings.Island(40, 4, 200), Rings.Rectangle(44, 0, 48, 3), Rings.Rectangle(50, 0, 53, 2));
        for (int cut = 0; cut < Cuts && land.Land.Collider.PathCount > 0; cut++)
        {
            int impacts = random.Next(4) == 0 ? 2 : 1;
            var points = Enumerable.Range(0, impacts)
                .Select(_ => new Vector2(random.NextSingle() * 56 - 2, random.NextSingle() * 8 - 1)).ToArray();
            land.Impact(points);
            string at = $"seed {seed}, cut {cut} at {string.Join(" ", points)}";
            var fresh = new LandFixture(diameter, land.Paths);
            Assert.True(land.Land.Collider.PathCount == fresh.Land.Collider.PathCount, at);
            for (int k = 0; k < land.Land.Collider.PathCount; k++)
            {
                var mesh = land.Land.Renderer.CachedShapes[k].Mesh;
                AssertSameMesh(fresh.Land.Renderer.CachedShapes[k].Mesh, mesh, $"{at}, piece {k}");
                AssertFillCoversOutline(mesh, $"{at}, piece {k}");
            }
            Assert.True(land.DrawingsShown.Take(land.Land.Collider.PathCount).All(shown => shown), at);
            Assert.True(land.DrawingsShown.Skip(land.Land.Collider.PathCount).All(shown => !shown), at);
        }
    }

    private static void AssertSameMesh(ShapeMesh expected, ShapeMesh actual, string at)
    {
        Assert.True(expected.FillVertices.SequenceEqual(actual.FillVertices), $"fill vertices differ: {at}");
        Assert.True(expected.FillUvs.SequenceEqual(actual.FillUvs), $"fill coordinates differ: {at}");
        Assert.True(expected.FillTriangles.SequenceEqual(actual.FillTriangles), $"fill triangles differ: {at}");
        Assert.True(expected.EdgeVertices.SequenceEqual(actual.EdgeVertices), $"edge vertices differ: {at}");
        Assert.True(expected.EdgeUvs.SequenceEqual(actual.EdgeUvs), $"edge coordinates differ: {at}");
        Assert.True(expected.EdgeTriangles.SequenceEqual(actual.EdgeTriangles), $"edge triangles differ: {at}");
    }

    // Counter-clockwise triangles whose areas add up to the outline's: no hole in the fill and no part drawn twice.
    private static void AssertFillCoversOutline(ShapeMesh mesh, string at)
    {
        var vertices = mesh.FillVertices;
        var triangles = mesh.FillTriangles;
        Assert.True(vertices.Length < 3 || triangles.Length == (vertices.Length - 2) * 3, $"a triangle per clipped vertex: {at}");
        double sum = 0;
        for (int t = 0; t < triangles.Length; t += 3)
        {
            double area = PolygonMath.SignedArea([vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]]);
            Assert.True(area >= -1e-6, $"triangle {t / 3} turns clockwise ({area}): {at}");
            sum += area;
        }
        double outline = Math.Abs(PolygonMath.SignedArea(vertices));
        Assert.True(Math.Abs(sum - outline) <= 1e-4 * Math.Max(1, outline), $"triangles cover {sum}, the outline {outline}: {at}");
    }
}
