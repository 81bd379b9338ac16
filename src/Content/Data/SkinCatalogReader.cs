/*
 * Builds the country, emotion, hat and weapon catalogs through one generic path. Entries checks
 * the property names, reads the keys, refuses duplicates and then calls the catalog's build
 * function with the entry's node and its common values. Hats and weapons also read a position and
 * pass their "levels" node to Rows, which checks the numbering before HatRow or WeaponRow reads a
 * row.
 */
using Plumwick.Engine.Rendering;
using Plumwick.Enums;
using Plumwick.ScriptableObjects;

namespace Plumwick.Content.Data;

/// <summary>Reads the four skin catalogs: one entry per skin, keyed by its enum value, hats and weapons with upgrade rows.</summary>
internal static class SkinCatalogReader
{
    public static CountryballCollectionData Countries(DataNode root, Func<string, Sprite?> art) =>
        new(Entries<Countries, CountryballData>(root, "country", art, (_, skin) => new CountryballData(skin.Key, skin.Sprite, skin.Name)));

    public static EmotionsCollectionData Emotions(DataNode root, Func<string, Sprite?> art) =>
        new(Entries<EmotionTypes, EmotionData>(root, "emotion", art, (_, skin) => new EmotionData(skin.Key, skin.Sprite, skin.Name)));

    /// <summary>
    /// The names after the build function are added to the properties Entries allows. A new
    /// property read in the lambda has to be listed there too.
    /// </summary>
    public static HatsCollectionData Hats(DataNode root, Func<string, Sprite?> art) =>
        new(Entries<HatTypes, HatData>(
            root,
            "hat",
            art,
            (entry, skin) => new HatData(skin.Key, entry["position"].Vector(), Rows(entry["levels"], HatRow), skin.Sprite, skin.Name),
            "position", "levels"));

    public static WeaponCollectionData Weapons(DataNode root, Func<string, Sprite?> art) =>
        new(Entries<WeaponTypes, WeaponData>(
            root,
            "weapon",
            art,
            (entry, skin) => new WeaponData(skin.Key, entry["particlePosition"].Vector(), Rows(entry["levels"], WeaponRow), skin.Sprite, skin.Name),
            "particlePosition", "levels"));

    /// <summary>Entries with their key, name and sprite, and the other <paramref name="properties"/> of the category.</summary>
    private static List<TData> Entries<TKey, TData>(
        DataNode root, string keyName, Func<string, Sprite?> art, Func<DataNode, Skin<TKey>, TData> build, params string[] properties)
        where TKey : struct, Enum
    {
        var entries = root.Items().Select(entry => entry.Allow([keyName, "name", "sprite", .. properties])).ToList();
        // The keys are read once into a list that serves both the duplicate check and the building
        // step below, each kept with its node so that a problem points at the key itself.
        var keys = entries.Select(entry => (Key: entry[keyName].Enum<TKey>(), Node: entry[keyName])).ToList();
        DataRules.UniqueKeys(keys, keyName);
        // The index pairs each entry with its key; this holds because both lists are in file order
        // and nothing is filtered out between them.
        return entries
            .Select((entry, index) => build(entry, new Skin<TKey>(keys[index].Key, entry["name"].Text(), entry["sprite"].Sprite(art))))
            .ToList();
    }

    /// <summary>Upgrade rows, which must be numbered 1, 2, 3... in order, because users look them up by position too.</summary>
    private static List<T> Rows<T>(DataNode levels, Func<DataNode, T> read) =>
        levels.Items().Select((row, index) =>
        {
            // The index counts from 0 and levels from 1, so rows numbered 1, 3 fail at the second
            // one: is 3, expected 2. An empty list passes and gives no rows.
            var level = row["level"].Int();
            return level == index + 1
                ? read(row)
                : throw row["level"].Problem($"is {level}, expected {index + 1}: rows are numbered from 1 without gaps");
        }).ToList();

    private static HatCharacteristics HatRow(DataNode row)
    {
        row.Allow("level", "price", "health", "moveSpeed");
        // Rows has already matched the level to the row's position, so the level stored here is
        // the row's index plus 1.
        return new(row["level"].Int(), row["price"].Int(0), row["health"].Int(1), row["moveSpeed"].Float(0));
    }

    private static WeaponCharacteristics WeaponRow(DataNode row)
    {
        row.Allow("level", "price", "damage", "bulletsCount", "reloadSpeed", "shootForce");
        return new(row["level"].Int(), row["price"].Int(0), row["damage"].Int(0), row["bulletsCount"].Int(1), row["reloadSpeed"].Float(0),
            row["shootForce"].Int(0));
    }

    /// <summary>
    /// Carries the values common to the four catalogs into the build functions, which then read
    /// only their own extra properties from the entry.
    /// </summary>
    private readonly record struct Skin<TKey>(TKey Key, string Name, Sprite? Sprite);
}
