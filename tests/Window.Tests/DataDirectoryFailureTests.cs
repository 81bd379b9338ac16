using Plumwick.Tests.Support;

namespace Plumwick.Tests;

public class DataDirectoryFailureTests
{
    [Fact]
    public void A_data_directory_that_cannot_be_made_is_reported_and_the_game_exits_without_a_crash()
    {
        var blocker = Path.Combine(Path.GetTempPath(), $"plumwick-blocker-{Guid.NewGuid():N}");
        File.WriteAllText(blocker, "a file where the directory should go");

        using var game = GameProcess.Start(display: "", dataDirectory: Path.Combine(blocker, "saves"));

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The game did not exit.");
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("cannot be used", game.Output);
        Assert.DoesNotContain("Unhandled exception", game.Output);
    }
}
