using Plumwick.Enums;
using Plumwick.StringFields;

namespace Plumwick.Save;

/// <summary>Which file holds each record type; filled once at start-up, before the first load or save.</summary>
public sealed class FileNamesContainer
{
    private readonly Dictionary<Type, string> _fileNames = [];

    /// <summary>The eleven game files with their record types, in the order start-up registers them.</summary>
    public static IReadOnlyList<(Type DataType, string FileName)> GameFiles { get; } =
    [
        (typeof(SkinsSaveData<Countries>), FileNames.CountryData),
        (typeof(SkinsSaveData<EmotionTypes>), FileNames.EmotionsData),
        (typeof(SkinsSaveData<WeaponTypes>), FileNames.WeaponData),
        (typeof(SkinsSaveData<HatTypes>), FileNames.HatData),
        (typeof(MoneySaveData), FileNames.MoneyData),
        (typeof(PlayerNameSaveData), FileNames.PlayerName),
        (typeof(ScoresSaveData), FileNames.ScoresData),
        (typeof(SettingsSaveData), FileNames.SettingsSaveData),
        (typeof(TutorialSaveData), FileNames.TutorialData),
        (typeof(LeaderboardSaveData), FileNames.LeaderboardData),
        (typeof(AnalyticsSaveData), FileNames.AnalyticsData),
    ];

    /// <summary>A container holding the eleven game files.</summary>
    public static FileNamesContainer ForGameFiles()
    {
        var container = new FileNamesContainer();
        foreach (var (dataType, fileName) in GameFiles)
            container.Add(dataType, fileName);
        return container;
    }

    /// <summary>Sets the file of a record type; a second call for the same type replaces the first name.</summary>
    public void Add(Type dataType, string fileName) => _fileNames[dataType] = fileName;

    /// <summary>The registered file of a record type.</summary>
    /// <exception cref="ArgumentException">The type was never registered.</exception>
    public string GetFileName(Type dataType) =>
        _fileNames.TryGetValue(dataType, out var fileName)
            ? fileName
            : throw new ArgumentException("No file name found for type " + dataType.FullName, nameof(dataType));
}
