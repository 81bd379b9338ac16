using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.MenuScene;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.UI.SkinShop;

/// <summary>
/// The filling shared by the four shops: the offers of one skin kind in division order (catalog order within a
/// division), each shown owned with its saved status and level, locked while the player's league is below its
/// division, or for sale at its price. The inventory is read from its file afresh, so what the last visit saved shows.
/// </summary>
public abstract class SkinShopInitializer<TKey, TData> : ShopInitializer
    where TKey : struct, Enum
    where TData : SkinData
{
    [Inject] private LeagueService _leagueService = null!;
    [Inject] private SaveSystem _saveSystem = null!;

    /// <inheritdoc />
    public override void InitializeShop()
    {
        var skins = _saveSystem.LoadData<SkinsSaveData<TKey>>()?.Skins ?? new Dictionary<TKey, MenuScene.SkinStatus>();
        foreach (var offer in _shopDataCollection.Datas.OrderBy(offer => offer.Division))
        {
            if (offer.SkinData is not TData skin)
                continue;
            var key = KeyOf(skin);
            if (Catalog(key) is not { } entry)
                continue;
            if (skins.TryGetValue(key, out var owned))
                _skinShopWindow.Init(entry, owned.Status, offer.Division, owned.Level, 0, IsNone(key));
            else if (_leagueService.GetCurrentLeague().Division < offer.Division)
                _skinShopWindow.Init(entry, ShopCellStatus.Closed, offer.Division, 1, 0, none: false);
            else
                _skinShopWindow.Init(entry, ShopCellStatus.Available, offer.Division, 1, offer.Price, none: false);
        }
    }

    /// <summary>The catalog's entry for a key, the one the cell shows.</summary>
    protected abstract TData? Catalog(TKey key);

    /// <summary>The key of a skin of this kind.</summary>
    protected abstract TKey KeyOf(TData skin);

    /// <summary>Whether the key is the kind's "nothing worn" entry.</summary>
    protected virtual bool IsNone(TKey key) => false;
}
