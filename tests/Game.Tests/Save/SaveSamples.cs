/*
 * Holds the named records that the save tests share. Theories receive only a name from Names and
 * look the record up in All, so a failing case is reported by a readable name. Inventory builds a
 * skin record from a list of skins, and Upgraded then sets one level in it, which gives the
 * samples levels that Inventory alone would not produce.
 */
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.Save;

namespace Plumwick.Tests.Save;

/// <summary>Records of every type at their edges: empty, one-entry and full inventories, odd names, extreme numbers.</summary>
internal static class SaveSamples
{
    /// <summary>
    /// Built once and shared by all tests, so a test must not change a record it takes from here:
    /// the change would show up in whichever tests run later. A new entry joins the theories and
    /// the fuzz test by itself.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SaveData> All = new Dictionary<string, SaveData>
    {
        ["money 120"] = new MoneySaveData(120),
        ["money negative"] = new MoneySaveData(-45),
        ["money max"] = new MoneySaveData(int.MaxValue),
        ["money min"] = new MoneySaveData(int.MinValue),
        ["scores 0"] = new ScoresSaveData(0),
        ["scores large"] = new ScoresSaveData(987_654),
        ["name plain"] = new PlayerNameSaveData("Player"),
        ["name null"] = new PlayerNameSaveData(null),
        ["name empty"] = new PlayerNameSaveData(""),
        ["name non-ASCII"] = new PlayerNameSaveData("Zoë Łukasz 東京 🎈"),
        ["name long"] = new PlayerNameSaveData(new string('x', 300)),
        ["settings default"] = new SettingsSaveData(JoystickTypes.Circle, true, true),
        ["settings oval silent"] = new SettingsSaveData(JoystickTypes.Oval, false, false),
        ["tutorial fresh"] = new TutorialSaveData(),
        ["tutorial mixed"] = new TutorialSaveData { GameComplete = true, MenuSecondPartComplete = true },
        ["leaderboard"] = new LeaderboardSaveData { PlayerPosition = 37 },
        ["leaderboard min"] = new LeaderboardSaveData { PlayerPosition = int.MinValue },
        ["analytics"] = new AnalyticsSaveData { LevelNumber = 12 },
        ["countries empty"] = new SkinsSaveData<Countries>([]),
        ["countries one"] = Inventory(Countries.Chad),
        ["countries every"] = Inventory(Enum.GetValues<Countries>()),
        ["emotions three"] = Inventory(EmotionTypes.Angry, EmotionTypes.Default, EmotionTypes.Mistrust),
        ["hats upgraded"] = Upgraded(Inventory(HatTypes.Fez, HatTypes.Crown, HatTypes.None, HatTypes.Birthday), HatTypes.Crown, 5),
        ["hats every"] = Inventory(Enum.GetValues<HatTypes>()),
        ["weapons extreme levels"] = Upgraded(Upgraded(Inventory(WeaponTypes.LightGun3, WeaponTypes.RocketLauncher), WeaponTypes.LightGun3, int.MaxValue),
            WeaponTypes.RocketLauncher, -7),
        ["weapons every"] = Inventory(Enum.GetValues<WeaponTypes>()),
    };

    public static TheoryData<string> Names => [.. All.Keys];

    /// <summary>The first skin Selected at level 1, the others Opened at rising levels.</summary>
    public static SkinsSaveData<T> Inventory<T>(params T[] skins)
        where T : struct, Enum =>
        new(skins.Select((skin, index) =>
            KeyValuePair.Create(skin, new SkinStatus(index == 0 ? ShopCellStatus.Selected : ShopCellStatus.Opened, 1 + index % 4))));

    /// <summary>
    /// Changes the inventory it is given and returns the same object, so calls can be nested inside
    /// the initializer. The skin must already be in the inventory, because UpgradeSkin throws for
    /// one that is not owned, and that would make the whole class fail to initialize. For "hats
    /// upgraded", Inventory gives Fez 1, Crown 2, None 3 and Birthday 4, and this call raises Crown
    /// to 5.
    /// </summary>
    private static SkinsSaveData<T> Upgraded<T>(SkinsSaveData<T> inventory, T skin, int level)
        where T : struct, Enum
    {
        inventory.UpgradeSkin(skin, level);
        return inventory;
    }
}
