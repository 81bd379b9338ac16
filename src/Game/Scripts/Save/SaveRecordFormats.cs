/*
 * Maps save record types to the shape of their files and to the conversions between a record and
 * its NRBF values. The table is built once, when the class is first used. SaveSystem asks Get for
 * a format on every load and save, then reads through its Shape and FromNrbf or writes through
 * ToNrbf. Values carry no names in these conversions, so the shape, the written list and the read
 * indexes must keep the same member order.
 */
using Plumwick.Engine.Serialization;
using Plumwick.Enums;
using static Plumwick.Engine.Serialization.NrbfMemberShape;
using static Plumwick.Save.SaveTypeNames;

namespace Plumwick.Save;

/// <summary>The file layout of every save record: members in declaration order, under the names the files hold.</summary>
internal static class SaveRecordFormats
{
    /// <summary>
    /// Must stay above Formats: static fields are initialised in textual order, and the settings
    /// entry uses this shape while the table is being built.
    /// </summary>
    private static readonly NrbfClassShape JoystickTypesShape = EnumShape<JoystickTypes>();

    /// <summary>
    /// Built eagerly, so a second entry for the same type makes ToDictionary throw and the class
    /// unusable. In the settings entry, index 0 is the joystick enum, 1 vibration and 2 sound;
    /// swapping the two booleans in one place only would exchange them silently.
    /// </summary>
    private static readonly Dictionary<Type, object> Formats = new[]
    {
        Entry(Int32Record<MoneySaveData>(BackingField(nameof(MoneySaveData.Money)), data => data.Money, money => new MoneySaveData(money))),
        Entry(Int32Record<ScoresSaveData>(BackingField(nameof(ScoresSaveData.Scores)), data => data.Scores, scores => new ScoresSaveData(scores))),
        Entry(Int32Record<LeaderboardSaveData>(nameof(LeaderboardSaveData.PlayerPosition), data => data.PlayerPosition,
            position => new LeaderboardSaveData { PlayerPosition = position })),
        Entry(Int32Record<AnalyticsSaveData>(nameof(AnalyticsSaveData.LevelNumber), data => data.LevelNumber,
            level => new AnalyticsSaveData { LevelNumber = level })),
        Entry(new SaveRecordFormat<PlayerNameSaveData>(
            RecordShape<PlayerNameSaveData>(String(nameof(PlayerNameSaveData.Name))),
            data => [data.Name],
            record => new PlayerNameSaveData(record.GetString(0)))),
        Entry(new SaveRecordFormat<SettingsSaveData>(
            RecordShape<SettingsSaveData>(
                Object(BackingField(nameof(SettingsSaveData.JoystickType)), JoystickTypesShape),
                Boolean(BackingField(nameof(SettingsSaveData.Vibration))),
                Boolean(BackingField(nameof(SettingsSaveData.Sound)))),
            data => [EnumValue(JoystickTypesShape, data.JoystickType), data.Vibration, data.Sound],
            record => new SettingsSaveData(ReadEnum<JoystickTypes>(record.GetObject(0)), record.GetBoolean(1), record.GetBoolean(2)))),
        Entry(new SaveRecordFormat<TutorialSaveData>(
            RecordShape<TutorialSaveData>(
                Boolean(nameof(TutorialSaveData.GameComplete)),
                Boolean(nameof(TutorialSaveData.MenuFirstPartComplete)),
                Boolean(nameof(TutorialSaveData.MenuSecondPartComplete))),
            data => [data.GameComplete, data.MenuFirstPartComplete, data.MenuSecondPartComplete],
            record => new TutorialSaveData
            {
                GameComplete = record.GetBoolean(0),
                MenuFirstPartComplete = record.GetBoolean(1),
                MenuSecondPartComplete = record.GetBoolean(2),
            })),
        Entry(InventoryFormat<Countries>.Create()),
        Entry(InventoryFormat<EmotionTypes>.Create()),
        Entry(InventoryFormat<WeaponTypes>.Create()),
        Entry(InventoryFormat<HatTypes>.Create()),
    }.ToDictionary(entry => entry.Type, entry => entry.Format);

    /// <summary>The format of record type T.</summary>
    public static SaveRecordFormat<T> Get<T>()
        where T : SaveData =>
        Formats.TryGetValue(typeof(T), out var format)
            ? (SaveRecordFormat<T>)format
            : throw new ArgumentException("No file format for type " + typeof(T).FullName, nameof(T));

    /// <summary>A record class of the game, written by reference as the root of its file.</summary>
    public static NrbfClassShape RecordShape<T>(params NrbfMemberShape[] members) => new(Of(typeof(T)), isValueType: false, members);

    /// <summary>
    /// The member name is used exactly as passed: money gives "&lt;Money&gt;k__BackingField", the
    /// leaderboard plain "PlayerPosition". The two delegates must undo each other, or a loaded
    /// record differs from the saved one.
    /// </summary>
    private static SaveRecordFormat<T> Int32Record<T>(string member, Func<T, int> value, Func<int, T> create)
        where T : SaveData =>
        new(RecordShape<T>(Int32(member)), data => [value(data)], record => create(record.GetInt32(0)));

    /// <summary>
    /// Typing the format as object lets formats of different records share one array; key and
    /// format come from the same T, so the cast in Get holds.
    /// </summary>
    private static (Type Type, object Format) Entry<T>(SaveRecordFormat<T> format)
        where T : SaveData => (typeof(T), format);
}
