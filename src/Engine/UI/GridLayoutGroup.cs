using System.Numerics;

namespace Plumwick.Engine.UI;

/// <summary>
/// Places the children in rows of equal cells, left to right and top to bottom, giving each the cell size.
/// <see cref="Columns"/> fixes the number of columns; 0 fits as many as the inner width holds (at least one).
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    [Authored] private Vector2 _cellSize = new(100f, 100f);
    [Authored] private Vector2 _spacing;
    [Authored] private int _columns;

    /// <summary>Size of every cell.</summary>
    public Vector2 CellSize
    {
        get => _cellSize;
        set => _cellSize = value;
    }

    /// <summary>Gap between cells across (x) and down (y).</summary>
    public Vector2 Spacing
    {
        get => _spacing;
        set => _spacing = value;
    }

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
        return Padding.Top + Padding.Bottom + rows * _cellSize.Y + Math.Max(0, rows - 1) * _spacing.Y;
    }

    private protected override void Place(List<RectTransform> children, Vector2 topLeft, Vector2 innerSize)
    {
        int columns = ColumnCount(innerSize.X);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Size = _cellSize;
            var step = _cellSize + _spacing;
            PutTopLeft(child, new Vector2(topLeft.X + i % columns * step.X, topLeft.Y - i / columns * step.Y));
        }
    }

    private int ColumnCount(float innerWidth)
    {
        if (_columns > 0)
            return _columns;
        float step = _cellSize.X + _spacing.X;
        return step > 0 ? Math.Max(1, (int)((innerWidth + _spacing.X) / step)) : 1;
    }
}
