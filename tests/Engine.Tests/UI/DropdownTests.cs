/*
 * Drives a three-option drop-down through simulated clicks and through its value property. The
 * constructor builds the control, its caption and a listener that collects chosen indices; xUnit
 * runs it anew for each test, so no choice carries over. The tests then compare the collected
 * indices, the caption and the expanded state.
 */
using System.Numerics;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

public class DropdownTests
{
    private static readonly Vector2 Centre = new(960f, 700f);

    private readonly UiFixture _ui = new();
    private readonly Dropdown _dropdown;
    private readonly Label _caption;
    private readonly List<int> _chosen = [];

    public DropdownTests()
    {
        var rect = _ui.Rect("league", Centre, new Vector2(400f, 60f));
        rect.SceneObject.AddComponent<Image>();
        _caption = _ui.Rect("caption", Centre, new Vector2(380f, 60f), rect.SceneObject).SceneObject.AddComponent<Label>();
        // Takes the caption out of hit testing, as it covers the spot the tests click.
        _caption.RaycastTarget = false;
        _dropdown = rect.SceneObject.AddComponent<Dropdown>();
        _dropdown.CaptionLabel = _caption;
        _dropdown.SetOptions(["Iron", "Bronze", "Platinum"]);
        // Added after the options are set, so the list holds only what a test itself causes.
        _dropdown.OnValueChanged.AddListener(_chosen.Add);
    }

    [Fact]
    public void A_click_opens_the_list_and_a_click_on_an_option_chooses_it()
    {
        var buttonBelow = new List<string>();
        _ui.Button("below the list", new Vector2(960f, 580f), new Vector2(400f, 40f), buttonBelow);

        _ui.Click(Centre);
        Assert.True(_dropdown.IsExpanded);
        // Rows of 60 hang below the drop-down: the third row's middle is 150 below its bottom edge.
        _ui.Click(new Vector2(960f, 670f - 150f));
        _ui.Host.Step();

        Assert.False(_dropdown.IsExpanded);
        Assert.Equal([2], _chosen);
        Assert.Equal("Platinum", _caption.Text);
        Assert.Empty(buttonBelow);
    }

    [Fact]
    public void A_click_outside_the_open_list_only_closes_it()
    {
        var clicks = new List<string>();
        _ui.Button("elsewhere", new Vector2(200f, 200f), new Vector2(100f, 100f), clicks);

        _ui.Click(Centre);
        // This point lies on the other button, yet the click is used up by closing the list and
        // the button hears nothing.
        _ui.Click(new Vector2(200f, 200f));

        Assert.False(_dropdown.IsExpanded);
        Assert.Empty(clicks);
        Assert.Empty(_chosen);
    }

    [Fact]
    public void Near_the_bottom_of_the_screen_the_list_opens_upwards()
    {
        // Only 70 units remain below the control here, too few for three rows of 60.
        _dropdown.Transform.Position = new Vector3(960f, 100f, 0f);

        _ui.Click(new Vector2(960f, 100f));
        // The list stands on the control's top edge (130) with the first option at its top: the third is the lowest row.
        _ui.Click(new Vector2(960f, 130f + 30f));

        Assert.Equal([2], _chosen);
    }

    [Fact]
    public void Setting_the_value_raises_only_for_a_change_and_stays_in_range()
    {
        _dropdown.SetValueWithoutNotify(1);
        // The value is already 1, so nothing is raised. The 9 that follows is cut to the last
        // index, 2, and raises once.
        _dropdown.Value = 1;
        _dropdown.Value = 9;

        Assert.Equal([2], _chosen);
        Assert.Equal(2, _dropdown.Value);
    }
}
