using BenchmarkDotNet.Attributes;
using Plumwick.Engine.Serialization;
using Plumwick.Enums;
using Plumwick.MenuScene;
using Plumwick.Save;

namespace Plumwick.Benchmarks;

/// <summary>
/// Refusing a damaged save file against loading the same file whole: the largest inventory (every country) with its
/// array's length blown up to the largest count, and the same file cut in half. A damaged file must cost no more
/// than a load, however large the numbers it holds.
/// </summary>
[MemoryDiagnoser]
public class DamagedSaveLoadBenchmarks
{
    private SaveSystem _valid = null!;
    private SaveSystem _blownUp = null!;
    private SaveSystem _truncated = null!;
    private readonly List<string> _directories = [];

    [GlobalSetup]
    public void Setup()
    {
        _valid = Folder(saves => saves.SaveData(new SkinsSaveData<Countries>(
            Enum.GetValues<Countries>().Select(country => KeyValuePair.Create(country, new SkinStatus(ShopCellStatus.Opened, 1))))));
        var bytes = File.ReadAllBytes(_valid.PathOf<SkinsSaveData<Countries>>());
        // the array record's length follows its id and rank
        var blown = (byte[])bytes.Clone();
        var array = blown.AsSpan().IndexOf((byte[])[7, 5, 0, 0, 0, 0, 1, 0, 0, 0]);
        BitConverter.TryWriteBytes(blown.AsSpan(array + 10), int.MaxValue);
        _blownUp = Folder(saves => File.WriteAllBytes(saves.PathOf<SkinsSaveData<Countries>>(), blown));
        _truncated = Folder(saves => File.WriteAllBytes(saves.PathOf<SkinsSaveData<Countries>>(), bytes[..(bytes.Length / 2)]));
    }

    [GlobalCleanup]
    public void Cleanup() => _directories.ForEach(directory => Directory.Delete(directory, recursive: true));

    [Benchmark(Baseline = true)]
    public SkinsSaveData<Countries>? LoadTheWholeFile() => _valid.LoadData<SkinsSaveData<Countries>>();

    [Benchmark]
    public bool RefuseABlownUpCount() => Refuses(_blownUp);

    [Benchmark]
    public bool RefuseATruncatedFile() => Refuses(_truncated);

    private static bool Refuses(SaveSystem saves)
    {
        try
        {
            saves.LoadData<SkinsSaveData<Countries>>();
            return false;
        }
        catch (UnreadableFileException)
        {
            return true;
        }
    }

    private SaveSystem Folder(Action<SaveSystem> fill)
    {
        var directory = Directory.CreateTempSubdirectory("plumwick-bench-damaged-").FullName;
        _directories.Add(directory);
        var saves = new SaveSystem(directory, FileNamesContainer.ForGameFiles());
        fill(saves);
        return saves;
    }
}
