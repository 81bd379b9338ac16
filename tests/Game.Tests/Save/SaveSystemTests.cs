/*
 * Checks how SaveSystem maps record types to files and what it does with them: round trips,
 * missing files, overwriting and file names. Most tests use the SaveSystem of a temporary
 * SaveFolder. Those about naming build their own over a FileNamesContainer they fill themselves,
 * so that they control which names are registered and when.
 */
using Plumwick.Enums;
using Plumwick.Save;

namespace Plumwick.Tests.Save;

public class SaveSystemTests
{
    [Theory]
    [MemberData(nameof(SaveSamples.Names), MemberType = typeof(SaveSamples))]
    public void A_saved_record_loads_back_equal(string sample)
    {
        using var folder = new SaveFolder();
        var record = SaveSamples.All[sample];

        folder.Saves.Save(record);

        Assert.Equal(RecordDescription.Of(record), RecordDescription.Of(folder.Saves.Load(record.GetType())));
    }

    [Fact]
    public void Every_load_reads_the_file_again_into_a_new_object()
    {
        using var folder = new SaveFolder();
        folder.Saves.SaveData(new MoneySaveData(5));
        var first = folder.Saves.LoadData<MoneySaveData>()!;

        // Changes only the object in memory; a cached instance would make the second load return
        // 99 instead of 5.
        first.Money = 99;
        var second = folder.Saves.LoadData<MoneySaveData>()!;

        Assert.NotSame(first, second);
        Assert.Equal(5, second.Money);
    }

    [Fact]
    public void A_missing_file_loads_as_nothing_and_creates_no_file()
    {
        using var folder = new SaveFolder();

        Assert.Null(folder.Saves.LoadData<SkinsSaveData<Countries>>());
        Assert.Empty(folder.Files);
    }

    [Fact]
    public void Each_record_goes_to_its_own_file_in_the_directory()
    {
        using var folder = new SaveFolder();

        folder.Saves.SaveData(new SettingsSaveData(JoystickTypes.Oval, true, false));
        folder.Saves.SaveData(new SkinsSaveData<WeaponTypes>([]));

        // GetFiles promises no order, so the paths are sorted before they are compared.
        Assert.Equal(
            [Path.Combine(folder.Directory, "SettingsData.fun"), Path.Combine(folder.Directory, "WeaponData.fun")],
            folder.Files.Order());
    }

    [Fact]
    public void A_shorter_record_over_a_longer_one_leaves_exactly_the_new_record()
    {
        using var folder = new SaveFolder();
        // The long name comes first so that a save which overwrote the file without truncating it
        // would leave old bytes behind the new record.
        folder.Saves.SaveData(new PlayerNameSaveData(new string('a', 500)));

        folder.Saves.SaveData(new PlayerNameSaveData("Bo"));

        Assert.Equal("Bo", folder.Saves.LoadData<PlayerNameSaveData>()!.Name);
        // Loading may stop at the end of the record and miss leftover bytes, so the whole file is
        // compared as well.
        Assert.Equal(PlatformSerializerCompatibilityTests.PlatformBytes(new PlayerNameSaveData("Bo")),
            File.ReadAllBytes(folder.Saves.PathOf<PlayerNameSaveData>()));
    }

    [Fact]
    public void A_trailing_separator_on_the_directory_is_dropped()
    {
        using var folder = new SaveFolder();
        var saves = new SaveSystem(folder.Directory + "/", FileNamesContainer.ForGameFiles());

        Assert.Equal(folder.Directory + "/MoneyData.fun", saves.PathOf<MoneySaveData>());
    }

    [Fact]
    public void An_unregistered_type_has_no_file_name()
    {
        using var folder = new SaveFolder();
        // The container is empty, so the name lookup has to fail.
        var saves = new SaveSystem(folder.Directory, new FileNamesContainer());

        var failure = Assert.Throws<ArgumentException>(() => saves.SaveData(new MoneySaveData(1)));

        Assert.StartsWith("No file name found for type Plumwick.Save.MoneySaveData", failure.Message);
        // The failure must come before a file is created.
        Assert.Empty(folder.Files);
    }

    [Fact]
    public void Registering_a_type_again_keeps_the_last_name()
    {
        var names = new FileNamesContainer();

        names.Add(typeof(MoneySaveData), "/First.fun");
        names.Add(typeof(MoneySaveData), "/Second.fun");

        Assert.Equal("/Second.fun", names.GetFileName(typeof(MoneySaveData)));
    }

    [Fact]
    public void A_file_name_registered_again_after_a_load_is_where_the_next_save_goes()
    {
        using var folder = new SaveFolder();
        var names = new FileNamesContainer();
        names.Add(typeof(MoneySaveData), "/First.fun");
        var saves = new SaveSystem(folder.Directory, names);
        saves.SaveData(new MoneySaveData(1));
        Assert.Equal(1, saves.LoadData<MoneySaveData>()!.Money);

        // The SaveSystem holds this same container and has already saved and loaded, so the test
        // fails if it remembers a path instead of asking for the name each time.
        names.Add(typeof(MoneySaveData), "/Second.fun");
        saves.SaveData(new MoneySaveData(2));

        Assert.Equal(Path.Combine(folder.Directory, "Second.fun"), saves.PathOf<MoneySaveData>());
        Assert.Equal(2, saves.LoadData<MoneySaveData>()!.Money);
        // The first container now names the second file, so a separate one is needed to reach the
        // old file, which must still hold 1.
        Assert.Equal(1, new SaveSystem(folder.Directory, FileNamesWith("/First.fun")).LoadData<MoneySaveData>()!.Money);
    }

    private static FileNamesContainer FileNamesWith(string moneyFile)
    {
        var names = new FileNamesContainer();
        names.Add(typeof(MoneySaveData), moneyFile);
        return names;
    }

    [Fact]
    public void The_library_every_file_names_is_the_game_assembly()
    {
        // An assembly's full name includes its version, culture and public key token, so changing
        // any of these without changing the constant fails here.
        Assert.Equal(SaveTypeNames.Library, typeof(SaveData).Assembly.FullName);
    }
}
