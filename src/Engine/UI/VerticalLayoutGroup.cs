using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// Stacks the children top to bottom with <see cref="Spacing"/> between them, each keeping its height; across, each is
/// aligned by <see cref="ChildAlignment"/> (0 left, 0.5 centred, 1 right) or, with <see cref="ControlChildWidth"/>,
/// stretched to the inner width.
/// </summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    [Authored] private float _childAlignment;

    /// <summary>Gap between neighbours.</summary>
    [field: Authored] public float Spacing { get; set; }

    /// <summary>Across alignment of the children, 0..1.</summary>
    public float ChildAlignment
    {
        get => _childAlignment;
        set => _childAlignment = UnitInterval.Clamp(value, "The alignment");
    }

    /// <summary>Whether children are stretched to the inner width.</summary>
    [field: Authored] public bool ControlChildWidth { get; set; }

    private protected override float ContentHeight(List<RectTransform> children, float innerWidth) =>
        Padding.Top + Padding.Bottom + children.Sum(c => c.Size.Y) + Spacing * Math.Max(0, children.Count - 1);

    private protected override void Place(List<RectTransform> children, Vector2 topLeft, Vector2 innerSize)
    {
        float y = topLeft.Y;
        foreach (var child in children)
        {
            if (ControlChildWidth)
                child.Size = child.Size with { X = innerSize.X };
            var size = child.Size;
            PutTopLeft(child, new Vector2(topLeft.X + (innerSize.X - size.X) * _childAlignment, y));
            y -= size.Y + Spacing;
        }
    }
}
