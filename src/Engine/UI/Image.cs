using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Engine.UI;

/// <summary>
/// A sprite drawn over the object's rectangle, tinted by its colour. A filled image shows only the part of the sprite
/// that <see cref="FillAmount"/> (0..1) covers, growing across, up, or round the centre. Without a sprite it is a
/// plain coloured rectangle.
/// </summary>
public sealed class Image : Graphic
{
    [Authored] private float _fillAmount = 1f;
    // Refilled in place when the fill changes: a bar that fills every frame draws without garbage.
    private readonly List<Vector2> _outline = [];
    private (FillMethod, FillOrigin, bool, float)? _outlineFill;

    /// <summary>The picture; null draws the colour alone.</summary>
    [field: Authored] public Sprite? Sprite { get; set; }

    /// <summary>Whole sprite or filled part.</summary>
    [field: Authored] public ImageType Type { get; set; }

    /// <summary>Which way a filled image grows.</summary>
    [field: Authored] public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts (an edge not on the fill's axis falls back to the axis's first edge).</summary>
    [field: Authored] public FillOrigin FillOrigin { get; set; }

    /// <summary>Whether a radial fill sweeps clockwise.</summary>
    [field: Authored] public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, 0..1. Values outside are stored clamped, so a bar asked for less than empty shows empty.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = UnitInterval.Clamp(value, "A fill amount");
    }

    /// <summary>The part of the sprite's texture shown, in 0..1 of the sprite; moving its origin scrolls a repeating texture.</summary>
    [field: Authored] public UiRect UvRect { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>The sprite's fixed borders for a sliced image, in sprite pixels drawn one canvas unit each.</summary>
    [field: Authored] public SliceBorder SliceBorder { get; set; }

    /// <summary>
    /// The visible outline as points in 0..1 of the rectangle, a convex fan around its first point (the centre for a
    /// radial fill); empty when nothing shows. The list is the image's own and changes with the fill.
    /// </summary>
    public IReadOnlyList<Vector2> VisibleOutline()
    {
        if (Type != ImageType.Filled)
            return FillGeometry.Whole;
        // Kept while the fill stays as it is: a filled image is drawn every frame.
        var fill = (FillMethod, FillOrigin, FillClockwise, _fillAmount);
        if (_outlineFill != fill)
        {
            FillGeometry.Outline(FillMethod, FillOrigin, FillClockwise, _fillAmount, _outline);
            _outlineFill = fill;
        }
        return _outline;
    }
}
