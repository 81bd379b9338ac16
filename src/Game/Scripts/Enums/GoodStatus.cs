namespace Plumwick.Enums;

/// <summary>The shop's upgrade state of an item.</summary>
public enum GoodStatus
{
    Max = 0,
    NotMax = 1,
    Unavailable = 2,
}
