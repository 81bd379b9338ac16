/*
 * Checks the mapping between window pixels and a 1920 by 1080 screen that is scaled evenly and
 * centred, with bars over the rest. Window y runs down and screen y runs up, so the mapping also
 * flips the height. Each test builds its own Letterbox from a window size alone.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

public class LetterboxTests
{
    /// <summary>
    /// At 2560x1080 the scale is 1 and the spare 640 pixels make two bars of 320, so window x 320
    /// is screen x 0. At 1280x1280 the scale is 2/3, the picture is 720 high and each bar is 280.
    /// </summary>
    public static TheoryData<string, int, int, Vector2, Vector2> Cases => new()
    {
        { "same size: top-left pixel is the screen's top-left", 1920, 1080, new Vector2(0, 0), new Vector2(0, 1080) },
        { "half size: centre maps to centre", 960, 540, new Vector2(480, 270), new Vector2(960, 540) },
        { "wide window: bars left and right", 2560, 1080, new Vector2(320, 1080), new Vector2(0, 0) },
        { "tall window: bars above and below", 1280, 1280, new Vector2(1280, 280), new Vector2(1920, 1080) },
        { "default window 1280x720", 1280, 720, new Vector2(640, 360), new Vector2(960, 540) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Window_pixels_map_to_screen_positions_and_back(string _, int width, int height, Vector2 window, Vector2 screen)
    {
        var letterbox = new Letterbox(width, height);

        var mapped = letterbox.WindowToScreen(window);
        var back = letterbox.ScreenToWindow(mapped);

        Assert.Equal(screen.X, mapped.X, 3);
        Assert.Equal(screen.Y, mapped.Y, 3);
        Assert.Equal(window.X, back.X, 3);
        Assert.Equal(window.Y, back.Y, 3);
    }

    /// <summary>
    /// The picture spans x 320 to 2240 in the wide window and y 280 to 1000 in the square one.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080, 100, 500, false)]
    [InlineData(2560, 1080, 400, 500, true)]
    [InlineData(1280, 1280, 640, 100, false)]
    [InlineData(1280, 1280, 640, 640, true)]
    public void Pixels_on_the_bars_are_off_the_picture(int width, int height, float x, float y, bool onPicture)
    {
        Assert.Equal(onPicture, new Letterbox(width, height).IsOnPicture(new Vector2(x, y)));
    }

    [Fact]
    public void A_minimised_window_does_not_divide_by_zero()
    {
        var letterbox = new Letterbox(0, 0);

        Assert.True(float.IsFinite(letterbox.WindowToScreen(Vector2.Zero).X));
    }
}
