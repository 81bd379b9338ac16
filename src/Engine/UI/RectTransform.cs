using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// The rectangle of a user-interface object, refining its <see cref="Transform"/>. Anchors (0..1 of the parent
/// rectangle) fix where the rectangle hangs from its parent; equal anchors keep a fixed size, spread anchors stretch
/// with the parent. <see cref="Pivot"/> (0..1 of the own rectangle) is the point the transform's position marks, and
/// the point it scales and turns about. <see cref="AnchoredPosition"/> is the pivot's offset from the anchor point;
/// it is read from and written to the transform's local position, so moving the transform (a tween) moves the rectangle.
/// </summary>
/// <remarks>
/// Changing a rectangle keeps the anchored positions of its children, so children anchored to an edge follow that edge.
/// An object whose parent has no rectangle hangs from a zero-sized point at the parent's origin (a canvas root).
/// </remarks>
public sealed class RectTransform : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    [Authored] private Vector2 _anchorMin = Middle;
    [Authored] private Vector2 _anchorMax = Middle;
    [Authored] private Vector2 _pivot = Middle;
    [Authored] private Vector2 _sizeDelta = new(100f, 100f);

    // The list a reshape keeps anchored positions in, taken while in use so that a nested reshape makes its own.
    [ThreadStatic] private static List<(RectTransform Rect, Vector2 Anchored)>? _spareKept;

    /// <summary>The object's rectangle, added when it has none yet.</summary>
    public static RectTransform Of(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        return sceneObject.GetComponent<RectTransform>() ?? sceneObject.AddComponent<RectTransform>();
    }

    /// <summary>The rectangle of the parent object, if it has one.</summary>
    public RectTransform? ParentRect => Transform.Parent?.SceneObject.GetComponent<RectTransform>();

    /// <summary>Lower-left anchor, as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(RequireFinite(value), _anchorMax, _pivot, _sizeDelta);
    }

    /// <summary>Upper-right anchor, as a fraction of the parent rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(_anchorMin, RequireFinite(value), _pivot, _sizeDelta);
    }

    /// <summary>The point of the rectangle the position marks, as a fraction of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(_anchorMin, _anchorMax, RequireFinite(value), _sizeDelta);
    }

    /// <summary>The size beyond what the anchors span (the whole size when the anchors coincide).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(_anchorMin, _anchorMax, _pivot, RequireFinite(value));
    }

    /// <summary>The rectangle's size in its own units; setting it adjusts <see cref="SizeDelta"/> under the current anchors.</summary>
    public Vector2 Size
    {
        get => ParentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        set => SizeDelta = RequireFinite(value) - ParentSize * (_anchorMax - _anchorMin);
    }

    /// <summary>The rectangle in local coordinates (the pivot at the origin).</summary>
    public UiRect Rect
    {
        get
        {
            var size = Size;
            return new UiRect(-_pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the anchor reference point in the parent rectangle.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var local = Transform.LocalPosition;
            return new Vector2(local.X, local.Y) - AnchorReference();
        }
        set
        {
            var point = AnchorReference() + RequireFinite(value);
            var local = Transform.LocalPosition;
            if (point.X != local.X || point.Y != local.Y)
                Transform.LocalPosition = new Vector3(point, local.Z);
        }
    }

    /// <summary>Sets both anchors at once (one reshape).</summary>
    public void SetAnchors(Vector2 min, Vector2 max) => Reshape(RequireFinite(min), RequireFinite(max), _pivot, _sizeDelta);

    /// <summary>Spreads the anchors over the whole parent with no extra size: the rectangle fills its parent.</summary>
    public void Stretch()
    {
        Reshape(Vector2.Zero, Vector2.One, _pivot, Vector2.Zero);
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var corners = new Vector3[4];
        GetWorldCorners(corners);
        return corners;
    }

    /// <summary>
    /// Writes the four corners in world space (bottom-left, top-left, top-right, bottom-right) into
    /// <paramref name="corners"/>, which holds at least four: for callers that draw every frame and keep their own.
    /// </summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = Transform.TransformPoint(new Vector3(rect.Min, 0f));
        corners[1] = Transform.TransformPoint(new Vector3(rect.Min.X, rect.Max.Y, 0f));
        corners[2] = Transform.TransformPoint(new Vector3(rect.Max, 0f));
        corners[3] = Transform.TransformPoint(new Vector3(rect.Max.X, rect.Min.Y, 0f));
    }

    /// <summary>The smallest screen-aligned rectangle around the world corners (screen-space canvases draw in world = screen).</summary>
    public UiRect WorldBounds
    {
        get
        {
            var corners = GetWorldCorners();
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var corner in corners)
            {
                var point = new Vector2(corner.X, corner.Y);
                min = Vector2.Min(min, point);
                max = Vector2.Max(max, point);
            }
            return new UiRect(min, max - min);
        }
    }

    /// <summary>A screen point in this rectangle's local coordinates (the pivot at the origin).</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        var local = Transform.InverseTransformPoint(new Vector3(screen, 0f));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>True when the screen point falls inside the rectangle (rotation and scale included).</summary>
    public bool ContainsScreenPoint(Vector2 screen) => Rect.Contains(ScreenToLocal(screen));

    private Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    private Vector2 AnchorReference()
    {
        if (ParentRect is not { } parent)
            return Vector2.Zero;
        var parentRect = parent.Rect;
        return parentRect.Min + parentRect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }

    // Children hang from this rectangle by their anchored positions: keep those (and this one's own) through a change.
    // Layouts and views set the same values every frame: unchanged ones walk no children and allocate nothing.
    private void Reshape(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
    {
        if (anchorMin == _anchorMin && anchorMax == _anchorMax && pivot == _pivot && sizeDelta == _sizeDelta)
            return;
        var kept = _spareKept ?? [];
        _spareKept = null;
        Collect(this, kept);
        (_anchorMin, _anchorMax, _pivot, _sizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
        foreach (var (rect, anchored) in kept)
            rect.AnchoredPosition = anchored;
        kept.Clear();
        _spareKept = kept;
    }

    private static void Collect(RectTransform rect, List<(RectTransform, Vector2)> into)
    {
        into.Add((rect, rect.AnchoredPosition));
        foreach (var child in rect.Transform.Children)
        {
            if (child.SceneObject.GetComponent<RectTransform>() is { } childRect)
                Collect(childRect, into);
        }
    }

    private static Vector2 RequireFinite(Vector2 value) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "Rectangle values must be finite.");
}
