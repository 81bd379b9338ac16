namespace Plumwick.Enums;

/// <summary>League divisions in rising order; comparisons use these numbers.</summary>
public enum Divisions
{
    Iron = 0,
    Bronze = 1,
    Platinum = 2,
    Diamond = 3,
    Emerald = 4,
}
