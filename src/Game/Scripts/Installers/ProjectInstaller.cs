using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Serialization;
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Installers;

/// <summary>
/// Fills the project scope once per run: the save-file names, then every save record loaded from its file or created
/// with its defaults and saved at once, in a fixed order. A file that cannot be read is kept aside as
/// <c>name.broken-UTCTIME</c>, logged, and replaced by the defaults, so a damaged save never stops the game.
/// </summary>
public sealed class ProjectInstaller : IInstaller
{
    private readonly string _dataDirectory;
    private readonly Log _log;
    private readonly WebPageOpener _opener;
    private SaveSystem _saveSystem = null!;

    /// <summary>An installer that keeps the saves in <paramref name="dataDirectory"/> (created when missing).</summary>
    public ProjectInstaller(string dataDirectory, Log log, WebPageOpener opener)
    {
        _dataDirectory = dataDirectory;
        _log = log;
        _opener = opener;
    }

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
        _saveSystem = new SaveSystem(_dataDirectory, BindFileNames());
        container.Bind(_saveSystem);
        Bind(container, () => new MoneySaveData(_statMoney));
        Bind(container, () => Inventory<Countries>(_startCountryballDataCollection, skin => (skin as CountryballData)?.Country));
        Bind(container, () => Inventory<HatTypes>(_startHatsStartSkinsData, skin => (skin as HatData)?.HatType));
        Bind(container, () => Inventory<EmotionTypes>(_startEmotionsStartSkinsData, skin => (skin as EmotionData)?.EmotionTypes));
        Bind(container, () => Inventory<WeaponTypes>(_startWeaponStartSkinsData, skin => (skin as WeaponData)?.WeaponType));
        Bind(container, () => new PlayerNameSaveData(_defaultName));
        Bind(container, () => new ScoresSaveData(0));
        container.Bind(new PrivacyPolicyService(_privacyPolicyURL, _opener));
        Bind(container, () => new SettingsSaveData(JoystickTypes.Circle, vibration: true, sound: true));
        Bind(container, () => new LeaderboardSaveData { PlayerPosition = _leaderboardStartValue });
        Bind(container, () => new TutorialSaveData());
        Bind(container, () => new AnalyticsSaveData { LevelNumber = 0 });
    }

    // Every record type's file name, in the order the files are registered.
    private static FileNamesContainer BindFileNames() => FileNamesContainer.ForGameFiles();

    private void Bind<T>(DiContainer container, Func<T> defaults) where T : SaveData
    {
        var record = LoadOrKeepAside<T>();
        if (record is null)
        {
            record = defaults();
            _saveSystem.SaveData(record);
        }
        container.Bind(record);
    }

    private T? LoadOrKeepAside<T>() where T : SaveData
    {
        try
        {
            return _saveSystem.LoadData<T>();
        }
        catch (UnreadableFileException exception)
        {
            var aside = AtomicFile.KeepAside(exception.FilePath);
            _log.Error($"{exception.Message}. The file was kept as '{aside}' and a new one with the starting values replaces it.");
            return null;
        }
    }

    private static SkinsSaveData<T> Inventory<T>(StartSkinsDataCollection? start, Func<SkinData, T?> keyOf) where T : struct, Enum
    {
        var skins = new Dictionary<T, SkinStatus>();
        if (start?.StartData is { } skin && keyOf(skin) is { } key)
            skins.Add(key, new SkinStatus(ShopCellStatus.Selected, 1));
        return new SkinsSaveData<T>(skins);
    }
}
