namespace Plumwick.Engine.UI;

/// <summary>The widths of a sliced sprite's fixed edges, in sprite pixels.</summary>
public readonly record struct SliceBorder(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same width on every side.</summary>
    public static SliceBorder All(float width) => new(width, width, width, width);
}
