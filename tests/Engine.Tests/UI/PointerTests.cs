/*
 * Drives the UI's pointer handling from the outside: each test builds controls through UiFixture,
 * dispatches down, move and up events at screen points, then checks which listeners ran or how a
 * graphic looks. Buttons made with the _clicks list append their name when clicked, so the list
 * shows both who was hit and in what order. Most overlap cases put controls at the same Centre, so
 * only stacking, groups and raycast settings decide the target. xUnit creates a new instance per
 * test case, so the canvas and the list start fresh.
 */
using System.Numerics;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

public class PointerTests
{
    /// <summary>
    /// With ButtonSize, a button here covers x 810 to 1110 and y 480 to 600; the offsets used in
    /// the tests are chosen against those edges.
    /// </summary>
    private static readonly Vector2 Centre = new(960f, 540f);
    private static readonly Vector2 ButtonSize = new(300f, 120f);

    private readonly UiFixture _ui = new();
    private readonly List<string> _clicks = [];

    /// <summary>A button under a window (outer group) holding a panel (inner group) with its own button at the same place.</summary>
    private (CanvasGroup Outer, CanvasGroup Inner) WindowOverButton()
    {
        // Built before the window under the same canvas, so the window and its contents lie over
        // it. The tests rely on this creation order.
        _ui.Button("below", Centre, ButtonSize, _clicks);
        var window = _ui.Rect("window", Centre, new Vector2(800f, 600f));
        var outer = window.SceneObject.AddComponent<CanvasGroup>();
        var panel = _ui.Rect("panel", Centre, new Vector2(600f, 400f), window.SceneObject);
        var inner = panel.SceneObject.AddComponent<CanvasGroup>();
        // Parented to the panel, so both groups apply to it, while "below" is outside both and is
        // reachable only when the hit passes through them.
        _ui.Button("window button", Centre, ButtonSize, _clicks, panel.SceneObject);
        return (outer, inner);
    }

    /// <summary>
    /// Blocking has to hold in both groups: one of them with BlocksRaycasts off is enough to send
    /// the click to "below". An inert group that still blocks swallows the click, so no listener
    /// runs and the joined list is the empty string.
    /// </summary>
    [Theory]
    [InlineData("both open", true, true, true, true, "window button")]
    [InlineData("outer lets hits through", false, true, true, true, "below")]
    [InlineData("inner lets hits through", true, false, true, true, "below")]
    [InlineData("outer inert but catching", true, true, false, true, "")]
    [InlineData("inner inert but catching", true, true, true, false, "")]
    public void A_click_goes_to_the_topmost_control_that_nested_groups_let_it_reach(
        string name, bool outerBlocks, bool innerBlocks, bool outerInteractable, bool innerInteractable, string expected)
    {
        // The name only labels the case; it takes no part in the set-up.
        Assert.NotNull(name);
        var (outer, inner) = WindowOverButton();
        outer.BlocksRaycasts = outerBlocks;
        inner.BlocksRaycasts = innerBlocks;
        outer.Interactable = outerInteractable;
        inner.Interactable = innerInteractable;

        _ui.Click(Centre);

        Assert.Equal(expected, string.Join(",", _clicks));
    }

    [Fact]
    public void Group_alpha_multiplies_down_the_tree_and_does_not_stop_hits()
    {
        var (outer, inner) = WindowOverButton();
        outer.Alpha = 0.5f;
        inner.Alpha = 0.5f;

        // Single also demands that the button yields exactly one draw item; a second one with that
        // name would throw here.
        var item = _ui.Ui.CollectDrawItems().Single(i => i.Graphic.SceneObject.Name == "window button");
        _ui.Click(Centre);

        // 0.5 from the outer group times 0.5 from the inner one gives 0.25, compared to five
        // decimals.
        Assert.Equal(0.25f, item.GroupAlpha, 5);
        Assert.Equal(["window button"], _clicks);
    }

    [Fact]
    public void Listeners_run_in_the_order_added_and_removal_takes_the_last_occurrence()
    {
        var button = _ui.Button("ok", Centre, ButtonSize);
        var calls = new List<string>();
        Action a = () => calls.Add("a");
        Action b = () => calls.Add("b");
        button.OnClick.AddListener(a);
        button.OnClick.AddListener(b);
        button.OnClick.AddListener(a);
        // The list is a, b, a at this point. Taking out the last a leaves a, b; taking out the
        // first would leave b, a and fail the assertion.
        button.OnClick.RemoveListener(a);
        // This lambda is a new delegate that equals none in the list, so the removal must change
        // nothing and must not throw.
        button.OnClick.RemoveListener(() => calls.Add("never added"));

        _ui.Click(Centre);

        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void A_listener_removed_during_a_click_still_runs_in_that_click_but_not_the_next()
    {
        var button = _ui.Button("ok", Centre, ButtonSize);
        var calls = new List<string>();
        Action second = () => calls.Add("second");
        // The first click works through the listeners as they stood when it began, so "second"
        // still runs after being removed. The second click finds only this listener, and its
        // repeated removal has nothing left to take out.
        button.OnClick.AddListener(() =>
        {
            calls.Add("first");
            button.OnClick.RemoveListener(second);
        });
        button.OnClick.AddListener(second);

        _ui.Click(Centre);
        _ui.Click(Centre);

        Assert.Equal(["first", "second", "first"], calls);
    }

    [Fact]
    public void A_release_away_from_the_button_is_no_click()
    {
        _ui.Button("ok", Centre, ButtonSize, _clicks);

        _ui.Down(Centre);
        // The button reaches 150 to each side of its centre, so 400 to the right is well outside
        // it. The press began on the button, but the release does not end there.
        _ui.Move(Centre + new Vector2(400f, 0f));
        _ui.Up(Centre + new Vector2(400f, 0f));

        Assert.Empty(_clicks);
    }

    [Fact]
    public void Several_pointers_press_and_release_independently()
    {
        // The buttons span x 250 to 550 and 1350 to 1650, so they do not overlap and each pointer
        // can hit only its own.
        var left = new Vector2(400f, 540f);
        var right = new Vector2(1500f, 540f);
        _ui.Button("left", left, ButtonSize, _clicks);
        _ui.Button("right", right, ButtonSize, _clicks);

        _ui.Down(left, pointer: 0);
        // Pointer ids need not be consecutive; each release is matched to the press with the same
        // id.
        _ui.Down(right, pointer: 7);
        Assert.Equal(2, _ui.Ui.PressedPointerCount);
        _ui.Up(right, pointer: 7);
        _ui.Up(left, pointer: 0);

        // Clicks follow the order of the releases, not of the presses.
        Assert.Equal(["right", "left"], _clicks);
    }

    [Fact]
    public void A_button_shows_pressed_and_disabled_tints()
    {
        var button = _ui.Button("ok", Centre, ButtonSize, _clicks);
        // The fixture never sets TargetGraphic itself, so the cast also checks that the button
        // took the Image on its own object.
        var image = (Image)button.TargetGraphic!;

        _ui.Down(Centre);
        Assert.Equal(button.PressedTint, image.Tint);
        _ui.Up(Centre);
        Assert.Equal(Plumwick.Engine.Rendering.Color.White, image.Tint);

        button.Interactable = false;
        _ui.Click(Centre);
        Assert.Equal(button.DisabledTint, image.Tint);
        // The single "ok" comes from the press before the button was disabled; the later click
        // adds nothing.
        Assert.Equal(["ok"], _clicks);
    }

    [Fact]
    public void A_graphic_that_is_no_raycast_target_lets_the_click_through()
    {
        _ui.Button("below", Centre, ButtonSize, _clicks);
        // Added after the button with the same place and size, so it covers the button completely
        // and would be the first candidate for the hit.
        var cover = _ui.Rect("label", Centre, ButtonSize).SceneObject.AddComponent<Label>();
        cover.RaycastTarget = false;

        _ui.Click(Centre);

        Assert.Equal(["below"], _clicks);
    }

    [Fact]
    public void A_higher_sort_order_canvas_is_hit_first_whatever_the_creation_order()
    {
        var top = _ui.Host.Runtime.CreateObject("Top canvas").AddComponent<Canvas>();
        top.SortOrder = 10;
        _ui.Button("on top", Centre, ButtonSize, _clicks, top.SceneObject);
        // The fixture's canvas was created before the other one but now outranks it, 20 against
        // 10, so its button must win.
        _ui.Canvas.SortOrder = 20;
        _ui.Button("now on top", Centre, ButtonSize, _clicks);

        _ui.Click(Centre);

        Assert.Equal(["now on top"], _clicks);
    }

    [Fact]
    public void A_press_handler_gets_every_drag_at_once_and_its_release()
    {
        var rect = _ui.Rect("stick", Centre, new Vector2(200f, 200f));
        rect.SceneObject.AddComponent<Image>();
        var stick = rect.SceneObject.AddComponent<DragRecorder>();

        _ui.Down(Centre);
        _ui.Move(Centre + new Vector2(2f, 0f));
        _ui.Move(Centre + new Vector2(5f, 1f));
        // The release is 300 from the centre of a square that reaches only 100, yet the handler
        // still gets its "up": once pressed, it keeps the pointer. The jump to the release point
        // adds no drag event.
        _ui.Up(Centre + new Vector2(300f, 0f));

        // Drags are steps from the previous position, not offsets from the press: (5, 1) minus (2,
        // 0) gives (3, 1). Even the first move of 2 units is reported, so no threshold delays it.
        Assert.Equal(["down", "drag (2, 0)", "drag (3, 1)", "up"], stick.Events);
    }

    [Fact]
    public void A_scroll_view_that_takes_over_a_drag_cancels_the_click_of_the_button_it_holds()
    {
        var view = _ui.Rect("scroll", Centre, new Vector2(600f, 600f));
        view.SceneObject.AddComponent<Image>();
        view.SceneObject.AddComponent<ScrollRect>();
        var button = _ui.Button("cell", Centre, ButtonSize, _clicks, view.SceneObject);

        _ui.Down(Centre);
        // The button reaches 60 up and down, so after moving 30 the pointer is still over it. The
        // missing click therefore comes from the scroll view taking the drag, not from a release
        // outside.
        _ui.Move(Centre + new Vector2(0f, 30f));
        _ui.Up(Centre + new Vector2(0f, 30f));

        Assert.Empty(_clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void An_exception_in_a_click_listener_is_logged_and_the_next_click_works()
    {
        var sink = new Plumwick.Engine.MemoryLogSink();
        _ui.Host.Runtime.Log.AddSink(sink);
        var button = _ui.Button("ok", Centre, ButtonSize, _clicks);
        bool fail = true;
        // Runs after the fixture's own listener, which has already added "ok" when this one
        // throws. That is why both clicks are recorded.
        button.OnClick.AddListener(() =>
        {
            if (fail)
                throw new InvalidOperationException("broken listener");
        });

        _ui.Click(Centre);
        fail = false;
        _ui.Click(Centre);

        Assert.Contains(sink.Entries, e => e.Message.Contains("broken listener"));
        Assert.Equal(["ok", "ok"], _clicks);
    }
}
