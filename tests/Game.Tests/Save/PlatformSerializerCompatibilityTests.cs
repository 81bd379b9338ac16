/*
 * Proves that the game and BinaryFormatter agree on the save format, mostly by running each sample
 * of SaveSamples through both. One theory compares raw bytes, and two others write with one side
 * and read with the other. Read objects are new instances, so those tests compare the texts of
 * RecordDescription instead. PlatformBytes produces the platform's side of each comparison, and
 * every test works in its own temporary SaveFolder.
 */
#pragma warning disable SYSLIB0011 // the platform's serializer, used here only to prove the files are compatible
using System.Runtime.Serialization.Formatters.Binary;

namespace Plumwick.Tests.Save;

public class PlatformSerializerCompatibilityTests
{
    [Theory]
    [MemberData(nameof(SaveSamples.Names), MemberType = typeof(SaveSamples))]
    public void The_game_writes_the_bytes_the_platform_serializer_writes(string sample)
    {
        using var folder = new SaveFolder();
        var record = SaveSamples.All[sample];

        folder.Saves.Save(record);

        Assert.Equal(PlatformBytes(record), File.ReadAllBytes(folder.Saves.PathOf(record.GetType())));
    }

    [Theory]
    [MemberData(nameof(SaveSamples.Names), MemberType = typeof(SaveSamples))]
    public void A_game_file_reads_back_into_an_equal_object_on_the_platform(string sample)
    {
        using var folder = new SaveFolder();
        var record = SaveSamples.All[sample];
        folder.Saves.Save(record);

        // Declared after the folder, so it is disposed first: the stream must be closed before the
        // directory is deleted, because Windows refuses to delete an open file.
        using var file = File.OpenRead(folder.Saves.PathOf(record.GetType()));
        var read = new BinaryFormatter().Deserialize(file);

        Assert.Equal(RecordDescription.Of(record), RecordDescription.Of(read));
    }

    [Theory]
    [MemberData(nameof(SaveSamples.Names), MemberType = typeof(SaveSamples))]
    public void A_platform_file_reads_back_into_an_equal_record_in_the_game(string sample)
    {
        using var folder = new SaveFolder();
        var record = SaveSamples.All[sample];
        // No save comes first here, so the bytes the game reads can only be the platform's.
        File.WriteAllBytes(folder.Saves.PathOf(record.GetType()), PlatformBytes(record));

        var read = folder.Saves.Load(record.GetType());

        Assert.Equal(RecordDescription.Of(record), RecordDescription.Of(read));
    }

    [Fact]
    public void A_dictionary_read_and_written_again_by_the_platform_still_loads_in_the_game()
    {
        // the platform keeps the version it read, so its second write differs from the first; the game still reads it
        using var folder = new SaveFolder();
        var record = SaveSamples.All["hats upgraded"];
        var once = new BinaryFormatter().Deserialize(new MemoryStream(PlatformBytes(record)));
        File.WriteAllBytes(folder.Saves.PathOf(record.GetType()), PlatformBytes(once));

        Assert.Equal(RecordDescription.Of(record), RecordDescription.Of(folder.Saves.Load(record.GetType())));
    }

    /// <summary>
    /// ToArray copies just the bytes written, without the spare capacity of the stream's buffer, so
    /// the result can be compared with a whole file.
    /// </summary>
    internal static byte[] PlatformBytes(object record)
    {
        using var buffer = new MemoryStream();
        new BinaryFormatter().Serialize(buffer, record);
        return buffer.ToArray();
    }
}
