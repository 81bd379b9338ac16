namespace Plumwick.Engine.UI;

/// <summary>Where a filled image starts: an edge for straight fills, the side the sweep starts from for radial fills.</summary>
public enum FillOrigin
{
    /// <summary>The left edge (straight fills) or the left side (radial).</summary>
    Left,
    /// <summary>The right edge or side.</summary>
    Right,
    /// <summary>The bottom edge or side.</summary>
    Bottom,
    /// <summary>The top edge or side (twelve o'clock for a radial fill).</summary>
    Top,
}
