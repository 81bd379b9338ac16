/*
 * Builds shop offers, cell backgrounds and start skins from data nodes, turning each skin key into
 * the catalog's own SkinData through the caller's find function. Skin does that lookup for both
 * Shop and StartSkin. A start skin is checked against a finished shop, so the skin catalog comes
 * first, then the shop, then the start skin.
 */
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.ScriptableObjects;

namespace Plumwick.Content.Data;

/// <summary>Reads the four shops, the shop-cell backgrounds and the start skins, checked against the skin catalogs.</summary>
internal static class ShopReader
{
    public static ShopDataCollection Shop<TKey>(DataNode shop, string catalogFile, Func<TKey, SkinData?> find)
        where TKey : struct, Enum
    {
        var offers = shop.Items().Select(offer => offer.Allow("skin", "division", "price")).ToList();
        // Runs before any catalog lookup, so a skin offered twice is reported as a duplicate even
        // if the catalog lacks it.
        DataRules.UniqueKeys(offers.Select(offer => (offer["skin"].Enum<TKey>(), offer["skin"])), "skin");
        var datas = offers.Select(offer => new ShopData(
                Skin(offer["skin"], catalogFile, find),
                offer["division"].Enum<Divisions>(),
                offer["price"].Int(0)))
            .ToList();
        // An empty shop fails here as well, since Any is false when there are no offers.
        return datas.Any(data => data.Division == Divisions.Iron)
            ? new ShopDataCollection(datas)
            : throw shop.Problem("needs at least one Iron offer: enemies draw their gear from the lowest division up");
    }

    public static DivisionsBackgrounds CellBackgrounds(DataNode backgrounds, Func<string, Sprite?> art) =>
        new(DataRules.EveryValueOf<Divisions, Sprite?>(backgrounds, sprite => sprite.Sprite(art)));

    /// <summary>A start skin: a skin of the catalog that its shop offers, so the player sees what they wear.</summary>
    public static StartSkinsDataCollection StartSkin<TKey>(DataNode start, string catalogFile, Func<TKey, SkinData?> find, ShopDataCollection shop)
        where TKey : struct, Enum
    {
        var skin = Skin(start, catalogFile, find);
        // Both sides come out of the catalog through find, so pass the same find here that built
        // the shop.
        return shop.Datas.Any(offer => offer.SkinData == skin)
            ? new StartSkinsDataCollection(skin)
            : throw start.Problem($"{start.Enum<TKey>()} is not offered in its shop");
    }

    private static SkinData Skin<TKey>(DataNode key, string catalogFile, Func<TKey, SkinData?> find)
        where TKey : struct, Enum
    {
        var value = key.Enum<TKey>();
        // A valid enum value is not enough: the catalog may have no entry for it, in which case
        // find gives null and the key's node is reported.
        return find(value) ?? throw key.Problem($"{value} is not in {catalogFile}");
    }
}
