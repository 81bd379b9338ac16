using Plumwick.Engine.Rendering;

namespace Plumwick.Engine.Shapes;

/// <summary>
/// Draws the <see cref="SplineShape"/> of its object through two mesh renderers it adds when created: the fill (a
/// texture tiled in world space) and, one order above it, the edge strip. Disabling it hides both.
/// </summary>
public sealed class SplineShapeRenderer : Component
{
    private MeshRenderer? _fill;
    private MeshRenderer? _edge;
    private ShapeMesh? _drawn;

    /// <summary>Texture of the fill; it should repeat.</summary>
    [field: Authored] public Texture? FillTexture { get; set; }

    /// <summary>Texture of the edge strip: repeating along the outline, its top row outside the shape and its bottom row inside.</summary>
    [field: Authored] public Texture? EdgeTexture { get; set; }

    /// <summary>Tint of the fill.</summary>
    [field: Authored] public Color FillColor { get; set; } = Color.White;

    /// <summary>Tint of the edge.</summary>
    [field: Authored] public Color EdgeColor { get; set; } = Color.White;

    /// <summary>Sorting layer of both parts.</summary>
    [field: Authored] public int SortingLayer { get; set; }

    /// <summary>Sorting order of the fill; the edge draws at the next order.</summary>
    [field: Authored] public int SortingOrder { get; set; }

    /// <inheritdoc />
    protected internal override void OnCreated()
    {
        // A copy of a live shape already carries the two renderers; it gets meshes of its own.
        var renderers = SceneObject.GetComponents<MeshRenderer>();
        _fill = renderers.Length >= 2 ? renderers[0] : SceneObject.AddComponent<MeshRenderer>();
        _edge = renderers.Length >= 2 ? renderers[1] : SceneObject.AddComponent<MeshRenderer>();
        _fill.Mesh = new Mesh();
        _edge.Mesh = new Mesh();
    }

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        _drawn = null;
        Show(true);
        Refresh();
    }

    /// <inheritdoc />
    protected internal override void OnDisabled() => Show(false);

    /// <inheritdoc />
    protected internal override void OnAfterFrame() => Refresh();

    private void Refresh()
    {
        if (_fill is null || _edge is null || !SceneObject.TryGetComponent<SplineShape>(out var shape))
            return;
        _fill.Texture = FillTexture;
        _fill.Color = FillColor;
        _edge.Texture = EdgeTexture;
        _edge.Color = EdgeColor;
        _fill.SortingLayer = _edge.SortingLayer = SortingLayer;
        _fill.SortingOrder = SortingOrder;
        _edge.SortingOrder = SortingOrder + 1;
        var mesh = shape.Mesh;
        if (ReferenceEquals(mesh, _drawn))
            return;
        _drawn = mesh;
        _fill.Mesh!.Set(mesh.FillVertices, mesh.FillUvs, mesh.FillTriangles);
        _edge.Mesh!.Set(mesh.EdgeVertices, mesh.EdgeUvs, mesh.EdgeTriangles);
    }

    private void Show(bool shown)
    {
        if (_fill is not null)
            _fill.Enabled = shown;
        if (_edge is not null)
            _edge.Enabled = shown;
    }
}
