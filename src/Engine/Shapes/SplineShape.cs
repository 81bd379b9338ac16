using System.Numerics;
using Plumwick.Engine.Physics;

namespace Plumwick.Engine.Shapes;

/// <summary>
/// A closed spline drawn as a filled, edged shape. The backend's shape renderer reads <see cref="Mesh"/> (rebuilt only
/// when the spline or a setting changed). When <see cref="UpdateCollider"/> is on and the object carries an enabled
/// <see cref="PolygonCollider2D"/>, path 0 of that collider follows the tessellated outline; disabling the collider
/// component leaves the shape drawn and out of the physics.
/// </summary>
public sealed class SplineShape : Component
{
    [Authored] private Spline _spline = new();
    [Authored] private float _fillTileSize = 4f;
    [Authored] private float _edgeWidth = 0.5f;
    [Authored] private float _edgeTextureLength = 1f;
    [Authored] private float _tolerance = 0.05f;
    [Authored] private bool _updateCollider;

    private ShapeMesh _mesh = ShapeMesh.Empty;
    private int _meshSplineVersion = -1;
    private int _meshSettingsVersion = -1;
    private Vector2 _meshOffset;
    private int _settingsVersion;
    // The outline the mesh was made from and a spare that the next one is built in, copying the unchanged segments.
    private SplineOutline _outline = new();
    private SplineOutline _spareOutline = new();

    /// <summary>The spline; edit it in place.</summary>
    public Spline Spline => _spline;

    /// <summary>World size of one tile of the fill texture.</summary>
    public float FillTileSize { get => _fillTileSize; set => Set(ref _fillTileSize, value); }

    /// <summary>Width of the edge strip at height 1, in world units.</summary>
    public float EdgeWidth { get => _edgeWidth; set => Set(ref _edgeWidth, value); }

    /// <summary>World length of one repeat of the edge texture along the outline.</summary>
    public float EdgeTextureLength { get => _edgeTextureLength; set => Set(ref _edgeTextureLength, value); }

    /// <summary>How far the straight pieces of a curved segment may stray from the curve, in world units.</summary>
    public float Tolerance { get => _tolerance; set => Set(ref _tolerance, value); }

    /// <summary>Whether path 0 of the object's polygon collider follows the outline.</summary>
    public bool UpdateCollider { get => _updateCollider; set => Set(ref _updateCollider, value); }

    /// <summary>The drawable mesh of the current spline, in the object's own coordinates (empty below three points).</summary>
    public ShapeMesh Mesh
    {
        get
        {
            Refresh();
            return _mesh;
        }
    }

    /// <inheritdoc />
    protected internal override void OnAfterFrame() => Refresh();

    private void Refresh()
    {
        var offset = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (_spline.Version == _meshSplineVersion && _settingsVersion == _meshSettingsVersion && offset == _meshOffset)
            return;
        _meshSplineVersion = _spline.Version;
        _meshSettingsVersion = _settingsVersion;
        _meshOffset = offset;
        var outline = _spareOutline;
        outline.Rebuild(_spline, _tolerance, _outline);
        (_outline, _spareOutline) = (outline, _outline);
        _mesh = ShapeMeshBuilder.Build(outline, offset, _fillTileSize, _edgeWidth, _edgeTextureLength, _mesh);
        if (_updateCollider && SceneObject.TryGetComponent<PolygonCollider2D>(out var collider) && collider.Enabled)
        {
            collider.PathCount = 1;
            collider.SetPath(0, outline.Points);
        }
    }

    private void Set<T>(ref T field, T value)
    {
        field = value;
        _settingsVersion++;
    }
}
