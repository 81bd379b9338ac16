/*
 * Starts the real game in its gallery mode on the shared virtual display, takes one screenshot and
 * judges the picture and the game's log. FlagPatch samples the same offsets on each ball, and
 * MeanDifference compares those samples pair by pair, so two flags drawn alike are reported by
 * name. Further checks look at single pixels of sky and land. The picture must come after both
 * waits, as earlier frames may be incomplete.
 */
using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Gallery;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public class GalleryWindowTests(VirtualDisplay display)
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(40);

    [SkippableFact]
    public void The_gallery_shows_every_flag_on_its_own_ball_over_the_scenery()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var game = GameProcess.Start(display.Display!, null, "--gallery");
        Assert.True(game.WaitForOutput(GalleryScene.ReadyMessage, StartTimeout), game.Output);
        // The first frames upload every texture; the picture is taken once the window has shown frames past them.
        Assert.True(game.WaitUntilShowing(GalleryScene.Name, StartTimeout), game.Output);

        var shot = Screenshot.Capture(display.Display!, Path.Combine(game.DataDirectory, "gallery.png"));

        Assert.True(shot.DistinctSampledColours(4) > 300, "The gallery looks flat or blank.");
        var patches = FlagArt.Countries.Select((_, i) => FlagPatch(shot, i)).ToArray();
        var alike = new List<string>();
        // Each pair is compared once, and all matches are gathered before the assert, so a failure
        // lists every one.
        for (int i = 0; i < patches.Length; i++)
        {
            for (int j = i + 1; j < patches.Length; j++)
            {
                if (MeanDifference(patches[i], patches[j]) < 4.0)
                    alike.Add($"{FlagArt.Countries[i]} ~ {FlagArt.Countries[j]}");
            }
        }
        Assert.Empty(alike);
        // Rows count downwards from the top, so 6 is near the upper edge and Height - 20 near the
        // lower.
        var (r, g, b) = shot[shot.Width / 2, 6];
        Assert.True(b > r && b > 150, $"Expected the sky at the top, saw ({r},{g},{b}).");
        var (lr, lg, lb) = shot[shot.Width / 2, shot.Height - 20];
        Assert.True(lr > lb && lr > 90, $"Expected the land at the bottom, saw ({lr},{lg},{lb}).");
        Assert.True(game.Output.Contains("Font: ", StringComparison.Ordinal) || game.Output.Contains("DejaVu Sans was not found", StringComparison.Ordinal), game.Output);
        Assert.True(CountOf(game.Output, "No audio device") <= 1, game.Output);
    }

    /// <summary>
    /// Splitting leaves one more piece than there are matches: two matches give three pieces, so 2.
    /// </summary>
    private static int CountOf(string text, string part) => text.Split(part).Length - 1;

    // The lower left of a ball shows only flag: no eye, mouth, hat or weapon reaches there.
    private static byte[] FlagPatch(Screenshot shot, int index)
    {
        // The game is another process, so a camera of the same size is built here to map world
        // points to pixels.
        var host = new HeadlessHost();
        var camera = host.Runtime.CreateObject("camera").AddComponent<Camera>();
        camera.OrthographicSize = GalleryScene.CameraSize;
        var letterbox = new Letterbox(shot.Width, shot.Height);
        var centre = GalleryScene.BallPosition(index);
        var pixels = new List<byte>();
        for (float dy = -0.3f; dy <= -0.05f; dy += 0.05f)
        {
            for (float dx = -0.38f; dx <= -0.15f; dx += 0.05f)
            {
                var screen = camera.WorldToScreenPoint(new Vector3(centre.X + dx, centre.Y + dy, 0));
                var window = letterbox.ScreenToWindow(new Vector2(screen.X, screen.Y));
                var (r, g, b) = shot[(int)window.X, (int)window.Y];
                pixels.AddRange([r, g, b]);
            }
        }
        return pixels.ToArray();
    }

    /// <summary>
    /// For example (10,20,30) against (13,20,24) gives (3 + 0 + 6) / 3 = 3, which is under 4 and
    /// counts as alike.
    /// </summary>
    private static double MeanDifference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();
}
