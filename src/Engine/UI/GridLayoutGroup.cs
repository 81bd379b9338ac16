using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// Places the children in rows of equal cells, left to right and top to bottom, giving each the cell size.
/// <see cref="Columns"/> fixes the number of columns; 0 fits as many as the inner width holds (at least one).
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [Authored] private int _columns;

    /// <summary>Size of every cell.</summary>
    [field: Authored] public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Gap between cells across (x) and down (y).</summary>
    [field: Authored] public Vector2 Spacing { get; set; }

    /// <summary>Fixed number of columns; 0 fits the width.</summary>
    public int Columns
    {
        get => _columns;
        set => _columns = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Columns cannot be negative.");
    }

    private protected override float ContentHeight(List<RectTransform> children, float innerWidth)
    {
        int columns = ColumnCount(innerWidth);
        int rows = (children.Count + columns - 1) / columns;
        return Padding.Top + Padding.Bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
    }

    private protected override void Place(List<RectTransform> children, Vector2 topLeft, Vector2 innerSize)
    {
        int columns = ColumnCount(innerSize.X);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Size = CellSize;
            var step = CellSize + Spacing;
            PutTopLeft(child, new Vector2(topLeft.X + i % columns * step.X, topLeft.Y - i / columns * step.Y));
        }
    }

    private int ColumnCount(float innerWidth)
    {
        if (_columns > 0)
            return _columns;
        float step = CellSize.X + Spacing.X;
        return step > 0 ? Math.Max(1, (int)((innerWidth + Spacing.X) / step)) : 1;
    }
}
