namespace Plumwick.Engine.UI;

/// <summary>Which way a filled image grows.</summary>
public enum FillMethod
{
    /// <summary>Grows across, from the <see cref="FillOrigin.Left"/> or <see cref="FillOrigin.Right"/> edge.</summary>
    Horizontal,
    /// <summary>Grows up or down, from the <see cref="FillOrigin.Bottom"/> or <see cref="FillOrigin.Top"/> edge.</summary>
    Vertical,
    /// <summary>Sweeps round the centre like a clock hand, starting at the origin's side.</summary>
    Radial360,
}
