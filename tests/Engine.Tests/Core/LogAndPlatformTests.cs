using Plumwick.Engine;
using Plumwick.Engine.Platform;

namespace Plumwick.Tests.Core;

public class LogAndPlatformTests
{
    [Fact]
    public void The_file_sink_appends_one_line_per_entry()
    {
        var path = Path.Combine(Path.GetTempPath(), $"plumwick-log-{Guid.NewGuid():N}", "plumwick.log");
        var log = new Log();
        using (var sink = new FileLogSink(path))
        {
            log.AddSink(sink);
            log.Info("first");
            log.Error("second", "ctx");
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[Info] first", lines[0]);
        Assert.EndsWith("[Error] second (ctx)", lines[1]);
    }

    [Fact]
    public void A_failing_sink_does_not_stop_the_others()
    {
        var log = new Log();
        var memory = new MemoryLogSink();
        log.AddSink(new ThrowingSink());
        log.AddSink(memory);
        log.Warning("still logged");

        Assert.Single(memory.Entries);
    }

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(in LogEntry entry) => throw new IOException("disk full");
    }

    [Theory]
    [InlineData("/tmp/given", "/xdg", "/home/u", "/tmp/given")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/plumwick")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/plumwick")]
    [InlineData(null, null, "/home/u", "/home/u/.local/share/plumwick")]
    [InlineData("  ", "", "/home/u", "/home/u/.local/share/plumwick")]
    public void The_data_directory_follows_the_option_then_the_data_home(string? option, string? xdg, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataDirectory.Resolve(option, name => environment.GetValueOrDefault(name)));
    }
}
