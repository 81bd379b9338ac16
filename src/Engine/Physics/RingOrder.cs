using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The directions of a fan of rays sorted round the circle, so that the rays that can meet an edge are found by a
/// search instead of by testing every ray: a ray meets an edge only if its direction lies between the directions of
/// the edge's two ends seen from the rays' origin. Directions are compared by a measure of angle that grows with it
/// round the circle but needs no square root or arc tangent (0 to 4, a quarter turn each).
/// </summary>
internal sealed class RingOrder
{
    // How much wider (in that measure, about a degree) an edge's wedge is taken than its ends give: the rays' own ends
    // and the edge's are rounded, and a ray that grazes an end must still be tested.
    private const float Margin = 0.02f;

    // An edge whose line passes this close to the origin, against its ends' distances, is seen from nearly straight
    // on or nearly along: every ray is tested at it.
    private const float Flatness = 1e-3f;

    private float[] _keys = [];
    private int[] _rays = [];

    /// <summary>How many rays are sorted.</summary>
    public int Count { get; private set; }

    /// <summary>The ray at <paramref name="position"/> in the sorted order.</summary>
    public int Ray(int position) => _rays[position];

    /// <summary>Sorts the rays of <paramref name="units"/> whose length in <paramref name="casts"/> is above zero, by direction.</summary>
    public void Sort(ReadOnlySpan<System.Numerics.Vector2> units, ReadOnlySpan<float> casts)
    {
        if (_keys.Length < units.Length)
        {
            _keys = new float[units.Length];
            _rays = new int[units.Length];
        }
        Count = 0;
        for (int i = 0; i < units.Length; i++)
        {
            if (casts[i] <= 0)
                continue;
            _keys[Count] = Key(units[i].X, units[i].Y);
            _rays[Count] = i;
            Count++;
        }
        Array.Sort(_keys, _rays, 0, Count);
    }

    /// <summary>
    /// Writes into <paramref name="rays"/> the positions in the sorted order of the rays whose directions lie between
    /// those of <paramref name="start"/> and <paramref name="end"/> (an edge's ends less the origin, the world's frame),
    /// widened by the margin, and returns how many; every position when the edge is seen too flat to tell.
    /// </summary>
    public int Between(AetherVector2 start, AetherVector2 end, Span<int> rays)
    {
        float cross = start.X * end.Y - start.Y * end.X;
        float size = (MathF.Abs(start.X) + MathF.Abs(start.Y)) * (MathF.Abs(end.X) + MathF.Abs(end.Y));
        if (!(MathF.Abs(cross) > Flatness * size))
            return All(rays);
        if (cross < 0)
            (start, end) = (end, start);
        float low = Key(start.X, start.Y) - Margin;
        float width = Key(end.X, end.Y) - Key(start.X, start.Y);
        if (width < 0)
            width += 4;
        width += 2 * Margin;
        if (low < 0)
            low += 4;
        int first = FirstAtOrAfter(low);
        int count = 0;
        for (int k = 0; k < Count; k++)
        {
            int position = first + k < Count ? first + k : first + k - Count;
            float along = _keys[position] - low;
            if (along < 0)
                along += 4;
            if (along > width)
                break;
            rays[count++] = position;
        }
        return count;
    }

    private int All(Span<int> rays)
    {
        for (int i = 0; i < Count; i++)
            rays[i] = i;
        return Count;
    }

    private int FirstAtOrAfter(float key)
    {
        int low = 0, high = Count;
        while (low < high)
        {
            int middle = (low + high) >> 1;
            if (_keys[middle] < key)
                low = middle + 1;
            else
                high = middle;
        }
        return low == Count ? 0 : low;
    }

    // The angle of (x, y) from the x axis, anticlockwise, in quarter turns measured along a diamond.
    private static float Key(float x, float y)
    {
        if (y >= 0)
            return x >= 0 ? y / (x + y) : 1 - x / (y - x);
        return x < 0 ? 2 - y / (-x - y) : 3 + x / (x - y);
    }
}
