namespace Plumwick.Content.Art;

/// <summary>
/// The game's sorting layers, back to front. A renderer draws after every renderer of a lower layer, then by its
/// order in the layer.
/// </summary>
public static class SortingLayers
{
    /// <summary>Sky and scenery.</summary>
    public const int Background = -200;

    /// <summary>Water under and around the land.</summary>
    public const int Water = -100;

    /// <summary>The land.</summary>
    public const int Land = -50;

    /// <summary>Anything not placed elsewhere.</summary>
    public const int Default = 0;

    /// <summary>Countryballs, their hats and weapons.</summary>
    public const int Characters = 100;

    /// <summary>Bombs, trails and particles.</summary>
    public const int Effects = 200;

    /// <summary>Drawn over the whole world.</summary>
    public const int Foreground = 300;
}
