using System.Numerics;
using System.Runtime.InteropServices;
using Plumwick.Engine.Physics;

namespace Plumwick.Engine.Shapes;

/// <summary>Builds the drawable mesh of a closed outline: ear-clipped fill and a mitred edge strip.</summary>
public static class ShapeMeshBuilder
{
    private const float MiterLimit = 2f;

    /// <summary>
    /// The mesh of <paramref name="outline"/> (shape coordinates). Fill coordinates are (outline point +
    /// <paramref name="worldOffset"/>) / <paramref name="fillTileSize"/>; the edge is <paramref name="edgeWidth"/> ×
    /// height wide, centred on the outline, its u running in units of <paramref name="edgeTextureLength"/>.
    /// Fewer than three points give <see cref="ShapeMesh.Empty"/>.
    /// </summary>
    public static ShapeMesh Build(SplineOutline outline, Vector2 worldOffset, float fillTileSize, float edgeWidth, float edgeTextureLength) =>
        Build(outline, worldOffset, fillTileSize, edgeWidth, edgeTextureLength, null);

    /// <summary>
    /// As <see cref="Build(SplineOutline, Vector2, float, float, float)"/>; the edge triangles of <paramref name="previous"/>
    /// are shared when they are the very indices this outline needs (the same count of points, wound the same way):
    /// they follow from those two alone, and nothing writes into a mesh's arrays once it is made.
    /// </summary>
    internal static ShapeMesh Build(SplineOutline outline, Vector2 worldOffset, float fillTileSize, float edgeWidth, float edgeTextureLength, ShapeMesh? previous)
    {
        var points = outline.Points;
        int count = points.Count;
        if (count < 3)
            return ShapeMesh.Empty;
        var fillVertices = points.ToArray();
        var fillUvs = new Vector2[count];
        float tile = fillTileSize > 0 ? fillTileSize : 1;
        for (int i = 0; i < count; i++)
            fillUvs[i] = (fillVertices[i] + worldOffset) / tile;
        var (edgeVertices, edgeUvs, edgeTriangles) = EdgeStrip(fillVertices, outline.Heights, edgeWidth, edgeTextureLength > 0 ? edgeTextureLength : 1, previous?.EdgeTriangles);
        return new ShapeMesh(fillVertices, fillUvs, Triangulator.Triangulate(fillVertices), edgeVertices, edgeUvs, edgeTriangles);
    }

    private static (Vector2[] Vertices, Vector2[] Uvs, int[] Triangles) EdgeStrip(Vector2[] points, List<float> heights, float width, float textureLength, int[]? trianglesBefore)
    {
        int count = points.Length;
        float outward = PolygonMath.SignedArea(points) >= 0 ? 1 : -1;
        var vertices = new Vector2[(count + 1) * 2];
        var uvs = new Vector2[(count + 1) * 2];
        var heightSpan = CollectionsMarshal.AsSpan(heights);
        // Each edge's normal and length are worked out once, carried from the corner it ends to the corner it starts;
        // the closing edge serves the first corner.
        var (before, _) = Edge(points[count - 1], points[0]);
        float along = 0;
        for (int i = 0; i < count; i++)
        {
            var point = points[i];
            var (after, length) = Edge(point, points[i == count - 1 ? 0 : i + 1]);
            var normal = MiterNormal(before, after) * outward;
            float half = width * heightSpan[i] / 2;
            float u = along / textureLength;
            vertices[i * 2] = point - normal * half;
            vertices[i * 2 + 1] = point + normal * half;
            uvs[i * 2] = new Vector2(u, 1);
            uvs[i * 2 + 1] = new Vector2(u, 0);
            along += length;
            before = after;
        }
        // The closing pair stands where the first does, a whole outline's length along.
        float end = along / textureLength;
        vertices[count * 2] = vertices[0];
        vertices[count * 2 + 1] = vertices[1];
        uvs[count * 2] = new Vector2(end, 1);
        uvs[count * 2 + 1] = new Vector2(end, 0);
        // Two triangles per outline edge, turned to stay counter-clockwise whichever way the outline winds.
        var (second, third, fifth, sixth) = outward > 0 ? (3, 2, 1, 3) : (2, 3, 3, 1);
        if (trianglesBefore is not null && trianglesBefore.Length == count * 6 && trianglesBefore[1] == second)
            return (vertices, uvs, trianglesBefore);
        var triangles = new int[count * 6];
        for (int i = 0, t = 0; i < count; i++, t += 6)
        {
            int inner = i * 2;
            triangles[t] = inner;
            triangles[t + 1] = inner + second;
            triangles[t + 2] = inner + third;
            triangles[t + 3] = inner;
            triangles[t + 4] = inner + fifth;
            triangles[t + 5] = inner + sixth;
        }
        return (vertices, uvs, triangles);
    }

    // The unit right-hand normal and the length of the edge from a to b (a zero normal for an edge of no length).
    private static (Vector2 Normal, float Length) Edge(Vector2 a, Vector2 b)
    {
        var edge = b - a;
        float length = edge.Length();
        return (length > 0 ? new Vector2(edge.Y, -edge.X) / length : Vector2.Zero, length);
    }

    // The right-hand normal of a counter-clockwise outline at a corner between edges of the given unit right-hand
    // normals, lengthened so the strip keeps its width, up to a limit.
    private static Vector2 MiterNormal(Vector2 before, Vector2 after)
    {
        var sum = before + after;
        if (sum.LengthSquared() < 1e-12f)
            return before == Vector2.Zero ? after : before;
        var miter = Vector2.Normalize(sum);
        float cos = Vector2.Dot(miter, before == Vector2.Zero ? after : before);
        return miter * MathF.Min(1 / MathF.Max(cos, 1e-3f), MiterLimit);
    }
}
