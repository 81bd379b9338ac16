using BrindlefoxAnalytics;
using GameElements;
using Plumwick.Engine;
using Plumwick.ScriptableObjects;
using Plumwick.UI.SkinShop;

namespace Plumwick.MenuScene;

/// <summary>Sends "skin_unlock" for every purchase, rewarded unlock and upgrade in the shops, from init to finish.</summary>
public sealed class ShopAnalyticsEventReporter : IGameInitElement, IGameFinishElement
{
    private readonly List<SkinShopWindow> _shops;
    private readonly EngineRuntime _runtime;

    /// <summary>A reporter over <paramref name="shops"/>, in order, sending through the run's analytics manager.</summary>
    public ShopAnalyticsEventReporter(IEnumerable<SkinShopWindow> shops, EngineRuntime runtime)
    {
        _shops = [.. shops];
        _runtime = runtime;
    }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        foreach (var shop in _shops)
        {
            shop.SkinBought += OnSkinChanged;
            shop.SkinUpgraded += OnSkinUpgraded;
        }
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        foreach (var shop in _shops)
        {
            shop.SkinBought -= OnSkinChanged;
            shop.SkinUpgraded -= OnSkinUpgraded;
        }
    }

    /// <summary>A purchase or a rewarded unlock: level 1 at the price the shop reports.</summary>
    public void OnSkinChanged(SkinData skinData, int price) => SendUnlockSkinEvent(skinData.Name, 1, price);

    /// <summary>An upgrade: the new level at its price.</summary>
    public void OnSkinUpgraded(SkinData skinData, int level, int price) => SendUnlockSkinEvent(skinData.Name, level, price);

    /// <summary>Sends "skin_unlock" with "skin_name", "skin_level" and "price", in that order.</summary>
    public void SendUnlockSkinEvent(string skinName, int skinLevel, int price) =>
        AnalyticsManager.CustomEvent(_runtime, "skin_unlock", new Dictionary<string, object>
        {
            ["skin_name"] = skinName,
            ["skin_level"] = skinLevel,
            ["price"] = price,
        }, false);
}
