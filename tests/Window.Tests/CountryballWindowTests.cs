/*
 * Checks a posed scene of five countryballs by combining two sources: world positions the host
 * program logs, and the colours found there in one screenshot. Places parses the positions, At
 * turns them into pixels, and Distance tells a ball, the land or the bomb from the sky. The
 * picture is taken only after the host reports its pose, when time in the scene stands still and
 * the logged positions still hold.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Plumwick.Tests.Support;

namespace Plumwick.Tests;

[Collection(DisplayCollection.Name)]
public partial class CountryballWindowTests(VirtualDisplay display)
{
    private const string Host = "Plumwick.CountryballScreenHost.dll";

    // The host's camera shows 8 world units of height in the 720-pixel window, centred on (0, -3).
    private const float PixelsPerUnit = 720 / 8f;
    /// <summary>
    /// Repeats the host's own view centre: if the two drift apart, At samples the wrong pixels.
    /// </summary>
    private static readonly Vector2 View = new(0, -3f);

    [SkippableFact]
    public void Countryballs_of_different_looks_stand_on_land_and_one_throws_a_bomb_with_a_trail()
    {
        Skip.If(display.SkipReason is not null, display.SkipReason);
        using var host = GameProcess.StartProgram(Host, display.Display!);
        Assert.True(host.WaitForOutput("Countryballs posed", TimeSpan.FromSeconds(40)), host.Output);
        var keptAs = Path.Combine(Path.GetTempPath(), $"plumwick-countryballs-{Guid.NewGuid():N}.png");
        var shot = Screenshot.Capture(display.Display!, keptAs);

        Assert.True(shot.DistinctSampledColours() > 60, $"The scene looks bare (see {keptAs}).");
        // Positions come in the order logged, ball 0 first, so balls[1] further down is the
        // thrower.
        var balls = Places(host.Output, "ball \\d").ToList();
        Assert.Equal(5, balls.Count);
        var centres = new List<(byte, byte, byte)>();
        foreach (var ball in balls)
        {
            Assert.InRange(ball.Y, View.Y - 3.5f, View.Y + 3.5f);
            var centre = At(shot, ball);
            // The sky is sampled 1.6 units, or 144 pixels, above each ball, so no fixed sky colour
            // is needed.
            var skyAbove = At(shot, ball + new Vector2(0, 1.6f));
            Assert.True(Distance(centre, skyAbove) > 60, $"Expected a ball at {ball}, saw {centre} like the sky {skyAbove} (see {keptAs}).");
            var groundBelow = At(shot, ball - new Vector2(0, 1.2f));
            Assert.True(Distance(groundBelow, skyAbove) > 60, $"Expected land under the ball at {ball} (see {keptAs}).");
            centres.Add(centre);
        }
        // Four different colours among five are enough, so two balls may share the colour at their
        // centres.
        Assert.True(centres.Distinct().Count() >= 4, $"Expected balls of different looks (see {keptAs}).");
        var bomb = Assert.Single(Places(host.Output, "bomb"));
        Assert.True(bomb.Y > balls[1].Y + 0.8f, $"Expected the bomb in the air above its thrower, it is at {bomb}.");
        Assert.True(Distance(At(shot, bomb), At(shot, bomb + new Vector2(0, 1.2f))) > 60, $"Expected the bomb drawn at {bomb} (see {keptAs}).");
        host.XDoTool("key", "Escape");
    }

    /// <summary>
    /// The anchors make the pattern match the whole name, and the invariant culture reads the
    /// host's decimal points under any locale.
    /// </summary>
    private static IEnumerable<Vector2> Places(string output, string what) =>
        Place().Matches(output).Where(m => Regex.IsMatch(m.Groups[1].Value, "^" + what + "$"))
            .Select(m => new Vector2(float.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture), float.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture)));

    private static (byte R, byte G, byte B) At(Screenshot shot, Vector2 world)
    {
        var fromView = world - View;
        // World y grows upwards and screen y downwards, hence the minus. In a 1280 by 720 picture
        // the world point (2, -2) lands on pixel (820, 270).
        return shot[(int)(shot.Width / 2 + fromView.X * PixelsPerUnit), (int)(shot.Height / 2 - fromView.Y * PixelsPerUnit)];
    }

    private static int Distance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    [GeneratedRegex(@"(ball \d|bomb) at (-?[0-9.]+) (-?[0-9.]+)")]
    private static partial Regex Place();
}
