/*
 * Checks that a damaged save file either loads as its own record type or raises
 * UnreadableFileException, and nothing else. For each sample the test takes valid bytes, lets
 * Mutate damage a copy, writes it over the record's file and loads it. One Random runs through all
 * samples, so the edits depend on the order and number of samples too.
 */
using Plumwick.Engine.Serialization;

namespace Plumwick.Tests.Save;

public class SaveFileFuzzTests
{
    private const int MutationsPerSample = 150;

    [Fact]
    // How long a damaged file takes to refuse is measured in the benchmarks (DamagedSaveLoadBenchmarks), not here.
    public void Mutated_files_load_as_a_record_or_raise_the_unreadable_file_error()
    {
        // The fixed seed repeats the same edits on each run, so the sample name and mutation
        // number in a failure are enough to reproduce it.
        var random = new Random(20261226);
        using var folder = new SaveFolder();
        var refused = 0;

        foreach (var (name, record) in SaveSamples.All)
        {
            var type = record.GetType();
            var path = folder.Saves.PathOf(type);
            var valid = DamagedSaveFileTests.Bytes(record);
            for (var i = 0; i < MutationsPerSample; i++)
            {
                File.WriteAllBytes(path, Mutate(valid, random));
                try
                {
                    Assert.IsType(type, folder.Saves.Load(type));
                }
                catch (UnreadableFileException)
                {
                    refused++;
                }
                catch (Exception other)
                {
                    // Also catches the failure of Assert.IsType above, so a null or wrongly typed
                    // result is reported with its sample and mutation.
                    Assert.Fail($"{name}, mutation {i}: {other}");
                }
            }
        }

        // Needs at least one refusal and at least one successful load; with 26 samples the range
        // is 1 to 3899.
        Assert.InRange(refused, 1, SaveSamples.All.Count * MutationsPerSample - 1);
    }

    /// <summary>
    /// Makes one to three edits on a copy, since the upper bound of Next is exclusive. A cut at
    /// position 0 empties the list and ends the loop.
    /// </summary>
    private static byte[] Mutate(byte[] valid, Random random)
    {
        var bytes = valid.ToList();
        var edits = random.Next(1, 4);
        for (var edit = 0; edit < edits && bytes.Count > 0; edit++)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 1:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 2:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 3:
                    bytes.Insert(at, (byte)random.Next(256));
                    break;
                case 4:
                    bytes.RemoveRange(at, Math.Min(random.Next(1, 16), bytes.Count - at));
                    break;
                // FF FF FF 7F reads as 2147483647 in a little-endian int; near the end of the file
                // fewer bytes are overwritten.
                default:
                    // a count or length blown up to a large number
                    for (var k = 0; k < 4 && at + k < bytes.Count; k++)
                        bytes[at + k] = k == 3 ? (byte)0x7f : (byte)0xff;
                    break;
            }
        }

        return [.. bytes];
    }
}
