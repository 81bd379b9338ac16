namespace Plumwick.Enums;

/// <summary>State of a shop cell; only Selected and Opened are stored in inventories.</summary>
public enum ShopCellStatus
{
    None = 0,
    Selected = 1,
    Opened = 2,
    Available = 3,
    Closed = 4,
}
