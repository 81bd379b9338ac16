using System.Numerics;
using System.Runtime.InteropServices;

namespace Plumwick.Engine.Shapes;

/// <summary>
/// The corners of an edge strip that a new outline can take from the strip of the outline before: a cut changes one
/// stretch of a land outline, and a point whose neighbours and height are the same bit for bit, at the start or the
/// end of both outlines, gets the same two strip corners.
/// </summary>
internal readonly record struct KeptCorners(Vector2[] Vertices, int Head, int Tail, int CountBefore)
{
    /// <summary>The stretches <paramref name="outline"/> shares with <paramref name="before"/>, whose strip is <paramref name="vertices"/>.</summary>
    public static KeptCorners Between(SplineOutline outline, SplineOutline before, Vector2[] vertices)
    {
        int count = outline.Points.Count;
        int countBefore = before.Points.Count;
        if (vertices.Length != (countBefore + 1) * 2)
            return default;
        var points = MemoryMarshal.Cast<Vector2, ulong>(CollectionsMarshal.AsSpan(outline.Points));
        var pointsBefore = MemoryMarshal.Cast<Vector2, ulong>(CollectionsMarshal.AsSpan(before.Points));
        var heights = MemoryMarshal.Cast<float, uint>(CollectionsMarshal.AsSpan(outline.Heights));
        var heightsBefore = MemoryMarshal.Cast<float, uint>(CollectionsMarshal.AsSpan(before.Heights));
        int most = Math.Min(count, countBefore);
        int head = Math.Min(points.CommonPrefixLength(pointsBefore), heights.CommonPrefixLength(heightsBefore));
        head = Math.Min(head, most);
        int tail = 0;
        while (head + tail < most && points[count - 1 - tail] == pointsBefore[countBefore - 1 - tail]
            && heights[count - 1 - tail] == heightsBefore[countBefore - 1 - tail])
            tail++;
        return new KeptCorners(vertices, head, tail, countBefore);
    }

    /// <summary>The index before of point <paramref name="index"/> of an outline of <paramref name="count"/> points, when its corners are kept.</summary>
    public int? Before(int index, int count)
    {
        if (index >= 1 && index + 1 < Head)
            return index;
        if (index - 1 >= count - Tail && index + 1 < count)
            return index - count + CountBefore;
        return null;
    }
}
