using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.UI.SkinShop;

namespace Plumwick.MenuScene;

/// <summary>Plays the buy sound on every purchase and the upgrade sound on every upgrade in any of the shops.</summary>
public sealed class ShopSoundPlayer : Component
{
    [Authored] public SkinShopWindow[] _shops = [];
    [Inject] private SoundService _soundService = null!;

    /// <summary>A purchase (or a rewarded unlock).</summary>
    public void OnSkinBought(SkinData skin, int price) => _soundService.PlayBuySound();

    /// <summary>An upgrade.</summary>
    public void OnSkinUpgraded(SkinData skin, int level, int price) => _soundService.PlayUpgradeSound();

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        foreach (var shop in _shops)
        {
            shop.SkinUpgraded += OnSkinUpgraded;
            shop.SkinBought += OnSkinBought;
        }
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        foreach (var shop in _shops)
        {
            shop.SkinUpgraded -= OnSkinUpgraded;
            shop.SkinBought -= OnSkinBought;
        }
    }
}
