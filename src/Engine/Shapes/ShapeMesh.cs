using System.Numerics;

namespace Plumwick.Engine.Shapes;

/// <summary>
/// What a backend needs to draw a spline shape, in the shape object's own coordinates: the filled area as triangles
/// with texture coordinates that tile a fill texture in world space, and an edge strip along the outline.
/// </summary>
public sealed class ShapeMesh
{
    /// <summary>An empty mesh: nothing to draw.</summary>
    public static ShapeMesh Empty { get; } = new([], [], [], [], [], []);

    /// <summary>A mesh of the given parts.</summary>
    public ShapeMesh(Vector2[] fillVertices, Vector2[] fillUvs, int[] fillTriangles, Vector2[] edgeVertices, Vector2[] edgeUvs, int[] edgeTriangles)
    {
        FillVertices = fillVertices;
        FillUvs = fillUvs;
        FillTriangles = fillTriangles;
        EdgeVertices = edgeVertices;
        EdgeUvs = edgeUvs;
        EdgeTriangles = edgeTriangles;
    }

    /// <summary>The fill's vertices: the tessellated outline.</summary>
    public Vector2[] FillVertices { get; }

    /// <summary>Fill texture coordinates: world x and y divided by the tile size, to be sampled with repeat wrapping.</summary>
    public Vector2[] FillUvs { get; }

    /// <summary>Fill triangles, three indices into <see cref="FillVertices"/> each, counter-clockwise.</summary>
    public int[] FillTriangles { get; }

    /// <summary>The edge strip's vertices: an inner and an outer vertex per outline point, then the closing pair.</summary>
    public Vector2[] EdgeVertices { get; }

    /// <summary>Edge texture coordinates: u runs along the outline in texture lengths (repeat); v is 0 outside (the texture's top row) and 1 inside.</summary>
    public Vector2[] EdgeUvs { get; }

    /// <summary>Edge triangles, three indices into <see cref="EdgeVertices"/> each, counter-clockwise.</summary>
    public int[] EdgeTriangles { get; }
}
