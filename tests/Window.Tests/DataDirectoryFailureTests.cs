/*
 * Starts the game on data directories it cannot use and checks that it exits with code 1 and a
 * readable message. One test puts a file where a parent directory is needed; the other makes a
 * prepared directory read-only and compares Snapshot results from before and after the run.
 */
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Installers;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

public class DataDirectoryFailureTests
{
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_data_directory_that_cannot_be_made_is_reported_and_the_game_exits_without_a_crash()
    {
        // An ordinary file stands in the middle of the path, so the saves directory beneath it
        // cannot be created.
        var blocker = Path.Combine(Path.GetTempPath(), $"plumwick-blocker-{Guid.NewGuid():N}");
        File.WriteAllText(blocker, "a file where the directory should go");

        using var game = GameProcess.Start(display: "", dataDirectory: Path.Combine(blocker, "saves"));

        Assert.True(game.WaitForExit(ExitTimeout), "The game did not exit.");
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("cannot be used", game.Output);
        Assert.DoesNotContain("Unhandled exception", game.Output);
    }

    [SkippableTheory]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    [InlineData("a record missing")]
    [InlineData("a record damaged")]
    public void A_read_only_data_directory_stops_with_one_line_and_changes_nothing(string @case)
    {
        var directory = Directory.CreateTempSubdirectory("plumwick-read-only-").FullName;
        var log = new Log();
        // This has to run while the directory is still writable, before one record is removed or
        // damaged below.
        new ProjectInstaller(directory, log, new WebPageOpener(log, _ => { })).InstallBindings(new DiContainer());
        // An earlier run's log stands there too: appending to it would change the directory as well.
        File.WriteAllText(Path.Combine(directory, "plumwick.log"), "an earlier run\n");
        var money = Path.Combine(directory, "MoneyData.fun");
        if (@case == "a record missing")
            File.Delete(money);
        else
            File.WriteAllBytes(money, [1, 2, 3]);
        // Taken after the record is spoiled, so that only changes made from here on count.
        var before = Snapshot(directory);

        string output;
        using (var readOnly = new ReadOnlyDirectory(directory))
        {
            Skip.If(readOnly.SkipReason is not null, readOnly.SkipReason);
            using var game = GameProcess.Start(display: "", dataDirectory: directory);
            Assert.True(game.WaitForExit(ExitTimeout), "The game did not exit.");
            Assert.Equal(1, game.ExitCode);
            // Copied out because the game is disposed at the end of this block, ahead of readOnly.
            output = game.Output;
        }

        // Exactly one non-empty line is allowed in the whole output, so a stack trace or a second
        // message fails the test.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"The data directory '{directory}' cannot be written", line);
        Assert.Equal(before, Snapshot(directory));
    }

    /// <summary>
    /// Maps each file name to its contents as Base64 text, which compares by value, so an added,
    /// missing or altered file makes two snapshots differ. Subdirectories are not looked into.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string directory) =>
        Directory.GetFiles(directory).ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path)));
}
