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
    [Authored] private Sprite? _sprite;
    [Authored] private ImageType _type;
    [Authored] private FillMethod _fillMethod;
    [Authored] private FillOrigin _fillOrigin;
    [Authored] private bool _fillClockwise = true;
    [Authored] private float _fillAmount = 1f;
    [Authored] private UiRect _uvRect = new(Vector2.Zero, Vector2.One);
    [Authored] private SliceBorder _sliceBorder;

    /// <summary>The picture; null draws the colour alone.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    /// <summary>Whole sprite or filled part.</summary>
    public ImageType Type
    {
        get => _type;
        set => _type = value;
    }

    /// <summary>Which way a filled image grows.</summary>
    public FillMethod FillMethod
    {
        get => _fillMethod;
        set => _fillMethod = value;
    }

    /// <summary>Where the fill starts (an edge not on the fill's axis falls back to the axis's first edge).</summary>
    public FillOrigin FillOrigin
    {
        get => _fillOrigin;
        set => _fillOrigin = value;
    }

    /// <summary>Whether a radial fill sweeps clockwise.</summary>
    public bool FillClockwise
    {
        get => _fillClockwise;
        set => _fillClockwise = value;
    }

    /// <summary>How much of a filled image shows, 0..1. Values outside are stored clamped, so a bar asked for less than empty shows empty.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = UnitInterval.Clamp(value, "A fill amount");
    }

    /// <summary>The part of the sprite's texture shown, in 0..1 of the sprite; moving its origin scrolls a repeating texture.</summary>
    public UiRect UvRect
    {
        get => _uvRect;
        set => _uvRect = value;
    }

    /// <summary>The sprite's fixed borders for a sliced image, in sprite pixels drawn one canvas unit each.</summary>
    public SliceBorder SliceBorder
    {
        get => _sliceBorder;
        set => _sliceBorder = value;
    }

    /// <summary>
    /// The visible outline as points in 0..1 of the rectangle, a convex fan around its first point (the centre for a
    /// radial fill); empty when nothing shows.
    /// </summary>
    public IReadOnlyList<Vector2> VisibleOutline() =>
        _type != ImageType.Filled ? FillGeometry.Whole : FillGeometry.Outline(_fillMethod, _fillOrigin, _fillClockwise, _fillAmount);
}
