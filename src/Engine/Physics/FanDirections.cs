using System.Numerics;
using System.Runtime.Intrinsics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Plumwick.Engine.Physics;

/// <summary>
/// The unit directions of a fan of rays, each axis kept apart in blocks of eight, so that the rays that can meet an
/// edge are picked out eight at a time instead of being tested one by one: a ray meets an edge only if its direction
/// lies between those of the edge's two ends seen from the rays' origin.
/// </summary>
internal sealed class FanDirections
{
    private const int Block = 8;

    // An edge whose line passes this close to the origin, against its ends' distances, is seen from nearly straight
    // on or nearly along: every ray is tested at it.
    private const float Flatness = 1e-3f;

    // The directions of the rays, a ray that is not cast (no length) and the places past the last ray not a number,
    // which no test passes.
    private float[] _x = [];
    private float[] _y = [];

    /// <summary>How many rays the fan has.</summary>
    public int Count { get; private set; }

    /// <summary>Takes the rays of <paramref name="units"/> whose length in <paramref name="lengths"/> is above zero.</summary>
    public void Set(ReadOnlySpan<Vector2> units, ReadOnlySpan<float> lengths)
    {
        int blocks = (units.Length + Block - 1) / Block * Block;
        if (_x.Length < blocks)
        {
            _x = new float[blocks];
            _y = new float[blocks];
        }
        Count = units.Length;
        for (int i = 0; i < _x.Length; i++)
        {
            bool cast = i < units.Length && lengths[i] > 0;
            _x[i] = cast ? units[i].X : float.NaN;
            _y[i] = cast ? units[i].Y : float.NaN;
        }
    }

    /// <summary>Whether ray <paramref name="ray"/> is cast at all.</summary>
    public bool Casts(int ray) => !float.IsNaN(_x[ray]);

    /// <summary>
    /// Writes into <paramref name="rays"/> the rays whose directions lie between those of <paramref name="start"/> and
    /// <paramref name="end"/> (an edge's ends less the origin, in the world's frame), each side widened by
    /// <paramref name="slack"/> (how far the ends may lie from where they were worked out), and returns how many;
    /// every ray cast when the edge is seen too flat, or its ends too near the origin, to tell.
    /// </summary>
    public int Between(AetherVector2 start, AetherVector2 end, float slack, Span<int> rays)
    {
        if (Count == 0)
            return 0;
        float cross = start.X * end.Y - start.Y * end.X;
        float startSize = MathF.Abs(start.X) + MathF.Abs(start.Y);
        float endSize = MathF.Abs(end.X) + MathF.Abs(end.Y);
        // Moving either end by the slack turns the cross product by at most this much, so its sign holds beyond it.
        if (!(MathF.Abs(cross) > Flatness * startSize * endSize + 4 * slack * (startSize + endSize + slack)))
            return All(rays);
        if (cross < 0)
            (start, end) = (end, start);
        // A ray between the ends turns anticlockwise from the start and clockwise from the end; a ray that meets the
        // edge within the slack of an end (its own end rounded as much) is at most this far to the wrong side of it.
        var startX = Vector256.Create(start.X);
        var startY = Vector256.Create(start.Y);
        var endX = Vector256.Create(end.X);
        var endY = Vector256.Create(end.Y);
        var least = Vector256.Create(-4 * slack);
        int count = 0;
        ref float x = ref _x[0];
        ref float y = ref _y[0];
        for (int block = 0; block < _x.Length; block += Block)
        {
            var blockX = Vector256.LoadUnsafe(ref x, (nuint)block);
            var blockY = Vector256.LoadUnsafe(ref y, (nuint)block);
            var fromStart = startX * blockY - startY * blockX;
            var toEnd = blockX * endY - blockY * endX;
            uint between = (Vector256.GreaterThanOrEqual(fromStart, least) & Vector256.GreaterThanOrEqual(toEnd, least)).ExtractMostSignificantBits();
            while (between != 0)
            {
                rays[count++] = block + BitOperations.TrailingZeroCount(between);
                between &= between - 1;
            }
        }
        return count;
    }

    /// <summary>Writes into <paramref name="rays"/> every ray cast and returns how many.</summary>
    public int All(Span<int> rays)
    {
        int count = 0;
        for (int i = 0; i < Count; i++)
        {
            if (Casts(i))
                rays[count++] = i;
        }
        return count;
    }
}
