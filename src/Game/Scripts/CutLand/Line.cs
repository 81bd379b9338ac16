namespace Plumwick.CutLand;

/// <summary>A closed outline: its points in order and the segments joining them (segment i starts at point i).</summary>
public sealed class Line
{
    /// <summary>The points in outline order; after recalculation they include the crossings.</summary>
    public List<Point> Points { get; set; } = [];

    /// <summary>The segments, the last one closing the outline.</summary>
    public List<Segment> Segments { get; } = [];
}
