using System.Numerics;

namespace Plumwick.CutLand;

/// <summary>A vertex or crossing of the outline graph that one cut builds and throws away.</summary>
public sealed class Point
{
    /// <summary>A point at a world position.</summary>
    public Point(Vector2 position) => Position = position;

    /// <summary>World coordinates.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Successor on the piece outline being built; null until the walk sets it.</summary>
    public Point? NextPoint { get; set; }

    /// <summary>True for a crossing of a land segment and a cut segment.</summary>
    public bool IsCross { get; set; }

    /// <summary>For a vertex, the segment that starts at it; for a crossing, the land segment crossed.</summary>
    public Segment? LandSegment { get; set; }

    /// <summary>For a vertex, the segment that ends at it; for a crossing, the cut segment crossed.</summary>
    public Segment? CircleSegment { get; set; }

    // Positions in the two recalculated outlines, so a walk step needs no list search; -1 when not in that outline.
    internal int IndexOnLand { get; set; } = -1;

    internal int IndexOnCut { get; set; } = -1;

    // For a land vertex, its index in the land outline; -1 for a crossing or a cut vertex.
    internal int RingIndex { get; set; } = -1;

    // For a land vertex whose edge stands for a far run of the outline, the index of the run's last point; else -1.
    internal int SkipTo { get; set; } = -1;

    // The inside test of this point against the cut it was built for.
    internal bool? Inside { get; set; }
}
