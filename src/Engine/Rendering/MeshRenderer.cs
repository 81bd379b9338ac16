using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>Draws a <see cref="Mesh"/> at its transform with a texture and a tint (land fills and edge strips).</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The triangles drawn; null draws nothing.</summary>
    [field: Authored] public Mesh? Mesh { get; set; }

    /// <summary>The texture sampled by the mesh's coordinates; null fills with <see cref="Color"/> alone.</summary>
    [field: Authored] public Texture? Texture { get; set; }

    /// <summary>Tint multiplied over the texture.</summary>
    [field: Authored] public Color Color { get; set; } = Color.White;

    /// <inheritdoc />
    public override bool TryGetWorldBounds(out Vector2 min, out Vector2 max)
    {
        var vertices = Mesh?.Vertices ?? [];
        (min, max) = WorldBounds.Of(vertices, Transform.LocalToWorld);
        return vertices.Length > 0;
    }
}
