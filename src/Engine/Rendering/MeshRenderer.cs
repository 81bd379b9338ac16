using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>Draws a <see cref="Mesh"/> at its transform with a texture and a tint (land fills and edge strips).</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] private Mesh? _mesh;
    [Authored] private Texture? _texture;
    [Authored] private Color _color = Color.White;

    /// <summary>The triangles drawn; null draws nothing.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set => _mesh = value;
    }

    /// <summary>The texture sampled by the mesh's coordinates; null fills with <see cref="Color"/> alone.</summary>
    public Texture? Texture
    {
        get => _texture;
        set => _texture = value;
    }

    /// <summary>Tint multiplied over the texture.</summary>
    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <inheritdoc />
    public override bool TryGetWorldBounds(out Vector2 min, out Vector2 max)
    {
        var vertices = _mesh?.Vertices ?? [];
        (min, max) = WorldBounds.Of(vertices, Transform.LocalToWorld);
        return vertices.Length > 0;
    }
}
