/*
 * Starts a write over an existing save, makes it fail halfway and checks that the file, its folder
 * and the value loaded from it are as before.
 */
using Plumwick.Engine.Platform;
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
        // A single file in the folder means the failed write left no partial file beside the save.
        Assert.Equal([path], folder.Files);
        Assert.Equal(120, folder.Saves.LoadData<MoneySaveData>()!.Money);
    }
}
