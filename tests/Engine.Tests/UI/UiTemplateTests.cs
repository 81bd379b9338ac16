/*
 * Checks what instantiating a UI template copies and what it leaves behind. The test builds a
 * window with a group, a button and a scroll view, instantiates it under the fixture's canvas, and
 * inspects the copy's components: plain values carry over, references inside the window lead to
 * the copy's own parts, and listeners are dropped.
 */
using System.Numerics;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

public class UiTemplateTests
{
    private readonly UiFixture _ui = new();

    [Fact]
    public void A_copy_of_a_window_template_keeps_its_settings_points_at_its_own_parts_and_starts_without_listeners()
    {
        var runtime = _ui.Host.Runtime;
        var template = runtime.CreateTemplate("Window");
        RectTransform.Of(template).SizeDelta = new Vector2(600f, 400f);
        template.AddComponent<CanvasGroup>().Alpha = 0.4f;
        var buttonObject = runtime.CreateObject("Close", template);
        RectTransform.Of(buttonObject).SizeDelta = new Vector2(120f, 60f);
        var image = buttonObject.AddComponent<Image>();
        var button = buttonObject.AddComponent<Button>();
        // Set explicitly so that the template holds a reference to one of its own components,
        // which the copy has to redirect.
        button.TargetGraphic = image;
        // The value false is checked on the copy, so a button rebuilt with fresh settings would
        // show up if it were interactable.
        button.Interactable = false;
        button.OnClick.AddListener(() => throw new InvalidOperationException("the template's listener ran"));
        var scroll = template.AddComponent<ScrollRect>();
        scroll.Content = RectTransform.Of(runtime.CreateObject("Content", template));

        var copy = runtime.Instantiate(template, _ui.Canvas.SceneObject);

        var copiedButton = copy.FindChild("Close")!.GetComponent<Button>()!;
        Assert.Equal(0.4f, copy.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(new Vector2(600f, 400f), RectTransform.Of(copy).SizeDelta);
        Assert.False(copiedButton.Interactable);
        // Same compares identity: a copy still pointing at the template's image would fail here,
        // although its settings would look equal. The scroll content below is checked the same
        // way.
        Assert.Same(copiedButton.SceneObject.GetComponent<Image>(), copiedButton.TargetGraphic);
        Assert.Same(copy.FindChild("Content")!.GetComponent<RectTransform>(), copy.GetComponent<ScrollRect>()!.Content);
        Assert.Equal(0, copiedButton.OnClick.ListenerCount);
    }
}
