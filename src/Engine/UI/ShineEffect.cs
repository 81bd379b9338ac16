namespace Plumwick.Engine.UI;

/// <summary>
/// A band of light across the image on its object. <see cref="Location"/> 0..1 places it: at 0 the band has just left
/// the image's left edge, at 1 its right edge, so moving the location from 1 to 0 sweeps a shine across. The light
/// takes the image's own shape (transparent parts of the sprite stay dark).
/// </summary>
public sealed class ShineEffect : Component
{
    [Authored] private float _location;
    [Authored] private float _width = 0.25f;
    [Authored] private float _brightness = 0.6f;

    /// <summary>Where the band is, 0..1.</summary>
    public float Location
    {
        get => _location;
        set => _location = UnitInterval.Clamp(value, "The shine's location");
    }

    /// <summary>The band's width as a part of the image's width, 0..1.</summary>
    public float Width
    {
        get => _width;
        set => _width = UnitInterval.Clamp(value, "The shine's width");
    }

    /// <summary>How strong the light is, 0..1.</summary>
    public float Brightness
    {
        get => _brightness;
        set => _brightness = UnitInterval.Clamp(value, "The shine's brightness");
    }

    /// <summary>The lit part of the image across its width (0..1), or null while the band is off the image.</summary>
    public (float From, float To)? Band
    {
        get
        {
            float centre = -_width / 2f + _location * (1f + _width);
            float from = Math.Max(0f, centre - _width / 2f);
            float to = Math.Min(1f, centre + _width / 2f);
            return to > from ? (from, to) : null;
        }
    }
}
