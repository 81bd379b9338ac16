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
    private static readonly string[] CreationOrder =
    [
        "MoneyData.fun", "CountryData.fun", "HatData.fun", "EmotionsData.fun", "WeaponData.fun", "PlayerName.fun",
        "ScoresData.fun", "SettingsData.fun", "LeaderboardData.fun", "TutorialData.fun", "AnalyticsData.fun",
    ];

    private readonly string _directory = Directory.CreateTempSubdirectory("plumwick-project-").FullName;
    private readonly MemoryLogSink _logged = new();

    private DiContainer Install()
    {
        var log = new Log();
        log.AddSink(_logged);
        var container = new DiContainer();
        new ProjectInstaller(_directory, log, new WebPageOpener(log, _ => { }))
        {
            _statMoney = 150,
            _leaderboardStartValue = 42,
            _defaultName = "Player",
            _startCountryballDataCollection = new StartSkinsDataCollection(new CountryballData(Countries.Germany)),
            _startHatsStartSkinsData = new StartSkinsDataCollection(new EmotionData(EmotionTypes.Angry)),
            _privacyPolicyURL = "https://example.org/privacy",
        }.InstallBindings(container);
        return container;
    }

    private Dictionary<string, DateTime> WriteTimes() =>
        Directory.GetFiles(_directory).ToDictionary(path => Path.GetFileName(path), File.GetLastWriteTimeUtc);

    [Fact]
    public void A_first_run_writes_the_eleven_files_in_creation_order_with_their_defaults()
    {
        var written = new List<string>();
        using (var watcher = new FileSystemWatcher(_directory) { EnableRaisingEvents = true })
        {
            watcher.Renamed += (_, e) => { lock (written) written.Add(e.Name!); };
            var container = Install();
            Assert.Equal(150, container.Resolve<MoneySaveData>().Money);
            Assert.Equal(42, container.Resolve<LeaderboardSaveData>().PlayerPosition);
            Assert.Equal(ShopCellStatus.Selected, container.Resolve<SkinsSaveData<Countries>>().Skins[Countries.Germany].Status);
            Assert.Empty(container.Resolve<SkinsSaveData<HatTypes>>().Skins);
            var settings = container.Resolve<SettingsSaveData>();
            Assert.Equal((JoystickTypes.Circle, true, true), (settings.JoystickType, settings.Vibration, settings.Sound));
            SpinWait.SpinUntil(() => { lock (written) return written.Count >= CreationOrder.Length; }, TimeSpan.FromSeconds(5));
        }

        lock (written)
            Assert.Equal(CreationOrder, written);
    }

    [Fact]
    public void A_second_run_writes_nothing_and_reads_what_was_saved()
    {
        Install().Resolve<SaveSystem>().SaveData(new MoneySaveData(999));
        var before = WriteTimes();
        Thread.Sleep(20);

        var container = Install();

        Assert.Equal(before, WriteTimes());
        Assert.Equal(999, container.Resolve<MoneySaveData>().Money);
    }

    [Fact]
    public void A_deleted_settings_file_alone_is_recreated_with_its_defaults()
    {
        var first = Install();
        var saves = first.Resolve<SaveSystem>();
        saves.SaveData(new MoneySaveData(5));
        File.Delete(saves.PathOf<SettingsSaveData>());
        var before = WriteTimes();
        Thread.Sleep(20);

        var container = Install();

        var after = WriteTimes();
        Assert.Equal(before, after.Where(p => p.Key != "SettingsData.fun").ToDictionary());
        Assert.True(after.ContainsKey("SettingsData.fun"));
        Assert.Equal(5, container.Resolve<MoneySaveData>().Money);
        Assert.True(container.Resolve<SettingsSaveData>().Sound);
    }

    [Theory]
    [InlineData("garbage", new byte[] { 1, 2, 3, 4, 5 })]
    [InlineData("empty", new byte[0])]
    public void A_damaged_file_is_kept_aside_logged_and_replaced_by_defaults(string name, byte[] content)
    {
        Assert.NotNull(name);
        var saves = Install().Resolve<SaveSystem>();
        File.WriteAllBytes(saves.PathOf<MoneySaveData>(), content);

        var container = Install();

        Assert.Equal(150, container.Resolve<MoneySaveData>().Money);
        var aside = Assert.Single(Directory.GetFiles(_directory, "MoneyData.fun.broken-*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains(_logged.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("MoneyData.fun", StringComparison.Ordinal));
        Assert.Equal(150, saves.LoadData<MoneySaveData>()!.Money);
    }
}
