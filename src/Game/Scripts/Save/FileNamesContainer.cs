using Plumwick.Enums;
using Plumwick.StringFields;

namespace Plumwick.Save;

/// <summary>Which file holds each record type; filled once at start-up, before the first load or save.</summary>
public sealed class FileNamesContainer
{
    private readonly Dictionary<Type, string> _fileNames = [];

    /// <summary>A container holding the eleven game files, in the order start-up registers them.</summary>
    public static FileNamesContainer ForGameFiles()
    {
        var container = new FileNamesContainer();
        container.Add(typeof(SkinsSaveData<Countries>), FileNames.CountryData);
        container.Add(typeof(SkinsSaveData<EmotionTypes>), FileNames.EmotionsData);
        container.Add(typeof(SkinsSaveData<WeaponTypes>), FileNames.WeaponData);
        container.Add(typeof(SkinsSaveData<HatTypes>), FileNames.HatData);
        container.Add(typeof(MoneySaveData), FileNames.MoneyData);
        container.Add(typeof(PlayerNameSaveData), FileNames.PlayerName);
        container.Add(typeof(ScoresSaveData), FileNames.ScoresData);
        container.Add(typeof(SettingsSaveData), FileNames.SettingsSaveData);
        container.Add(typeof(TutorialSaveData), FileNames.TutorialData);
        container.Add(typeof(LeaderboardSaveData), FileNames.LeaderboardData);
        container.Add(typeof(AnalyticsSaveData), FileNames.AnalyticsData);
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
