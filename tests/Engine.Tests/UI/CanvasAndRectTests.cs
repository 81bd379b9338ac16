/*
 * Checks how the canvas scales with the screen and how rectangles resolve against their parents.
 * The tests change a screen size, parent size, rotation or scale, then read back world corners,
 * sizes or clicks. No frame is stepped in between, so the new geometry has to be visible at once.
 */
using System.Numerics;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

public class CanvasAndRectTests
{
    private readonly UiFixture _ui = new();

    /// <summary>
    /// The scale is the square root of (width / 1920) * (height / 1080). For 1920 x 2160 that is
    /// the square root of 1 * 2, or 1.41421.
    /// </summary>
    [Theory]
    [InlineData(1920f, 1080f, 1f)]
    [InlineData(3840f, 2160f, 2f)]
    [InlineData(1920f, 2160f, 1.4142135f)]
    [InlineData(960f, 1080f, 0.7071068f)]
    public void The_scaler_matches_width_and_height_equally(float width, float height, float scale)
    {
        _ui.Ui.ScreenSize = new Vector2(width, height);

        Assert.Equal(scale, _ui.Canvas.ScaleFactor, 5);
        Assert.True(Vector2.Distance(new Vector2(width, height) / scale, _ui.Canvas.RectTransform.Size) < 0.01f);
        Assert.Equal(new Vector3(width / 2f, height / 2f, 0f), _ui.Canvas.Transform.Position);
    }

    [Fact]
    public void A_corner_anchored_child_follows_its_corner_when_the_screen_changes()
    {
        var badge = RectTransform.Of(_ui.Host.Runtime.CreateObject("badge", _ui.Canvas.SceneObject));
        badge.SetAnchors(Vector2.One, Vector2.One);
        badge.Pivot = Vector2.One;
        badge.SizeDelta = new Vector2(100f, 50f);
        badge.AnchoredPosition = new Vector2(-20f, -20f);

        _ui.Ui.ScreenSize = new Vector2(3840f, 2160f);

        var corners = badge.GetWorldCorners();
        // At scale 2 the offset of -20 becomes -40 from the corner (3840, 2160), and the 100 x 50
        // badge covers 200 x 100 pixels. Corner 2 is the top right, corner 0 the bottom left.
        Assert.Equal(new Vector3(3800f, 2120f, 0f), corners[2]);
        Assert.Equal(new Vector3(3600f, 2020f, 0f), corners[0]);
    }

    [Fact]
    public void A_stretched_child_takes_its_parent_s_size_less_its_size_delta()
    {
        var panel = _ui.Rect("panel", new Vector2(960f, 540f), new Vector2(800f, 400f));
        var fill = RectTransform.Of(_ui.Host.Runtime.CreateObject("fill", panel.SceneObject));
        fill.Stretch();
        fill.SizeDelta = new Vector2(-40f, -40f);

        Assert.Equal(new Vector2(760f, 360f), fill.Size);
        panel.Size = new Vector2(1000f, 500f);
        Assert.Equal(new Vector2(960f, 460f), fill.Size);
        // The panel's centre stays at (960, 540), so the minimum is that less half of 960 x 460.
        Assert.Equal(new Vector2(480f, 310f), fill.WorldBounds.Min);
    }

    [Fact]
    public void Hits_follow_the_rectangle_s_rotation_and_scale()
    {
        var clicks = new List<string>();
        var button = _ui.Button("bar", new Vector2(960f, 540f), new Vector2(400f, 40f), clicks);
        button.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        // Turned upright, the bar covers x 940 to 980 and y 340 to 740. This point would hit only
        // the unrotated bar; the next one hits the turned bar, until half scale shrinks it to y
        // 440 to 640.
        _ui.Click(new Vector2(1100f, 540f));
        _ui.Click(new Vector2(960f, 700f));
        button.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        _ui.Click(new Vector2(960f, 700f));

        Assert.Equal(["bar"], clicks);
    }
}
