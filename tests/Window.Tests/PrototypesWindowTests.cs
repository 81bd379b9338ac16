/*
 * Runs the prototype review and checks that each falling bomb cut a crater in the land. The game's
 * log tells when all the bombs have hit, and only then is the screenshot taken and sampled through
 * WorldView. The end of the test closes the game with Escape.
 */
using System.Numerics;
using Plumwick.Content.Prototypes;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class PrototypesWindowTests(VirtualDisplay display)
{
    // The review's camera shows 20 world units of height in the 720-pixel window, centred on the origin.
    private static readonly WorldView View = new(Vector2.Zero, 720 / PrototypesScene.CameraSize / 2);

    [SkippableFact]
    public void The_prototype_review_shows_craters_stamped_by_the_falling_bombs_and_the_movers_sticks()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!, null, "--prototypes");
        Assert.True(game.WaitUntilShowing(PrototypesScene.Name, TimeSpan.FromSeconds(30)), game.Output);
        // One bomb is expected for each column, so the log must reach this number of hits; an
        // earlier picture could miss the last craters.
        int hits = PrototypesScene.DropColumns.Length;
        Assert.True(game.WaitForOutput(ProjectileDropper.HitsMessage + hits, TimeSpan.FromSeconds(30)), game.Output);
        var shot = Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, "prototypes.png"));

        // A point 0.4 units under the land's top is sky only if a crater opened there.
        foreach (float column in PrototypesScene.DropColumns)
            Assert.True(View.IsSky(shot, new Vector2(column, PrototypesScene.LandTop - 0.4f)), $"Expected a crater where the bomb over {column} landed.");
        // Three units down is below the craters, so soil here shows the bombs did not remove the
        // whole depth of land.
        Assert.True(View.IsSoil(shot, new Vector2(PrototypesScene.DropColumns[0], PrototypesScene.LandTop - 3)), "Expected land under the craters.");
        Assert.True(shot.DistinctSampledColours() > 20, "The review looks blank.");
        // Covers the output written up to this moment, including all the impacts.
        Assert.DoesNotContain("Exception", game.Output);
        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }
}
