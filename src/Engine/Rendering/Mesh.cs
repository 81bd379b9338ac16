using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// Triangles in a renderer's local space with texture coordinates (0..1 across a texture, beyond 1 to repeat a
/// texture that repeats). Each triple of <see cref="Triangles"/> indexes <see cref="Vertices"/>.
/// </summary>
public sealed class Mesh
{
    /// <summary>An empty mesh.</summary>
    public Mesh()
    {
    }

    /// <summary>A mesh of the given vertices, texture coordinates and triangles; all are checked.</summary>
    public Mesh(Vector2[] vertices, Vector2[] uvs, int[] triangles) => Set(vertices, uvs, triangles);

    /// <summary>Vertex positions in local space.</summary>
    public Vector2[] Vertices { get; private set; } = [];

    /// <summary>Texture coordinates, one per vertex.</summary>
    public Vector2[] Uvs { get; private set; } = [];

    /// <summary>Vertex indexes, three per triangle.</summary>
    public int[] Triangles { get; private set; } = [];

    /// <summary>Raised by every <see cref="Set"/>, so that a backend can rebuild what it keeps.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the whole mesh.</summary>
    public void Set(Vector2[] vertices, Vector2[] uvs, int[] triangles)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(uvs);
        ArgumentNullException.ThrowIfNull(triangles);
        if (uvs.Length != vertices.Length)
            throw new ArgumentException($"A mesh needs one texture coordinate per vertex: {uvs.Length} for {vertices.Length}.", nameof(uvs));
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"Triangle indexes come in threes, not {triangles.Length}.", nameof(triangles));
        foreach (int index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length)
                throw new ArgumentOutOfRangeException(nameof(triangles), index, $"Triangle index outside the {vertices.Length} vertices.");
        }
        Vertices = vertices;
        Uvs = uvs;
        Triangles = triangles;
        Version++;
    }
}
