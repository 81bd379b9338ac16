/*
 * Runs the game's land preview and checks its islands through pixels of one screenshot. WorldView
 * turns world points into samples of soil or sky, while the grass is counted over the whole
 * picture. The window and the scene must both be up before the capture.
 */
using System.Numerics;
using Plumwick.Content.Levels;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class LandPreviewWindowTests(VirtualDisplay display)
{
    // The preview's camera shows 20 world units of height in the 720-pixel window.
    private static readonly WorldView View = new(LandPreviewScene.View, 720 / 20f);

    [SkippableFact]
    public void The_land_preview_shows_filled_and_edged_islands_with_three_craters()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!, null, "--land-preview");
        Assert.True(game.WaitForOutput("Window open: 1280x720", TimeSpan.FromSeconds(30)), game.Output);
        Assert.True(game.WaitUntilShowing(LandPreviewScene.Name, TimeSpan.FromSeconds(30)), game.Output);
        var shot = Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, "land-preview.png"));

        Assert.True(shot.DistinctSampledColours() > 20, "The land preview looks blank.");
        Assert.True(View.IsSoil(shot, new Vector2(0, -7)), "Expected earth inside the main island.");
        // Each crater is tested twice: sky at its centre shows the cut went through, and earth 0.9
        // units beyond its lower rim shows the cut stopped there.
        foreach (var crater in LandPreviewScene.Craters)
        {
            Assert.True(View.IsSky(shot, crater), $"Expected sky where the crater at {crater} was cut.");
            Assert.True(View.IsSoil(shot, crater - new Vector2(0, LandBuilder.CraterDiameter / 2 + 0.9f)), $"Expected earth below the crater at {crater}.");
        }
        int grass = 0;
        // Every second pixel both ways gives 640 x 360 = 230,400 samples of a 1280x720 picture, so
        // 2000 is a little under one percent.
        for (int y = 0; y < shot.Height; y += 2)
        {
            for (int x = 0; x < shot.Width; x += 2)
            {
                var (r, g, b) = shot[x, y];
                // Green must lead both other channels by more than 30, which rules out grey and
                // white.
                if (g > r + 30 && g > b + 30)
                    grass++;
            }
        }
        Assert.True(grass > 2000, $"Expected a grass edge along the outlines, saw {grass} green samples.");
        game.XDoTool("key", "Escape");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(15)), "The game did not close.");
    }
}
