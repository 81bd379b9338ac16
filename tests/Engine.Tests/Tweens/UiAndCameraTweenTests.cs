/*
 * Checks that tweens started on images, canvas groups, scroll views and cameras write their values
 * as frames pass. The tests start a linear tween, advance the fixture's host and compare the
 * result with a hand-computed point. The expected values take one step as a quarter of a second,
 * so two steps are halfway through a one-second tween.
 */
using System.Numerics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.Tests.UI;

namespace Plumwick.Tests.Tweens;

public class UiAndCameraTweenTests
{
    private readonly UiFixture _ui = new();

    [Fact]
    public void Fades_move_a_graphic_s_alpha_and_a_group_s_alpha()
    {
        var image = _ui.Rect("panel", new Vector2(960f, 540f), new Vector2(100f, 100f)).SceneObject.AddComponent<Image>();
        var group = image.SceneObject.AddComponent<CanvasGroup>();
        image.FadeTo(0f, 1f).WithEase(Ease.Linear);
        group.FadeTo(0.5f, 1f).WithEase(Ease.Linear);

        _ui.Host.Step(2);

        Assert.Equal(0.5f, image.Alpha, 2);
        // The group goes from 1 to 0.5, so halfway it stands at 0.75.
        Assert.Equal(0.75f, group.Alpha, 4);
        Assert.Equal(255, image.Color.R);
    }

    [Fact]
    public void A_fill_tween_below_empty_leaves_the_image_empty()
    {
        var image = _ui.Rect("bar", new Vector2(960f, 540f), new Vector2(100f, 20f)).SceneObject.AddComponent<Image>();
        image.FillTo(-0.5f, 0.5f).WithEase(Ease.Linear);

        // Four steps last a second, twice the tween's length, so this is the settled value: the
        // target of -0.5 must end as 0.
        _ui.Host.Step(4);

        Assert.Equal(0f, image.FillAmount);
    }

    [Fact]
    public void A_scroll_tween_scrolls_the_view()
    {
        var viewport = _ui.Rect("viewport", new Vector2(960f, 540f), new Vector2(400f, 400f));
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = _ui.Rect("content", new Vector2(960f, 540f), new Vector2(400f, 1400f), viewport.SceneObject);
        scroll.VerticalNormalizedPosition = 0f;
        scroll.VerticalScrollTo(1f, 1f).WithEase(Ease.Linear);

        _ui.Host.Step(2);

        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void A_camera_zooms_to_a_size_and_refuses_a_size_of_0()
    {
        var camera = _ui.Host.Runtime.CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 4f;
        camera.OrthographicSizeTo(8f, 1f).WithEase(Ease.Linear);

        _ui.Host.Step(2);

        // Halfway from 4 to 8. The size of 0 below is refused by the call itself, before a frame
        // runs.
        Assert.Equal(6f, camera.OrthographicSize, 4);
        Assert.Throws<ArgumentOutOfRangeException>(() => camera.OrthographicSizeTo(0f, 1f));
    }
}
