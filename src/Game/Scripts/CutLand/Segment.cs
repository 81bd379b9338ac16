namespace Plumwick.CutLand;

/// <summary>One edge of an outline, with the crossings found on it.</summary>
public sealed class Segment
{
    /// <summary>An edge from <paramref name="a"/> to <paramref name="b"/> with no crossings yet.</summary>
    public Segment(Point a, Point b)
    {
        A = a;
        B = b;
    }

    /// <summary>Start of the edge.</summary>
    public Point A { get; }

    /// <summary>End of the edge.</summary>
    public Point B { get; }

    /// <summary>Crossings on this edge; sorted by distance from <see cref="A"/> when the outline is recalculated.</summary>
    public List<Point> CrossPoints { get; } = [];
}
