using System.Buffers;
using System.Numerics;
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
    public static ShapeMesh Build(SplineOutline outline, Vector2 worldOffset, float fillTileSize, float edgeWidth, float edgeTextureLength)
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
        var (edgeVertices, edgeUvs, edgeTriangles) = EdgeStrip(fillVertices, outline.Heights, edgeWidth, edgeTextureLength > 0 ? edgeTextureLength : 1);
        return new ShapeMesh(fillVertices, fillUvs, Triangulator.Triangulate(fillVertices), edgeVertices, edgeUvs, edgeTriangles);
    }

    private static (Vector2[] Vertices, Vector2[] Uvs, int[] Triangles) EdgeStrip(Vector2[] points, List<float> heights, float width, float textureLength)
    {
        int count = points.Length;
        float outward = PolygonMath.SignedArea(points) >= 0 ? 1 : -1;
        // Each edge's normal and length, worked out once for the two corners it joins (scratch from the shared pools).
        var normals = ArrayPool<Vector2>.Shared.Rent(count);
        var lengths = ArrayPool<float>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            var edge = points[i == count - 1 ? 0 : i + 1] - points[i];
            lengths[i] = edge.Length();
            normals[i] = lengths[i] > 0 ? new Vector2(edge.Y, -edge.X) / lengths[i] : Vector2.Zero;
        }
        var vertices = new Vector2[(count + 1) * 2];
        var uvs = new Vector2[(count + 1) * 2];
        var triangles = new int[count * 6];
        float along = 0;
        for (int i = 0; i <= count; i++)
        {
            int index = i == count ? 0 : i;
            var point = points[index];
            var normal = MiterNormal(normals[index == 0 ? count - 1 : index - 1], normals[index]) * outward;
            float half = width * heights[index] / 2;
            vertices[i * 2] = point - normal * half;
            vertices[i * 2 + 1] = point + normal * half;
            if (i > 0)
                along += lengths[i - 1];
            uvs[i * 2] = new Vector2(along / textureLength, 1);
            uvs[i * 2 + 1] = new Vector2(along / textureLength, 0);
        }
        ArrayPool<Vector2>.Shared.Return(normals);
        ArrayPool<float>.Shared.Return(lengths);
        // Two triangles per outline edge, turned to stay counter-clockwise whichever way the outline winds.
        ReadOnlySpan<int> quad = outward > 0 ? [0, 3, 2, 0, 1, 3] : [0, 2, 3, 0, 3, 1];
        for (int i = 0; i < count; i++)
        {
            int inner = i * 2;
            for (int k = 0; k < 6; k++)
                triangles[i * 6 + k] = inner + quad[k];
        }
        return (vertices, uvs, triangles);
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
