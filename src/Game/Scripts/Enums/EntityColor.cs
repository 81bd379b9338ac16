namespace Plumwick.Enums;

/// <summary>Colour of a countryball's team and of its projectile pool.</summary>
public enum EntityColor
{
    Classic = 0,
    Black = 1,
    Dark = 2,
    Orange = 3,
    Green = 4,
    Blue = 5,
    Red = 6,
    Purple = 7,
    Teal = 8,
}
