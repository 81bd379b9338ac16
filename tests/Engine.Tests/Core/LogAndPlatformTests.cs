/*
 * Checks the log, from its sinks to the escaping of text that comes from outside, and the choice
 * of the data directory. Log hands each entry to its sinks; MemoryLogSink keeps entries for the
 * tests to read, and FileLogSink writes them to disk.
 */
using Plumwick.Engine;
using Plumwick.Engine.Platform;

namespace Plumwick.Tests.Core;

public class LogAndPlatformTests
{
    [Fact]
    public void The_file_sink_appends_one_line_per_entry()
    {
        // The folder is new for each run and is not made here, so the sink has to create it.
        var path = Path.Combine(Path.GetTempPath(), $"plumwick-log-{Guid.NewGuid():N}", "plumwick.log");
        var log = new Log();
        using (var sink = new FileLogSink(path))
        {
            log.AddSink(sink);
            log.Info("first");
            log.Error("second", "ctx");
        }

        // Read only after the using block has disposed the sink, so that the entries are written
        // out and the file is closed.
        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("[Info] first", lines[0]);
        Assert.EndsWith("[Error] second (ctx)", lines[1]);
    }

    [Theory]
    [InlineData("plain", "Ann", 20, "Ann")]
    [InlineData("line break", "Ann\nforged line", 20, "Ann\\nforged line")]
    [InlineData("carriage return and tab", "a\r\tb", 20, "a\\r\\tb")]
    [InlineData("backslash kept apart from escapes", "a\\nb", 20, "a\\\\nb")]
    [InlineData("other control character", "a\u001b[31mb", 20, "a\\u001b[31mb")]
    [InlineData("exactly the length", "abcde", 5, "abcde")]
    [InlineData("one past the length", "abcdef", 5, "abcde... (1 more characters)")]
    [InlineData("surrogate pair not split", "abcd\U0001F600", 5, "abcd... (2 more characters)")]
    public void Outside_text_is_escaped_and_cut_for_one_log_line(string @case, string text, int maxLength, string expected)
    {
        // The length counts UTF-16 units and a pair is not split: "abcd" with an emoji has 6, so a
        // cut at 5 falls back to 4 and reports 2 more. Backslashes are doubled so that a typed \n
        // cannot be taken for an escaped line break.
        Assert.Equal(expected, Log.Outside(text, maxLength));
        Assert.NotNull(@case);
    }

    [Fact]
    public void An_object_named_by_a_player_is_logged_on_one_line_of_sane_length()
    {
        var runtime = new EngineRuntime();
        var memory = new MemoryLogSink();
        runtime.Log.AddSink(memory);
        var ball = runtime.CreateObject(new string('x', 100_000) + "\n[Error] forged");

        runtime.Log.Warning("fell into the water", ball);

        var line = Assert.Single(memory.Entries).ToString();
        Assert.DoesNotContain('\n', line);
        // The 100 leaves room for the rest of the line around the cut name.
        Assert.True(line.Length < Log.OutsideTextLength + 100, $"{line.Length} characters");
    }

    [Fact]
    public void A_failing_sink_does_not_stop_the_others()
    {
        var log = new Log();
        var memory = new MemoryLogSink();
        // Added ahead of the memory sink, so that a throw that got out of it could keep the entry
        // from the next one.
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
        // A lookup of its own keeps the test apart from the real environment. A blank option and a
        // relative or empty XDG_DATA_HOME count as unset, and then HOME decides.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataDirectory.Resolve(option, name => environment.GetValueOrDefault(name)));
    }
}
