namespace Plumwick.Engine.UI;

/// <summary>How an image shows its sprite.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>
    /// The sprite cut in nine by <see cref="Image.SliceBorder"/>: corners keep their size, edges and middle stretch, so a
    /// rounded panel keeps its corners at any size.
    /// </summary>
    Sliced,
    /// <summary>Only a part of the sprite shows, by <see cref="Image.FillAmount"/> and <see cref="Image.FillMethod"/>.</summary>
    Filled,
}
