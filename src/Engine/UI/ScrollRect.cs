using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// A scroll view: a content rectangle moved inside a viewport by dragging or by <see cref="NormalizedPosition"/>.
/// On each axis 0 shows the content's left or bottom end and 1 its right or top end; the content is kept within the
/// viewport (no overscroll). Content no larger than the viewport on an axis stays where it is placed on that axis.
/// Put a <see cref="RectMask"/> on the viewport to clip the content.
/// </summary>
public sealed class ScrollRect : Component, IDragHandler
{
    [Authored] private RectTransform? _viewport;

    /// <summary>Raised with the new normalised position whenever the content moves.</summary>
    public UiValueEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>The moved rectangle (usually a child of the viewport); null scrolls nothing.</summary>
    [field: Authored] public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle unless set.</summary>
    public RectTransform Viewport
    {
        get => _viewport ?? RectTransform.Of(SceneObject);
        set => _viewport = value;
    }

    /// <summary>Whether dragging scrolls across.</summary>
    [field: Authored] public bool Horizontal { get; set; }

    /// <summary>Whether dragging scrolls up and down.</summary>
    [field: Authored] public bool Vertical { get; set; } = true;

    /// <summary>The position on both axes, each 0..1 (set values are clamped).</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetAxis(0), GetAxis(1));
        set
        {
            RequireFinite(value.X);
            RequireFinite(value.Y);
            SetAxis(0, value.X);
            SetAxis(1, value.Y);
            Raise();
        }
    }

    /// <summary>The across position: 0 the left end, 1 the right end.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetAxis(0);
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    /// <summary>The up-down position: 0 the bottom end, 1 the top end.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetAxis(1);
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData pointer)
    {
        if (Content is null)
            return;
        var viewport = Viewport;
        var from = viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        var to = viewport.ScreenToLocal(pointer.Position);
        var move = to - from;
        MoveContent(new Vector2(Horizontal ? move.X : 0f, Vertical ? move.Y : 0f));
        SetAxis(0, GetAxis(0));
        SetAxis(1, GetAxis(1));
        Raise();
    }

    private float GetAxis(int axis)
    {
        if (!TryBounds(out var view, out var content))
            return 0f;
        float hidden = Pick(content.Size, axis) - Pick(view.Size, axis);
        if (hidden <= 0f)
            return Pick(view.Min, axis) > Pick(content.Min, axis) ? 1f : 0f;
        return (Pick(view.Min, axis) - Pick(content.Min, axis)) / hidden;
    }

    private void SetAxis(int axis, float value)
    {
        if (!TryBounds(out var view, out var content))
            return;
        float hidden = Pick(content.Size, axis) - Pick(view.Size, axis);
        if (hidden <= 0f)
            return;
        value = Math.Clamp(value, 0f, 1f);
        float offset = Pick(view.Min, axis) - value * hidden - Pick(content.Min, axis);
        MoveContent(axis == 0 ? new Vector2(offset, 0f) : new Vector2(0f, offset));
    }

    // Moves the content by a step given in viewport units.
    private void MoveContent(Vector2 viewportStep)
    {
        if (Content is null || viewportStep == Vector2.Zero)
            return;
        var viewport = Viewport.Transform;
        var contentParent = Content.Transform.Parent;
        var a = viewport.TransformPoint(Vector3.Zero);
        var b = viewport.TransformPoint(new Vector3(viewportStep, 0f));
        var step = contentParent is null ? b - a : contentParent.InverseTransformPoint(b) - contentParent.InverseTransformPoint(a);
        Content.Transform.LocalPosition += step with { Z = 0f };
    }

    private bool TryBounds(out UiRect view, out UiRect content)
    {
        view = Viewport.Rect;
        content = default;
        if (Content is null)
            return false;
        var corners = Content.GetWorldCorners();
        var viewport = Viewport.Transform;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var local = viewport.InverseTransformPoint(corner);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        content = new UiRect(min, max - min);
        return true;
    }

    private void Raise() => OnValueChanged.Invoke(NormalizedPosition);

    private static float Pick(Vector2 value, int axis) => axis == 0 ? value.X : value.Y;

    private static void RequireFinite(float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "A scroll position must be finite.");
    }
}
