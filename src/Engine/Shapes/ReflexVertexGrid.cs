using System.Buffers;
using System.Numerics;

namespace Plumwick.Engine.Shapes;

/// <summary>
/// The reflex vertices of a ring being clipped, bucketed in a grid of about one cell per reflex vertex (flat arrays,
/// no list per cell) so an ear test looks only near the ear. A vertex that is clipped or turns convex leaves its cell
/// (the cell's last live member takes its slot), so an ear test walks live members only, not every vertex that was
/// reflex at the start. Its arrays are borrowed from the shared pools and go back when it is disposed.
/// </summary>
internal sealed class ReflexVertexGrid : IDisposable
{
    private readonly Vector2[] _ring;
    private readonly float _sign;
    private readonly bool[] _reflex;
    private readonly int[] _cellStart;
    private readonly int[] _cellLive;
    private readonly int[] _members;
    private readonly int[] _cellOf;
    private readonly int[] _slotOf;
    private readonly Vector2 _min;
    private readonly float _inverseCell;
    private readonly int _columns;
    private readonly int _rows;

    public ReflexVertexGrid(Vector2[] ring, float sign)
    {
        _ring = ring;
        _sign = sign;
        int count = ring.Length;
        _reflex = ArrayPool<bool>.Shared.Rent(count);
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        int reflexCount = 0;
        for (int i = 0; i < count; i++)
        {
            min = Vector2.Min(min, ring[i]);
            max = Vector2.Max(max, ring[i]);
            _reflex[i] = !Triangulator.IsConvex(ring[i == 0 ? count - 1 : i - 1], ring[i], ring[i == count - 1 ? 0 : i + 1], sign);
            if (_reflex[i])
                reflexCount++;
        }
        var size = Vector2.Max(max - min, new Vector2(1e-6f));
        int wanted = Math.Max(1, reflexCount);
        // Square cells of about one reflex vertex each; a long thin ring gets no more cells than reflex vertices.
        float cell = MathF.Max(MathF.Sqrt(size.X * size.Y / wanted), MathF.Max(size.X, size.Y) / wanted);
        _inverseCell = 1 / cell;
        _columns = Math.Max(1, (int)(size.X * _inverseCell) + 1);
        _rows = Math.Max(1, (int)(size.Y * _inverseCell) + 1);
        _min = min;
        int cells = _columns * _rows;
        _cellStart = ArrayPool<int>.Shared.Rent(cells + 1);
        _cellLive = ArrayPool<int>.Shared.Rent(cells);
        Array.Clear(_cellLive, 0, cells);
        _members = ArrayPool<int>.Shared.Rent(Math.Max(1, reflexCount));
        _cellOf = ArrayPool<int>.Shared.Rent(count);
        _slotOf = ArrayPool<int>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            if (!_reflex[i])
                continue;
            _cellOf[i] = Column(ring[i].X) + Row(ring[i].Y) * _columns;
            _cellLive[_cellOf[i]]++;
        }
        _cellStart[0] = 0;
        for (int c = 0; c < cells; c++)
            _cellStart[c + 1] = _cellStart[c] + _cellLive[c];
        Array.Clear(_cellLive, 0, cells);
        for (int i = 0; i < count; i++)
        {
            if (!_reflex[i])
                continue;
            int slot = _cellStart[_cellOf[i]] + _cellLive[_cellOf[i]]++;
            _members[slot] = i;
            _slotOf[i] = slot;
        }
    }

    /// <summary>Gives the borrowed arrays back; the grid is not used after.</summary>
    public void Dispose()
    {
        ArrayPool<bool>.Shared.Return(_reflex);
        ArrayPool<int>.Shared.Return(_cellStart);
        ArrayPool<int>.Shared.Return(_cellLive);
        ArrayPool<int>.Shared.Return(_members);
        ArrayPool<int>.Shared.Return(_cellOf);
        ArrayPool<int>.Shared.Return(_slotOf);
    }

    /// <summary>Whether vertex <paramref name="vertex"/> is still reflex (neither clipped nor turned convex).</summary>
    public bool IsReflex(int vertex) => _reflex[vertex];

    /// <summary>Takes a vertex out: clipped, or turned convex.</summary>
    public void Remove(int vertex)
    {
        if (!_reflex[vertex])
            return;
        _reflex[vertex] = false;
        int cell = _cellOf[vertex];
        // The cell's last live member moves into the freed slot; the cell's live count shrinks by one.
        int last = _cellStart[cell] + --_cellLive[cell];
        int slot = _slotOf[vertex];
        int moved = _members[last];
        _members[slot] = moved;
        _slotOf[moved] = slot;
    }

    /// <summary>True when a reflex vertex other than the corners lies in triangle a, b, c.</summary>
    public bool AnyInside(int a, int b, int c)
    {
        var pa = _ring[a];
        var pb = _ring[b];
        var pc = _ring[c];
        var low = Vector2.Min(pa, Vector2.Min(pb, pc));
        var high = Vector2.Max(pa, Vector2.Max(pb, pc));
        int lastColumn = Column(high.X);
        int lastRow = Row(high.Y);
        int firstColumn = Column(low.X);
        for (int row = Row(low.Y); row <= lastRow; row++)
        {
            int rowStart = row * _columns;
            for (int cell = rowStart + firstColumn; cell <= rowStart + lastColumn; cell++)
            {
                int from = _cellStart[cell];
                int to = from + _cellLive[cell];
                for (int k = from; k < to; k++)
                {
                    int i = _members[k];
                    if (i == a || i == b || i == c)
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

    private int Column(float x) => Math.Clamp((int)((x - _min.X) * _inverseCell), 0, _columns - 1);

    private int Row(float y) => Math.Clamp((int)((y - _min.Y) * _inverseCell), 0, _rows - 1);
}
