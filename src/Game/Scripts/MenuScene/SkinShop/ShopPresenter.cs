using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.ScriptableObjects;

namespace Plumwick.MenuScene.SkinShop;

/// <summary>
/// The shops' shared rules: paying from the menu's wallet, the cost and last level of a hat or weapon, the stats of
/// a level, and the relay of a rewarded unlock between the shop that asks and the reward service that answers.
/// </summary>
public sealed class ShopPresenter : Component
{
    [Inject] private Wallet _wallet = null!;

    /// <summary>A shop asks for a rewarded advertisement that unlocks its current emotion.</summary>
    public event Action? RewardClicked;

    /// <summary>The advertisement a shop asked for was watched to the end.</summary>
    public event Action? RewardSucceed;

    /// <summary>
    /// Pays <paramref name="value"/> when the balance covers it: the wallet saves and announces the new balance.
    /// Otherwise nothing changes. A value of 0 always succeeds (and is still saved and announced).
    /// </summary>
    public bool TryBuyProduct(int value)
    {
        if (_wallet.Money < value)
            return false;
        _wallet.TakeMoney(value);
        return true;
    }

    /// <summary>The price of the level after <paramref name="level"/>; 0 for a skin without levels or past the last one.</summary>
    public int GetCost(SkinData? skinData, int level) => skinData switch
    {
        WeaponData weapon => weapon.WeaponStats.FirstOrDefault(row => row.Level == level + 1)?.Price ?? 0,
        HatData hat => hat.HatCharacteristics.FirstOrDefault(row => row.Level == level + 1)?.Price ?? 0,
        _ => 0,
    };

    /// <summary>Whether <paramref name="level"/> can still be upgraded; countries, emotions and the none-hat have no levels.</summary>
    public GoodStatus IsMaxLevel(SkinData? skinData, int level) => skinData switch
    {
        HatData hat => GetHatStatus(hat, level),
        WeaponData weapon => GetWeaponStatus(weapon, level),
        _ => GoodStatus.Unavailable,
    };

    /// <summary>The stats a hat or weapon gives at <paramref name="level"/>, in display order; null for other skins.</summary>
    public OrderedDictionary<string, float>? GetStats(SkinData? skinData, int level) => skinData switch
    {
        HatData hat => GetHatStats(hat, level),
        WeaponData weapon => GetWeaponStats(weapon, level),
        _ => null,
    };

    /// <summary>Asks for the rewarded advertisement that unlocks an emotion.</summary>
    public void TryGetReward() => RewardClicked?.Invoke();

    /// <summary>Tells the shops that the advertisement was watched to the end.</summary>
    public void GiveReward() => RewardSucceed?.Invoke();

    private static GoodStatus GetHatStatus(HatData hatData, int level) =>
        hatData.HatType == HatTypes.None ? GoodStatus.Unavailable : LastLevelStatus(level, hatData.HatCharacteristics[^1].Level);

    private static GoodStatus GetWeaponStatus(WeaponData weaponData, int level) =>
        LastLevelStatus(level, weaponData.WeaponStats[^1].Level);

    private static GoodStatus LastLevelStatus(int level, int lastLevel) => level < lastLevel ? GoodStatus.NotMax : GoodStatus.Max;

    // Rows are stored in level order, so the row of a level is found by position.
    private static OrderedDictionary<string, float> GetHatStats(HatData hatData, int level)
    {
        var row = hatData.HatCharacteristics[level - 1];
        return new() { ["MoveSpeed"] = row.MoveSpeed, ["Health"] = row.Health };
    }

    private static OrderedDictionary<string, float> GetWeaponStats(WeaponData weaponData, int level)
    {
        var row = weaponData.WeaponStats[level - 1];
        return new() { ["Damage"] = row.Damage, ["BulletsCount"] = row.BulletsCount, ["ReloadSpeed"] = row.ReloadSpeed };
    }
}
