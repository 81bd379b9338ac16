using Plumwick.Launcher;

namespace Plumwick.Tests;

public class LaunchOptionsTests
{
    [Theory]
    [InlineData(new string[0], null, false, null)]
    [InlineData(new[] { "--help" }, null, true, null)]
    [InlineData(new[] { "--data-dir", "/tmp/x" }, "/tmp/x", false, null)]
    [InlineData(new[] { "--data-dir" }, null, false, "--data-dir needs a path.")]
    [InlineData(new[] { "--fly" }, null, false, "Unknown option '--fly'.")]
    public void The_command_line_is_read_or_refused_with_a_reason(string[] args, string? dataDir, bool help, string? error)
    {
        var options = LaunchOptions.Parse(args, out var message);

        Assert.Equal(error, message);
        Assert.Equal(dataDir, options.DataDirectory);
        Assert.Equal(help, options.ShowHelp);
    }
}
