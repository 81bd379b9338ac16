using System.Numerics;

namespace Plumwick.Engine.Shapes;

/// <summary>The reflex vertices of a ring being clipped, bucketed in a grid so an ear test looks only near the ear.</summary>
internal sealed class ReflexVertexGrid
{
    private readonly IReadOnlyList<Vector2> _ring;
    private readonly float _sign;
    private readonly bool[] _reflex;
    private readonly List<int>[] _cells;
    private readonly Vector2 _min;
    private readonly float _cellSize;
    private readonly int _columns;
    private readonly int _rows;

    public ReflexVertexGrid(IReadOnlyList<Vector2> ring, int[] previous, int[] next, float sign)
    {
        _ring = ring;
        _sign = sign;
        _reflex = new bool[ring.Count];
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        int reflexCount = 0;
        for (int i = 0; i < ring.Count; i++)
        {
            min = Vector2.Min(min, ring[i]);
            max = Vector2.Max(max, ring[i]);
            _reflex[i] = !Triangulator.IsConvex(ring, previous[i], i, next[i], sign);
            if (_reflex[i])
                reflexCount++;
        }
        var size = Vector2.Max(max - min, new Vector2(1e-6f));
        int perSide = Math.Max(1, (int)MathF.Sqrt(reflexCount));
        _cellSize = MathF.Max(size.X, size.Y) / perSide;
        _columns = Math.Max(1, (int)(size.X / _cellSize) + 1);
        _rows = Math.Max(1, (int)(size.Y / _cellSize) + 1);
        _min = min;
        _cells = new List<int>[_columns * _rows];
        for (int i = 0; i < ring.Count; i++)
        {
            if (!_reflex[i])
                continue;
            int cell = Column(ring[i].X) + Row(ring[i].Y) * _columns;
            (_cells[cell] ??= []).Add(i);
        }
    }

    /// <summary>Takes a vertex out: clipped, or turned convex.</summary>
    public void Remove(int vertex) => _reflex[vertex] = false;

    /// <summary>True when a reflex vertex other than the corners lies in triangle a, b, c.</summary>
    public bool AnyInside(int a, int b, int c)
    {
        var pa = _ring[a];
        var pb = _ring[b];
        var pc = _ring[c];
        var low = Vector2.Min(pa, Vector2.Min(pb, pc));
        var high = Vector2.Max(pa, Vector2.Max(pb, pc));
        for (int row = Row(low.Y); row <= Row(high.Y); row++)
        {
            for (int column = Column(low.X); column <= Column(high.X); column++)
            {
                var cell = _cells[column + row * _columns];
                if (cell is null)
                    continue;
                foreach (int i in cell)
                {
                    if (!_reflex[i] || i == a || i == b || i == c)
                        continue;
                    var p = _ring[i];
                    if (p.X < low.X || p.X > high.X || p.Y < low.Y || p.Y > high.Y || p == pa || p == pb || p == pc)
                        continue;
                    if (Triangulator.InTriangle(pa, pb, pc, p, _sign))
                        return true;
                }
            }
        }
        return false;
    }

    private int Column(float x) => Math.Clamp((int)((x - _min.X) / _cellSize), 0, _columns - 1);

    private int Row(float y) => Math.Clamp((int)((y - _min.Y) / _cellSize), 0, _rows - 1);
}
