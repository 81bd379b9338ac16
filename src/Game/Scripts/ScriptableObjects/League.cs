using Plumwick.Engine.Rendering;
using Plumwick.Enums;

namespace Plumwick.ScriptableObjects;

/// <summary>One league: a rank within a division. Leagues compare by division only.</summary>
public sealed class League(int rank, Divisions division, Sprite? background = null, Sprite? gear = null)
{
    /// <summary>The step within the division, shown as that many "I" characters.</summary>
    public int Rank { get; } = rank;

    public Divisions Division { get; } = division;

    public Sprite? Background { get; } = background;

    /// <summary>The league's emblem.</summary>
    public Sprite? Gear { get; } = gear;

    public static bool operator <(League left, League right) => left.Division < right.Division;

    public static bool operator >(League left, League right) => left.Division > right.Division;

    public static bool operator <=(League left, League right) => left.Division <= right.Division;

    public static bool operator >=(League left, League right) => left.Division >= right.Division;
}
