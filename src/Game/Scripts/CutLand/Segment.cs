namespace Plumwick.CutLand;

/// <summary>One edge of an outline, with the crossings found on it.</summary>
public sealed class Segment
{
    private List<Point>? _crossPoints;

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
    public List<Point> CrossPoints => _crossPoints ??= [];

    /// <summary>True when a crossing was found on this edge (most land edges have none and never get a list).</summary>
    public bool HasCrossPoints => _crossPoints is { Count: > 0 };
}
