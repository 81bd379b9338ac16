/*
 * Gives each save record a distinct path suffix starting with a slash, so plain concatenation to a
 * directory that has no trailing slash yields a full path.
 */
namespace Plumwick.StringFields;

/// <summary>The save file of each record, appended unchanged to the persistent data directory.</summary>
public static class FileNames
{
    public static readonly string CountryData = "/CountryData.fun";
    public static readonly string EmotionsData = "/EmotionsData.fun";
    public static readonly string WeaponData = "/WeaponData.fun";
    public static readonly string HatData = "/HatData.fun";
    public static readonly string MoneyData = "/MoneyData.fun";
    public static readonly string PlayerName = "/PlayerName.fun";
    public static readonly string ScoresData = "/ScoresData.fun";
    /// <summary>
    /// The file is named SettingsData, unlike the field; changing the text would leave settings
    /// already saved under the old name unread.
    /// </summary>
    public static readonly string SettingsSaveData = "/SettingsData.fun";
    public static readonly string TutorialData = "/TutorialData.fun";
    public static readonly string LeaderboardData = "/LeaderboardData.fun";
    public static readonly string AnalyticsData = "/AnalyticsData.fun";
}
