using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Installers;

/// <summary>
/// Fills the project scope once per run: the save-file names, then every save record loaded from its file or created
/// with its defaults and saved at once, one named step per record in a fixed order. Temporary files that interrupted
/// saves left behind are removed first; a file that cannot be read is kept aside as <c>name.broken-UTCTIME</c>,
/// logged, and replaced by the defaults, so a damaged save never stops the game.
/// </summary>
public sealed class ProjectInstaller : IInstaller
{
    private readonly string _dataDirectory;
    private readonly Log _log;
    private readonly WebPageOpener _opener;
    private readonly FileNamesContainer _fileNames = new();

    /// <summary>An installer that keeps the saves in <paramref name="dataDirectory"/> (created when missing).</summary>
    public ProjectInstaller(string dataDirectory, Log log, WebPageOpener opener)
    {
        _dataDirectory = dataDirectory;
        _log = log;
        _opener = opener;
        SaveSystem = new SaveSystem(dataDirectory, _fileNames, log);
    }

    /// <summary>The save system the installer loads and creates the records through, bound for the whole run.</summary>
    public SaveSystem SaveSystem { get; }

    /// <summary>The money a new player starts with.</summary>
    public int _statMoney;

    /// <summary>The new player's first leaderboard position.</summary>
    public int _leaderboardStartValue;

    /// <summary>The new player's country.</summary>
    public StartSkinsDataCollection? _startCountryballDataCollection;

    /// <summary>The new player's hat.</summary>
    public StartSkinsDataCollection? _startHatsStartSkinsData;

    /// <summary>The new player's face.</summary>
    public StartSkinsDataCollection? _startEmotionsStartSkinsData;

    /// <summary>The new player's weapon.</summary>
    public StartSkinsDataCollection? _startWeaponStartSkinsData;

    /// <summary>The new player's name.</summary>
    public string _defaultName = "";

    /// <summary>The address of the privacy policy page.</summary>
    public string _privacyPolicyURL = "";

    /// <inheritdoc />
    public void InstallBindings(DiContainer container)
    {
        Directory.CreateDirectory(_dataDirectory);
        int leftovers = AtomicFile.RemoveLeftovers(_dataDirectory);
        if (leftovers > 0)
            _log.Info($"Removed {leftovers} temporary files that interrupted saves left in '{_dataDirectory}'.");
        BindFileNames(container);
        BindMoney(container);
        BindCounty(container);
        BindHat(container);
        BindEmotion(container);
        BindWeapon(container);
        BindName(container);
        BindScores(container);
        BindPrivacyPolicyService(container);
        BindJoystick(container);
        BindLeaderboard(container);
        BindTutorial(container);
        BindAnalytics(container);
    }

    private void BindFileNames(DiContainer container)
    {
        foreach (var (dataType, fileName) in FileNamesContainer.GameFiles)
            _fileNames.Add(dataType, fileName);
        container.Bind(SaveSystem);
    }

    private void BindMoney(DiContainer container) => BindRecord(container, () => new MoneySaveData(_statMoney));

    private void BindCounty(DiContainer container) =>
        BindRecord(container, () => Inventory<Countries>(_startCountryballDataCollection, skin => (skin as CountryballData)?.Country));

    private void BindHat(DiContainer container) =>
        BindRecord(container, () => Inventory<HatTypes>(_startHatsStartSkinsData, skin => (skin as HatData)?.HatType));

    private void BindEmotion(DiContainer container) =>
        BindRecord(container, () => Inventory<EmotionTypes>(_startEmotionsStartSkinsData, skin => (skin as EmotionData)?.EmotionTypes));

    private void BindWeapon(DiContainer container) =>
        BindRecord(container, () => Inventory<WeaponTypes>(_startWeaponStartSkinsData, skin => (skin as WeaponData)?.WeaponType));

    private void BindName(DiContainer container) => BindRecord(container, () => new PlayerNameSaveData(_defaultName));

    private void BindScores(DiContainer container) => BindRecord(container, () => new ScoresSaveData(0));

    private void BindPrivacyPolicyService(DiContainer container) => container.Bind(new PrivacyPolicyService(_privacyPolicyURL, _opener));

    private void BindJoystick(DiContainer container) => BindRecord(container, SettingsSaveData.Defaults);

    private void BindLeaderboard(DiContainer container) =>
        BindRecord(container, () => new LeaderboardSaveData { PlayerPosition = _leaderboardStartValue });

    private void BindTutorial(DiContainer container) => BindRecord(container, () => new TutorialSaveData());

    private void BindAnalytics(DiContainer container) => BindRecord(container, () => new AnalyticsSaveData { LevelNumber = 0 });

    // A record loaded from its file is bound unchanged; defaults are never merged into it. The defaults stay with
    // the save system, so that a scene's own copy of the record is recreated the same way.
    private void BindRecord<T>(DiContainer container, Func<T> defaults) where T : SaveData
    {
        SaveSystem.SetDefaults(defaults);
        container.Bind(SaveSystem.LoadOrCreate<T>());
    }

    private static SkinsSaveData<T> Inventory<T>(StartSkinsDataCollection? start, Func<SkinData, T?> keyOf) where T : struct, Enum
    {
        var skins = new Dictionary<T, SkinStatus>();
        if (start?.StartData is { } skin && keyOf(skin) is { } key)
            skins.Add(key, new SkinStatus(ShopCellStatus.Selected, 1));
        return new SkinsSaveData<T>(skins);
    }
}
