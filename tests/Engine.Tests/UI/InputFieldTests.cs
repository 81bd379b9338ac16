/*
 * Drives a text field through clicks, typed characters and edit keys, and checks its text, caret,
 * focus and events. The constructor builds a field with a label and a listener that records each
 * raised text, anew for every test. Keys go to whatever has the focus, so tests that type into the
 * field click its centre first.
 */
using System.Numerics;
using Plumwick.Engine.UI;

namespace Plumwick.Tests.UI;

public class InputFieldTests
{
    private static readonly Vector2 Centre = new(960f, 540f);

    private readonly UiFixture _ui = new();
    private readonly List<string> _changes = [];
    private readonly InputField _field;
    private readonly Label _label;

    public InputFieldTests()
    {
        var rect = _ui.Rect("name field", Centre, new Vector2(500f, 80f));
        rect.SceneObject.AddComponent<Image>();
        _label = _ui.Rect("text", Centre, new Vector2(480f, 70f), rect.SceneObject).SceneObject.AddComponent<Label>();
        _field = rect.SceneObject.AddComponent<InputField>();
        _field.TextLabel = _label;
        _field.OnValueChanged.AddListener(_changes.Add);
    }

    [Fact]
    public void Setting_the_text_silently_raises_nothing_and_the_setter_raises_once_per_change()
    {
        _field.SetTextWithoutNotify("Ada");
        // Equal to the text set silently above, so it raises nothing; only the change to Bob does.
        _field.Text = "Ada";
        _field.Text = "Bob";

        Assert.Equal(["Bob"], _changes);
        Assert.Equal("Bob", _label.Text);
    }

    [Fact]
    public void Every_keystroke_raises_the_new_text()
    {
        _ui.Click(Centre);
        _ui.Type("ab");
        _ui.Press(EditKey.Backspace);
        _ui.Press(EditKey.Backspace);
        // The field is already empty, so this third Backspace changes nothing and raises nothing.
        _ui.Press(EditKey.Backspace);

        Assert.Equal(["a", "ab", "a", ""], _changes);
    }

    [Fact]
    public void Keys_edit_at_the_caret()
    {
        _field.SetTextWithoutNotify("plum");
        _ui.Click(Centre);
        _ui.Press(EditKey.Home);
        // The text becomes Xplum with the caret at 1. Right moves it to 2, past the p, and Delete
        // removes the l after it, leaving Xpum.
        _ui.Type("X");
        _ui.Press(EditKey.Right);
        _ui.Press(EditKey.Delete);
        _ui.Press(EditKey.End);
        _ui.Type("!");

        Assert.Equal("Xpum!", _field.Text);
        Assert.Equal(5, _field.CaretPosition);
    }

    [Fact]
    public void Keys_reach_the_field_only_while_it_has_the_focus_and_enter_ends_the_edit()
    {
        var ended = new List<string>();
        _field.OnEndEdit.AddListener(ended.Add);
        // Typed before the click, so it goes nowhere. The word typed after Enter is lost in the
        // same way, because Enter drops the focus.
        _ui.Type("lost");
        _ui.Click(Centre);
        _ui.Type("ok");
        _ui.Press(EditKey.Enter);
        _ui.Type("late");

        Assert.Equal("ok", _field.Text);
        Assert.Equal(["ok"], ended);
        Assert.False(_field.IsFocused);
    }

    [Fact]
    public void A_press_elsewhere_takes_the_focus_away()
    {
        _ui.Click(Centre);
        Assert.True(_field.IsFocused);

        // Far outside the field, which covers x 710 to 1210 and y 500 to 580.
        _ui.Click(new Vector2(100f, 100f));

        Assert.False(_field.IsFocused);
    }

    [Fact]
    public void The_character_limit_stops_typing_and_trims_set_text()
    {
        _field.CharacterLimit = 3;
        _ui.Click(Centre);
        _ui.Type("abcd");
        Assert.Equal("abc", _field.Text);

        // Setting text over the limit keeps its first characters and does not refuse the whole
        // string.
        _field.Text = "123456";
        Assert.Equal("123", _field.Text);
    }

    [Fact]
    public void A_field_that_is_not_interactable_takes_no_keys()
    {
        _field.Interactable = false;
        _ui.Click(Centre);
        _ui.Type("x");

        Assert.Equal("", _field.Text);
        Assert.Empty(_changes);
    }
}
