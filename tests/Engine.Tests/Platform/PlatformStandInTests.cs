/*
 * Tests the platform services: device figures, web page opening, haptics, stored settings and
 * whole-file writes. Outside effects are caught where they can be: process starts go into a list
 * and log entries into a memory sink. The storage tests use real files, under a fresh temporary
 * directory from TempFile.
 */
using System.Diagnostics;
using Plumwick.Engine;
using Plumwick.Engine.Platform;

namespace Plumwick.Tests.Platform;

public class PlatformStandInTests
{
    /// <summary>
    /// The new GUID keeps tests out of each other's files. The directory is not created here, so
    /// the first write through the store or AtomicFile has to make it.
    /// </summary>
    private static string TempFile(string name) =>
        Path.Combine(Path.GetTempPath(), $"plumwick-platform-{Guid.NewGuid():N}", name);

    /// <summary>
    /// Kilobytes are divided by 1024 and the fraction dropped: 16318324 / 1024 = 15935.86 gives
    /// 15935. With cores at 2400 and 3600.5 the answer is 3600, neither the first nor the average.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:       16318324 kB\n", "cpu MHz\t\t: 2400.000\ncpu MHz\t\t: 3600.5\n", 15935, 3600)]
    [InlineData("MemTotal: 4096000 kB", "", 4000, 0)]
    [InlineData("", "cpu MHz : 1000", 0, 1000)]
    [InlineData("MemTotal: lots kB", "cpu MHz : fast", 0, 0)]
    public void Device_values_are_read_from_proc_and_missing_ones_count_as_zero(string meminfo, string cpuinfo, int memory, int frequency)
    {
        Assert.Equal(new DeviceInfo(memory, frequency), DeviceInfo.Parse(meminfo, cpuinfo));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("; rm -rf ~", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_http_and_https_pages_are_opened_and_never_through_a_shell(string? address, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        // The list's Add takes the place of the process launcher, so no browser opens during the
        // test.
        var opener = new WebPageOpener(new Log(), started.Add);

        Assert.Equal(opened, opener.Open(address));
        Assert.Equal(opened ? 1 : 0, started.Count);
        Assert.All(started, info =>
        {
            Assert.Equal("xdg-open", info.FileName);
            Assert.False(info.UseShellExecute);
            // The whole address must be one argument, even the one with a space in it. For a
            // refused address the list is empty and these checks pass without running.
            Assert.Single(info.ArgumentList);
        });
    }

    [Fact]
    public void Haptics_record_only_what_is_felt_while_switched_on()
    {
        var haptics = new Haptics();
        haptics.Play(HapticPreset.Warning);
        // The first Play was recorded without setting Enabled, so haptics start switched on.
        haptics.Enabled = false;
        haptics.Play(HapticPreset.Warning);

        Assert.Equal([HapticPreset.Warning], haptics.Played);
    }

    [Fact]
    public void Stored_values_survive_a_reopen_and_a_damaged_file_is_kept_aside()
    {
        var path = TempFile("settings.json");
        var log = new Log();
        var store = new KeyValueStore(path, log);
        store.SetInt("UserAcceptTerms", 1);
        store.SetString("name", "Ada");
        // A second store on the same path sees the value with no save call in between, so setting
        // a value must write it to disk.
        Assert.Equal(1, new KeyValueStore(path, log).GetInt("UserAcceptTerms"));

        File.WriteAllText(path, "{ not json");
        // The sink joins only now, so the error it holds can come only from reopening the damaged
        // file.
        var memory = new MemoryLogSink();
        log.AddSink(memory);
        var reopened = new KeyValueStore(path, log);

        Assert.False(reopened.HasKey("name"));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "settings.json.broken-*"));
        Assert.Contains(memory.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_write_that_cannot_replace_its_target_fails_loudly_and_leaves_no_temporary_file()
    {
        var path = TempFile("record.fun");
        AtomicFile.WriteAllBytes(path, [1, 2, 3]);
        // The final move fails when the target is a directory of the same name.
        var blocked = Path.Combine(Path.GetDirectoryName(path)!, "blocked.fun");
        Directory.CreateDirectory(blocked);

        // ThrowsAny also accepts types derived from IOException, as the exact one may differ
        // between systems.
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllBytes(blocked, [9, 9]));
        Assert.True(Directory.Exists(blocked));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        // The search goes into subdirectories too, so a temporary file left inside the blocking
        // directory would be found.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp", SearchOption.AllDirectories));
    }
}
