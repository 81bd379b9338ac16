using System.Formats.Nrbf;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Plumwick.Engine.Platform;
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.Save;

namespace Plumwick.Benchmarks;

/// <summary>
/// Saving and loading each save record, the largest inventory (every country) included, against the bare file work
/// of the same bytes: an atomic write of them, and reading them back. The ratio is the cost of the format itself.
/// A load's allocation is the decoding library's own records (what decoding the bytes alone allocates) and ours, the
/// rest of it.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class SaveFileBenchmarks
{
    private static readonly Dictionary<string, SaveData> Samples = new()
    {
        ["money"] = new MoneySaveData(1234),
        ["scores"] = new ScoresSaveData(560),
        ["name"] = new PlayerNameSaveData("Captain Crumb"),
        ["settings"] = new SettingsSaveData(JoystickTypes.Circle, true, false),
        ["tutorial"] = new TutorialSaveData { GameComplete = true },
        ["leaderboard"] = new LeaderboardSaveData { PlayerPosition = 12 },
        ["analytics"] = new AnalyticsSaveData { LevelNumber = 40 },
        ["emotions (every)"] = Every<EmotionTypes>(),
        ["hats (every)"] = Every<HatTypes>(),
        ["weapons (every)"] = Every<WeaponTypes>(),
        ["countries (every)"] = Every<Countries>(),
    };

    private string _directory = null!;
    private string _path = null!;
    private byte[] _bytes = [];
    private Action _save = null!;
    private Func<SaveData?> _load = null!;

    /// <summary>The record measured.</summary>
    [ParamsSource(nameof(Records))]
    public string Record { get; set; } = "";

    public static IEnumerable<string> Records => Samples.Keys;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Directory.CreateTempSubdirectory("plumwick-bench-").FullName;
        var saves = new SaveSystem(_directory, FileNamesContainer.ForGameFiles());
        var record = Samples[Record];
        typeof(SaveFileBenchmarks).GetMethod(nameof(Bind), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .MakeGenericMethod(record.GetType()).Invoke(this, [saves, record]);
        _save();
        _bytes = File.ReadAllBytes(_path);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_directory, recursive: true);

    [Benchmark(Baseline = true), BenchmarkCategory("save")]
    public void AtomicWriteOfTheBytes() => AtomicFile.WriteAllBytes(_path, _bytes);

    [Benchmark, BenchmarkCategory("save")]
    public void Save() => _save();

    [Benchmark(Baseline = true), BenchmarkCategory("load")]
    public byte[] ReadTheBytes() => File.ReadAllBytes(_path);

    /// <summary>The decoding library's part of a load: its records of the same bytes, from memory.</summary>
    [Benchmark, BenchmarkCategory("load")]
    public SerializationRecord DecodeTheBytes() => NrbfDecoder.Decode(new MemoryStream(_bytes, writable: false));

    [Benchmark, BenchmarkCategory("load")]
    public SaveData? Load() => _load();

    private void Bind<T>(SaveSystem saves, T record)
        where T : SaveData
    {
        _path = saves.PathOf<T>();
        _save = () => saves.SaveData(record);
        _load = saves.LoadData<T>;
    }

    private static SkinsSaveData<T> Every<T>()
        where T : struct, Enum =>
        new(Enum.GetValues<T>().Select((skin, index) =>
            KeyValuePair.Create(skin, new SkinStatus(index == 0 ? ShopCellStatus.Selected : ShopCellStatus.Opened, 1 + index % 5))));
}
