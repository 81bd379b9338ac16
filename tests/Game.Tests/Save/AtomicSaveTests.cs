using Plumwick.Engine.Serialization;
using Plumwick.Save;

namespace Plumwick.Tests.Save;

public class AtomicSaveTests
{
    [Fact]
    public void A_save_interrupted_by_a_failure_leaves_the_previous_file_unchanged()
    {
        using var folder = new SaveFolder();
        folder.Saves.SaveData(new MoneySaveData(120));
        var path = folder.Saves.PathOf<MoneySaveData>();
        var before = File.ReadAllBytes(path);

        var failure = Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write(before.AsSpan(0, before.Length / 2));
            throw new IOException("disk full");
        }));

        Assert.Equal("disk full", failure.Message);
        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal([path], folder.Files);
        Assert.Equal(120, folder.Saves.LoadData<MoneySaveData>()!.Money);
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_does_not_stop_the_next_save()
    {
        using var folder = new SaveFolder();
        var path = folder.Saves.PathOf<MoneySaveData>();
        File.WriteAllBytes(path + ".tmp", [1, 2, 3]);

        folder.Saves.SaveData(new MoneySaveData(7));

        Assert.Equal(7, folder.Saves.LoadData<MoneySaveData>()!.Money);
        Assert.Equal([path], folder.Files);
    }
}
