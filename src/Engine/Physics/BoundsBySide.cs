using System.Numerics;
using System.Runtime.Intrinsics;
using nkast.Aether.Physics2D.Collision;

namespace Plumwick.Engine.Physics;

/// <summary>
/// A row of bounds kept apart by side, in blocks of eight, so that those meeting a box are picked out eight at a time
/// without touching anything else of what they bound.
/// </summary>
internal sealed class BoundsBySide
{
    private const int Block = 8;

    private float[] _minX;
    private float[] _minY;
    private float[] _maxX;
    private float[] _maxY;

    /// <summary>Room for <paramref name="room"/> bounds from the start.</summary>
    public BoundsBySide(int room = 0)
    {
        int places = Places(room);
        _minX = new float[places];
        _minY = new float[places];
        _maxX = new float[places];
        _maxY = new float[places];
    }

    /// <summary>Makes room for <paramref name="count"/> bounds; the bounds kept so far may be lost.</summary>
    public void Reserve(int count)
    {
        if (_minX.Length >= count)
            return;
        int places = Places(count);
        _minX = new float[places];
        _minY = new float[places];
        _maxX = new float[places];
        _maxY = new float[places];
    }

    /// <summary>Keeps the bounds of place <paramref name="i"/>.</summary>
    public void Set(int i, float minX, float minY, float maxX, float maxY)
    {
        _minX[i] = minX;
        _minY[i] = minY;
        _maxX[i] = maxX;
        _maxY[i] = maxY;
    }

    /// <summary>
    /// Adds to <paramref name="meeting"/>, in order, the places among the first <paramref name="count"/> whose bounds
    /// meet <paramref name="box"/> as the library's own test of two bounds tells it: they meet unless one lies wholly
    /// past the other along an axis.
    /// </summary>
    public void AddMeeting(ref AABB box, int count, List<int> meeting)
    {
        var lowX = Vector256.Create(box.LowerBound.X);
        var lowY = Vector256.Create(box.LowerBound.Y);
        var highX = Vector256.Create(box.UpperBound.X);
        var highY = Vector256.Create(box.UpperBound.Y);
        for (int block = 0; block < count; block += Block)
        {
            var apart = Vector256.GreaterThan(lowX, Vector256.LoadUnsafe(ref _maxX[0], (nuint)block)) |
                Vector256.GreaterThan(lowY, Vector256.LoadUnsafe(ref _maxY[0], (nuint)block)) |
                Vector256.GreaterThan(Vector256.LoadUnsafe(ref _minX[0], (nuint)block), highX) |
                Vector256.GreaterThan(Vector256.LoadUnsafe(ref _minY[0], (nuint)block), highY);
            // Places past the count hold whatever was kept there before.
            uint met = ~apart.ExtractMostSignificantBits() & (count - block >= Block ? 0xFFu : (1u << (count - block)) - 1);
            for (; met != 0; met &= met - 1)
                meeting.Add(block + BitOperations.TrailingZeroCount(met));
        }
    }

    private static int Places(int count) => (count + Block - 1) / Block * Block;
}
