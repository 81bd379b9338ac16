/*
 * Feeds broken save files to the loader and checks two outcomes: the whole file is refused with
 * UnreadableFileException, or, for an inventory entry with an unknown value, that entry is dropped
 * and the rest loads. Many inputs start as a record written by the platform's serializer, whose
 * bytes are then patched, cut or extended by the helpers at the end. Each test writes its bytes to
 * the path the save system gives for the record type, inside its own SaveFolder.
 */
#pragma warning disable SYSLIB0011 // the platform's serializer makes foreign files to feed the game
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using Plumwick.Engine.Serialization;
using Plumwick.Enums;
using Plumwick.Save;

namespace Plumwick.Tests.Save;

public class DamagedSaveFileTests
{
    /// <summary>
    /// A row holds a label, the type asked for, the file's bytes and a piece of the expected
    /// reason. Replaced names keep their length, because the format stores each string with its
    /// length and a different one would break the stream before the name is checked. The ten
    /// emotions have distinct values 0 to 9, so the limit of 7 refuses them and not a repeated key.
    /// The oversized file is one byte past the limit.
    /// </summary>
    public static TheoryData<string, Type, byte[], string> Cases => new()
    {
        { "empty file", typeof(MoneySaveData), [], "not a valid binary stream" },
        { "truncated", typeof(SkinsSaveData<Countries>), Half(Bytes(SaveSamples.All["countries every"])), "not a valid binary stream" },
        { "garbage", typeof(ScoresSaveData), Garbage(200), "not a valid binary stream" },
        { "another record's type", typeof(ScoresSaveData), Bytes(new MoneySaveData(3)), "expected Plumwick.Save.ScoresSaveData" },
        { "a platform type", typeof(MoneySaveData), Bytes(new Version(1, 2)), "System.Version" },
        { "another category's inventory", typeof(SkinsSaveData<HatTypes>), Bytes(SaveSamples.All["emotions three"]), "expected Plumwick.Save.SkinsSaveData`1" },
        { "bytes after the record", typeof(MoneySaveData), [.. Bytes(new MoneySaveData(3)), 0, 0], "bytes follow" },
        { "renamed member", typeof(MoneySaveData), Replace(Bytes(new MoneySaveData(3)), "<Money>", "<Monez>"), "expected [<Money>k__BackingField]" },
        { "renamed nested member", typeof(SkinsSaveData<Countries>), Replace(Bytes(SaveSamples.All["countries one"]), "<Level>", "<Lavel>"),
            "root._skins.KeyValuePairs[0].value (Plumwick.MenuScene.SkinStatus) has members [<Status>k__BackingField, <Lavel>k__BackingField]" },
        { "another library", typeof(MoneySaveData), Replace(Bytes(new MoneySaveData(3)), "Plumwick.Game", "Plumwick.Gamf"), "expected Plumwick.Save.MoneySaveData" },
        { "another version of the library", typeof(MoneySaveData), Replace(Bytes(new MoneySaveData(3)), "Version=0.0.0.0", "Version=0.0.0.1"),
            "from Plumwick.Game, Version=0.0.0.1" },
        { "undefined enum value", typeof(SettingsSaveData), Bytes(new SettingsSaveData((JoystickTypes)7, true, true)), "7 is not a value of JoystickTypes" },
        { "duplicate key", typeof(SkinsSaveData<Countries>), DuplicateKey(), "stands twice" },
        { "huge array", typeof(SkinsSaveData<Countries>), HugeArray(), "not a valid binary stream" },
        { "more entries than the category has", typeof(SkinsSaveData<EmotionTypes>),
            Bytes(SaveSamples.Inventory(Enumerable.Range(0, 10).Select(value => (EmotionTypes)value).ToArray())), "root._skins.KeyValuePairs holds 10 elements, at most 7 allowed" },
        { "oversized file", typeof(MoneySaveData), new byte[NrbfFile.MaxFileBytes + 1], "at most" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_raises_the_unreadable_file_error_naming_file_and_reason(string damage, Type recordType, byte[] content, string reason)
    {
        using var folder = new SaveFolder();
        var path = folder.Saves.PathOf(recordType);
        File.WriteAllBytes(path, content);

        // Load takes the type at run time, so one test body serves rows with different record
        // types.
        var failure = Assert.Throws<UnreadableFileException>(() => folder.Saves.Load(recordType));

        Assert.Equal(path, failure.FilePath);
        Assert.Contains(reason, failure.Reason);
        Assert.Contains(path, failure.Message);
        Assert.Equal(content, File.ReadAllBytes(path)); // left as it was for whoever handles it
        _ = damage;
    }

    // Loads read into a reused buffer: a file cut short after a whole one was read must not be completed from its bytes.
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void A_file_cut_short_after_its_whole_form_was_loaded_is_still_refused(int cut)
    {
        using var folder = new SaveFolder();
        var path = folder.Saves.PathOf<MoneySaveData>();
        var whole = Bytes(new MoneySaveData(3));
        File.WriteAllBytes(path, whole);
        // This load must succeed before the cut. It leaves the whole record in the buffer, where a
        // reader that ignored the new length would find the missing bytes and accept the file.
        Assert.Equal(3, folder.Saves.LoadData<MoneySaveData>()!.Money);

        File.WriteAllBytes(path, whole[..^cut]);

        Assert.Throws<UnreadableFileException>(() => folder.Saves.LoadData<MoneySaveData>());
    }

    /// <summary>
    /// The middle of three entries carries the unknown value: country 99 with a known status, or
    /// the known country 33 with status 9. A settings record with an undefined enum value is
    /// refused whole, but an inventory loses only the bad entry, and Chad and Cuba come back in
    /// their order.
    /// </summary>
    [Theory]
    [InlineData("a country this game does not know", 99, 2)]
    [InlineData("a status this game does not know", 33, 9)]
    public void An_inventory_entry_with_an_unknown_value_is_dropped_and_the_owned_skins_are_kept(string @case, int country, int status)
    {
        using var folder = new SaveFolder();
        var log = new Engine.MemoryLogSink();
        // A separate save system over the same folder, so that the test can read what it logs.
        var saves = new SaveSystem(folder.Directory, FileNamesContainer.ForGameFiles(), LogTo(log));
        var original = Bytes(new SkinsSaveData<Countries>([
            new(Countries.Chad, new(ShopCellStatus.Selected, 2)),
            new((Countries)country, new((ShopCellStatus)status, 1)),
            new(Countries.Cuba, new(ShopCellStatus.Opened, 3)),
        ]));
        File.WriteAllBytes(saves.PathOf<SkinsSaveData<Countries>>(), original);

        var first = saves.LoadData<SkinsSaveData<Countries>>()!;
        var second = saves.LoadData<SkinsSaveData<Countries>>()!;

        Assert.Equal([Countries.Chad, Countries.Cuba], first.Skins.Keys);
        Assert.Equal((ShopCellStatus.Selected, 2), (first.Skins[Countries.Chad].Status, first.Skins[Countries.Chad].Level));
        Assert.Equal(first.Skins.Keys, second.Skins.Keys);
        // Finding one copy after two loads shows that the second load sets nothing more aside. The
        // copy holds the original bytes, so the dropped entry can still be recovered from it.
        var aside = Assert.Single(Directory.GetFiles(folder.Directory, "CountryData.fun.broken-*"));
        Assert.Equal(original, File.ReadAllBytes(aside));
        // The message must name the offending number: 99 in the first row and 9 in the second,
        // where the country itself is known.
        Assert.Contains(log.Entries, entry => entry.Level == Engine.LogLevel.Error && entry.Message.Contains($"{(country == 99 ? country : status)} is not a value of", StringComparison.Ordinal));
        Assert.NotNull(@case);
    }

    private static Engine.Log LogTo(Engine.MemoryLogSink sink)
    {
        var log = new Engine.Log();
        log.AddSink(sink);
        return log;
    }

    internal static byte[] Bytes(object record) => PlatformSerializerCompatibilityTests.PlatformBytes(record);

    private static byte[] Half(byte[] bytes) => bytes[..(bytes.Length / 2)];

    private static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes on each run, so the reason for refusing them cannot
        // vary.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Latin-1 maps each byte value to one character and back, so bytes outside the replaced text
    /// survive the round trip. All occurrences are replaced, not just the first.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(from, to, StringComparison.Ordinal));

    private static byte[] DuplicateKey()
    {
        // Chad (30) and Mali (33): turn the second key into Chad
        var bytes = Bytes(SaveSamples.Inventory(Countries.Chad, Countries.Mali));
        // A key is stored as four bytes, lowest first, so 33 reads 33, 0, 0, 0. Taking the last
        // occurrence aims at the second key, and changing its low byte to 30 makes it equal to the
        // first.
        var mali = bytes.AsSpan().LastIndexOf((byte[])[33, 0, 0, 0]);
        bytes[mali] = 30;
        return bytes;
    }

    private static byte[] HugeArray()
    {
        // the array record's length follows its id and rank
        var bytes = Bytes(SaveSamples.Inventory(Countries.Chad));
        var array = bytes.AsSpan().IndexOf((byte[])[7, 5, 0, 0, 0, 0, 1, 0, 0, 0]);
        // The pattern is ten bytes long and ends right before the length, so offset 10 is where
        // the four length bytes start. The array then claims 2,147,483,647 elements while the file
        // still holds one.
        BitConverter.TryWriteBytes(bytes.AsSpan(array + 10), int.MaxValue);
        return bytes;
    }
}
