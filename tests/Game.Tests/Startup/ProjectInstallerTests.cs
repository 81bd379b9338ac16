/*
 * Checks what the project installer does to the save directory and the container at the start of
 * the program. Each test calls Install one or more times over the same directory, so a second call
 * stands for a second run that finds the files of the first. Between the calls a test changes,
 * deletes or damages files, then reads the new container, the directory and the log. The names in
 * _written show which files a run saved, and in which order.
 */
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Enums;
using Plumwick.Installers;
using Plumwick.Save;
using Plumwick.ScriptableObjects;

namespace Plumwick.Tests.Startup;

public class ProjectInstallerTests
{
    /// <summary>
    /// The order is part of the expectation in the first-run test; adding a save file or moving its
    /// creation means changing this list.
    /// </summary>
    private static readonly string[] CreationOrder =
    [
        "MoneyData.fun", "CountryData.fun", "HatData.fun", "EmotionsData.fun", "WeaponData.fun", "PlayerName.fun",
        "ScoresData.fun", "SettingsData.fun", "LeaderboardData.fun", "TutorialData.fun", "AnalyticsData.fun",
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a directory is shared by the
    /// installs of one test but not between tests.
    /// </summary>
    private readonly string _directory = Directory.CreateTempSubdirectory("plumwick-project-").FullName;
    private readonly MemoryLogSink _logged = new();

    /// <summary>
    /// Collects names over all installs of a test, so a test clears it before the run it wants to
    /// look at.
    /// </summary>
    private readonly List<string> _written = [];

    /// <summary>
    /// Plays one start of the program with a new log, container and installer; only the directory,
    /// the log sink and the list of written names carry over.
    /// </summary>
    private DiContainer Install()
    {
        var log = new Log();
        log.AddSink(_logged);
        var container = new DiContainer();
        var installer = new ProjectInstaller(_directory, log, new WebPageOpener(log, _ => { }))
        {
            // Start values such as 150 and 42 differ from zero, so an assertion on them can't pass
            // by way of an unset field.
            _statMoney = 150,
            _leaderboardStartValue = 42,
            _defaultName = "Player",
            _startCountryballDataCollection = new StartSkinsDataCollection(new CountryballData(Countries.Germany)),
            _startHatsStartSkinsData = new StartSkinsDataCollection(new EmotionData(EmotionTypes.Angry)),
            _privacyPolicyURL = "https://example.org/privacy",
        };
        // Subscribed before InstallBindings, because the first-run files are saved during that
        // call and would otherwise go unrecorded.
        installer.SaveSystem.Saved += type => _written.Add(Path.GetFileName(FileNamesContainer.ForGameFiles().GetFileName(type)));
        installer.InstallBindings(container);
        return container;
    }

    [Fact]
    public void A_first_run_writes_the_eleven_files_in_creation_order_with_their_defaults()
    {
        var container = Install();

        Assert.Equal(CreationOrder, _written);
        // Both sides are sorted because a directory listing promises no order; the order of
        // writing is checked above through the event.
        Assert.Equal(CreationOrder.Order(), Directory.GetFiles(_directory).Select(Path.GetFileName).Order());
        Assert.Equal(150, container.Resolve<MoneySaveData>().Money);
        Assert.Equal(42, container.Resolve<LeaderboardSaveData>().PlayerPosition);
        Assert.Equal(ShopCellStatus.Selected, container.Resolve<SkinsSaveData<Countries>>().Skins[Countries.Germany].Status);
        // The start collection for hats holds only an emotion, so no hat comes out of it and the
        // inventory is saved empty.
        Assert.Empty(container.Resolve<SkinsSaveData<HatTypes>>().Skins);
        var settings = container.Resolve<SettingsSaveData>();
        Assert.Equal((JoystickTypes.Circle, true, true), (settings.JoystickType, settings.Vibration, settings.Sound));
    }

    [Fact]
    public void A_second_run_writes_nothing_and_reads_what_was_saved()
    {
        Install().Resolve<SaveSystem>().SaveData(new MoneySaveData(999));
        // Drops the names from the first run and from the save just made, leaving the list to the
        // second run alone.
        _written.Clear();

        var container = Install();

        Assert.Empty(_written);
        Assert.Equal(999, container.Resolve<MoneySaveData>().Money);
    }

    [Fact]
    public void A_deleted_settings_file_alone_is_recreated_with_its_defaults()
    {
        var saves = Install().Resolve<SaveSystem>();
        // A balance of 5 differs from the default 150, so reading 5 later shows that the money
        // file was left as it was.
        saves.SaveData(new MoneySaveData(5));
        File.Delete(saves.PathOf<SettingsSaveData>());
        _written.Clear();

        var container = Install();

        Assert.Equal(["SettingsData.fun"], _written);
        Assert.Equal(5, container.Resolve<MoneySaveData>().Money);
        Assert.True(container.Resolve<SettingsSaveData>().Sound);
    }

    [Fact]
    public void Temporary_files_left_by_interrupted_saves_are_removed_and_nothing_else()
    {
        Install();
        // A leftover has a leading dot, the save file's name, 32 hexadecimal digits and the ending
        // .tmp.
        string[] leftovers = [".MoneyData.fun.0123456789abcdef0123456789abcdef.tmp", ".SettingsData.fun.fedcba9876543210fedcba9876543210.tmp"];
        // Each of these misses part of that pattern: the first has no save name, the second no
        // hexadecimal id, the third no leading dot.
        string[] kept = ["notes.tmp", ".MoneyData.fun.not-a-guid.tmp", "MoneyData.fun.0123456789abcdef0123456789abcdef.tmp"];
        foreach (var name in leftovers.Concat(kept))
            File.WriteAllText(Path.Combine(_directory, name), name);

        Install();

        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(_directory, name)), name));
        // Every file was given its own name as content, so this also notices a file that was kept
        // but rewritten.
        Assert.All(kept, name => Assert.Equal(name, File.ReadAllText(Path.Combine(_directory, name))));
    }

    [Theory]
    [InlineData("garbage", new byte[] { 1, 2, 3, 4, 5 })]
    [InlineData("empty", new byte[0])]
    public void A_damaged_file_is_kept_aside_logged_and_replaced_by_defaults(string name, byte[] content)
    {
        // The name only labels the case in the test list; this assertion gives the parameter a
        // use.
        Assert.NotNull(name);
        var saves = Install().Resolve<SaveSystem>();
        File.WriteAllBytes(saves.PathOf<MoneySaveData>(), content);

        var container = Install();

        Assert.Equal(150, container.Resolve<MoneySaveData>().Money);
        var aside = Assert.Single(Directory.GetFiles(_directory, "MoneyData.fun.broken-*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains(_logged.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("MoneyData.fun", StringComparison.Ordinal));
        // Read through the first run's SaveSystem, so the defaults are known to be on disk and not
        // just in the new container.
        Assert.Equal(150, saves.LoadData<MoneySaveData>()!.Money);
    }

    [Fact]
    public void A_directory_where_a_save_file_should_be_is_moved_aside_whole_and_replaced()
    {
        var saves = Install().Resolve<SaveSystem>();
        var path = saves.PathOf<ScoresSaveData>();
        // A file and a directory can't share a path, so the file has to go before the directory is
        // created.
        File.Delete(path);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");

        var container = Install();

        Assert.Equal(0, container.Resolve<ScoresSaveData>().Scores);
        var aside = Assert.Single(Directory.GetDirectories(_directory, "ScoresData.fun.broken-*"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
        Assert.Equal(0, saves.LoadData<ScoresSaveData>()!.Scores);
    }

    [Fact]
    public void A_pipe_where_a_save_file_should_be_is_moved_aside_instead_of_waited_on()
    {
        var saves = Install().Resolve<SaveSystem>();
        var path = saves.PathOf<TutorialSaveData>();
        File.Delete(path);
        // Needs the mkfifo command. Opening a pipe for reading normally blocks until something
        // writes to it, so an installer that simply opened the path would hang this test. Waiting
        // for the exit makes sure the pipe exists before the next install.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
            mkfifo.WaitForExit();

        var container = Install();

        Assert.False(container.Resolve<TutorialSaveData>().GameComplete);
        Assert.Single(Directory.GetFiles(_directory, "TutorialData.fun.broken-*"));
        Assert.NotNull(saves.LoadData<TutorialSaveData>());
    }
}
