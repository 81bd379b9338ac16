using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.MenuScene;

/// <summary>One shop offer: the skin, the lowest division it is sold from, and its price.</summary>
public sealed class ShopData(SkinData skinData, Divisions division, int price)
{
    public SkinData SkinData { get; } = skinData;

    /// <summary>Below this division the shop shows the offer locked.</summary>
    public Divisions Division { get; } = division;

    public int Price { get; } = price;
}
