namespace Plumwick.StringFields;

/// <summary>Advertisement placements of the rewarded offers.</summary>
public static class Placements
{
    /// <summary>Unlocks an emotion in the shop.</summary>
    public static readonly string Shop = "shop_skin";

    /// <summary>Money in the menu.</summary>
    public static readonly string Money = "shop_money";

    /// <summary>Multiplies a battle's money.</summary>
    public static readonly string LevelFinish = "level_end";

    /// <summary>A revival in battle.</summary>
    public static readonly string Revive = "revive";
}
