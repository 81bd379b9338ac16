using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// Places the active children that have a rectangle, in sibling order, from the top-left of the inside of its own
/// rectangle. It lays out after every frame and whenever <see cref="Rebuild"/> is called (do that to read positions
/// right after adding children). With <see cref="FitContentHeight"/> it first sets its own height to what the children
/// need (a scroll view's content), keeping its pivot where it is.
/// </summary>
public abstract class LayoutGroup : Component
{
    // Filled again by every layout, which runs after every frame.
    private readonly List<RectTransform> _placed = [];

    /// <summary>Free space inside the edges.</summary>
    [field: Authored] public LayoutPadding Padding { get; set; }

    /// <summary>Whether the group's own height follows its children.</summary>
    [field: Authored] public bool FitContentHeight { get; set; }

    /// <summary>Places the children now.</summary>
    public void Rebuild()
    {
        var children = _placed;
        children.Clear();
        var below = Transform.Children;
        for (int i = 0; i < below.Count; i++)
        {
            if (below[i].SceneObject.ActiveSelf && below[i].SceneObject.GetComponent<RectTransform>() is { } rect)
                children.Add(rect);
        }
        var own = RectTransform.Of(SceneObject);
        if (FitContentHeight)
            own.Size = own.Size with { Y = ContentHeight(children, own.Size.X - Padding.Left - Padding.Right) };
        var inside = own.Rect;
        var topLeft = new Vector2(inside.Min.X + Padding.Left, inside.Max.Y - Padding.Top);
        var innerSize = inside.Size - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        Place(children, topLeft, innerSize);
    }

    /// <summary>The height the children take with the padding, for a given inner width.</summary>
    private protected abstract float ContentHeight(List<RectTransform> children, float innerWidth);

    /// <summary>Places the children inside the area whose top-left corner and size are given (parent-local units).</summary>
    private protected abstract void Place(List<RectTransform> children, Vector2 topLeft, Vector2 innerSize);

    /// <summary>Puts a child's top-left corner at a point of the parent's local space, whatever its pivot and anchors.</summary>
    private protected static void PutTopLeft(RectTransform child, Vector2 topLeft)
    {
        var size = child.Size;
        var pivot = child.Pivot;
        var position = new Vector2(topLeft.X + pivot.X * size.X, topLeft.Y - (1f - pivot.Y) * size.Y);
        var local = child.Transform.LocalPosition;
        if (position.X != local.X || position.Y != local.Y)
            child.Transform.LocalPosition = new Vector3(position, local.Z);
    }

    /// <inheritdoc />
    protected internal override void OnEnabled() => Rebuild();

    /// <inheritdoc />
    protected internal override void OnAfterFrame() => Rebuild();
}
