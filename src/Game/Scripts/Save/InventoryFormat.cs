/*
 * Converts SkinsSaveData<T> records to serializer objects and back, for one enum T. Static shapes
 * describe the nested types from the inside out, and Create passes them to SaveRecordFormat with
 * WriteDictionary and ReadDictionary as its two directions. Static fields are initialised in
 * textual order, so each shape must stay below the shapes and strings it uses. Values go by
 * position, so both methods must follow the member order of the shapes.
 */
using Plumwick.Engine.Serialization;
using Plumwick.Enums;
using Plumwick.MenuScene;
using static Plumwick.Engine.Serialization.NrbfMemberShape;
using static Plumwick.Save.SaveTypeNames;

namespace Plumwick.Save;

/// <summary>
/// The file layout of one skin inventory: the record holds the platform's generic dictionary in the form the
/// dictionary gives itself (version, key comparer, hash size and, when not empty, its key-value pairs).
/// </summary>
internal static class InventoryFormat<T>
    where T : struct, Enum
{
    private const string CollectionsNamespace = "System.Collections.Generic.";

    // the bucket counts the dictionary grows through when filled one entry at a time
    private static readonly int[] BucketCounts = [3, 7, 17, 37, 89, 197, 431];

    private static readonly NrbfClassShape KeyShape = EnumShape<T>();
    private static readonly NrbfClassShape StatusShape = EnumShape<ShopCellStatus>();

    /// <summary>
    /// Status is member 0 and Level member 1, the positions ReadDictionary asks for.
    /// </summary>
    private static readonly NrbfClassShape SkinStatusShape = new(
        Of(typeof(SkinStatus)),
        isValueType: true,
        Object(BackingField(nameof(SkinStatus.Status)), StatusShape),
        Int32(BackingField(nameof(SkinStatus.Level))));

    private static readonly string Arguments = $"[{Qualified(typeof(T))},{Qualified(typeof(SkinStatus))}]";

    private static readonly NrbfClassShape PairShape = new(
        SystemType($"KeyValuePair`2{Arguments}"), isValueType: true, Object("key", KeyShape), Object("value", SkinStatusShape));

    private static readonly NrbfClassShape ComparerShape = new(SystemType($"EnumEqualityComparer`1[{Qualified(typeof(T))}]"), isValueType: false);

    private static readonly NrbfMemberShape[] DictionaryHead =
    [
        Int32("Version"),
        Object("Comparer", ComparerShape),
        Int32("HashSize"),
    ];

    /// <summary>
    /// Shared by both dictionary shapes, which differ only in whether the pairs member is present.
    /// </summary>
    private static readonly NrbfTypeName DictionaryType = SystemType($"Dictionary`2{Arguments}");
    private static readonly NrbfClassShape EmptyDictionaryShape = new(DictionaryType, isValueType: false, DictionaryHead);

    private static readonly NrbfClassShape FilledDictionaryShape = new(
        DictionaryType, isValueType: false, [.. DictionaryHead, Array("KeyValuePairs", PairShape, Enum.GetValues<T>().Length)]);

    /// <summary>
    /// The record has the single member _skins, so writing yields one value and reading takes
    /// object 0.
    /// </summary>
    public static SaveRecordFormat<SkinsSaveData<T>> Create() => new(
        SaveRecordFormats.RecordShape<SkinsSaveData<T>>(OneOf("_skins", DictionaryType, EmptyDictionaryShape, FilledDictionaryShape)),
        data => [WriteDictionary(data.Skins)],
        (record, dropped) => new SkinsSaveData<T>(ReadDictionary(record.GetObject(0), dropped)));

    private static NrbfTypeName SystemType(string name) => new(CollectionsNamespace + name, null);

    private static NrbfObject WriteDictionary(IReadOnlyDictionary<T, SkinStatus> skins)
    {
        // built by adding entries one by one, so the dictionary's version is its count
        var count = skins.Count;
        var comparer = new NrbfObject(ComparerShape);
        // The empty shape has three members, so exactly three values are given: version 0, the
        // comparer and hash size 0.
        if (count == 0)
            return new NrbfObject(EmptyDictionaryShape, 0, comparer, 0);
        var pairs = skins.Select(pair => new NrbfObject(
                PairShape,
                EnumValue(KeyShape, pair.Key),
                new NrbfObject(SkinStatusShape, EnumValue(StatusShape, pair.Value.Status), pair.Value.Level)))
            .ToList();
        // The hash size is the first bucket count that is not below the entry count: 5 entries
        // give 7, and 7 still give 7. More than 431 entries would make First throw.
        return new NrbfObject(FilledDictionaryShape, count, comparer, BucketCounts.First(size => size >= count), pairs);
    }

    // An entry whose key or status this game does not know (a newer or edited file) is dropped, the rest kept.
    private static List<KeyValuePair<T, SkinStatus>> ReadDictionary(NrbfObject dictionary, ICollection<string> dropped)
    {
        var entries = new List<KeyValuePair<T, SkinStatus>>();
        // The empty layout has no member 3, so this must return before the pairs are fetched.
        if (dictionary.Shape == EmptyDictionaryShape)
            return entries;
        var seen = new HashSet<T>();
        foreach (var pair in dictionary.GetArray(3))
        {
            var keyNumber = pair.GetObject(0).GetInt32(0);
            var status = pair.GetObject(1);
            var statusNumber = status.GetObject(0).GetInt32(0);
            // Both numbers are tested before the key enters the seen set, so a known key dropped
            // for its status does not block a later entry with the same key.
            if (!IsDefined<T>(keyNumber) || !IsDefined<ShopCellStatus>(statusNumber))
            {
                // When both numbers are unknown, the reason names only the key.
                dropped.Add($"the entry {keyNumber} (status {statusNumber}): {(IsDefined<T>(keyNumber) ? $"{statusNumber} is not a value of {nameof(ShopCellStatus)}" : $"{keyNumber} is not a value of {typeof(T).Name}")}");
                continue;
            }
            var key = ReadEnum<T>(pair.GetObject(0));
            // Unlike an unknown value, a repeated key refuses the whole inventory.
            if (!seen.Add(key))
                throw new InvalidDataException($"{key} stands twice in the inventory");
            entries.Add(new(key, new SkinStatus(ReadEnum<ShopCellStatus>(status.GetObject(0)), status.GetInt32(1))));
        }

        return entries;
    }
}
