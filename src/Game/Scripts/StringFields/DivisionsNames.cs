using Plumwick.Enums;

namespace Plumwick.StringFields;

/// <summary>Display names of the divisions.</summary>
public static class DivisionsNames
{
    public static readonly string Iron = "Iron";
    public static readonly string Bronze = "Bronze";
    public static readonly string Platinum = "Platinum";
    public static readonly string Diamond = "Diamond";
    public static readonly string Emerald = "Emerald";

    /// <summary>The display name of <paramref name="division"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The value is not a division.</exception>
    public static string GetDivisionName(Divisions division) => division switch
    {
        Divisions.Iron => Iron,
        Divisions.Bronze => Bronze,
        Divisions.Platinum => Platinum,
        Divisions.Diamond => Diamond,
        Divisions.Emerald => Emerald,
        _ => throw new ArgumentOutOfRangeException(nameof(division), division, null),
    };
}
