/*
 * Lays out the engine's widgets on one canvas so that a screenshot and a few real inputs can check
 * them together. Build makes a left panel for buttons, text field and drop-down and a right one
 * for fills, grid and scroll list, filling them directly and through the Add methods. Clicks, text
 * changes, focus and the end of the bar's fill each write a line to standard output, and the
 * window tests wait for those exact words. Positions are centres on a 1920x1080 screen, for nested
 * widgets too, save where a layout places the children.
 */
using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Tests.UiScreen;

/// <summary>A screen with one of every widget: panels, buttons, labels, fills, a text field, a drop-down, a scroll list, a grid, a shine and a faded group.</summary>
public static class WidgetScreen
{
    /// <summary>Written when the bar's fill has reached its end.</summary>
    public const string BarFilledMessage = "bar filled";

    /// <summary>The scene that shows it.</summary>
    public const string SceneName = "UiTest";

    /// <summary>The text of the button the test presses.</summary>
    public const string PressMe = "Press me";

    /// <summary>The name the text field is reported under.</summary>
    public const string NameField = "Name field";

    private static readonly Color Ink = UiBuilder.Ink;

    /// <summary>Builds the screen; <paramref name="letterbox"/> maps screen to window pixels for the report of the controls' places.</summary>
    public static void Build(EngineRuntime runtime, Func<Letterbox> letterbox)
    {
        var ui = new UiBuilder(runtime, new UiArtLibrary());
        var canvas = ui.Canvas("Canvas");
        ui.Shade("Background", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f), Color.FromHex("#7EC8E3"));

        var left = ui.Panel("Cream", "Left panel", canvas, new Vector2(500f, 540f), new Vector2(880f, 960f)).SceneObject;
        ui.Label("Title", left, new Vector2(500f, 960f), new Vector2(800f, 80f), "Every widget", 64f, Ink);
        var clicks = ui.Label("Clicks", left, new Vector2(500f, 700f), new Vector2(700f, 60f), "Clicks: 0", 40f, Ink);
        // The listener below captures this local, so the count lives as long as the button does.
        // The first press turns the label into "Clicks: 1", and the window test looks for that
        // change in the label's pixels, so moving or resizing the label means changing the test's
        // box as well.
        int count = 0;
        var press = Button(ui, "Green", PressMe, left, new Vector2(300f, 830f), new Vector2(380f, 140f));
        press.OnClick.AddListener(() => clicks.Text = $"Clicks: {++count}");
        var shine = Button(ui, "Blue", "Blue", left, new Vector2(610f, 830f), new Vector2(220f, 110f)).SceneObject.AddComponent<ShineEffect>();
        // Set before the tween is made, since the tween gets its current value through the getter:
        // it runs from 1 to 0 in 1.5 seconds, then repeats.
        shine.Location = 1f;
        Tween.Float(runtime, () => shine.Location, l => shine.Location = l, 0f, 1.5f).WithEase(Ease.Linear).Loop(-1);
        Button(ui, "Orange", "Orange", left, new Vector2(835f, 830f), new Vector2(220f, 110f)).Transform.LocalScale = new Vector3(0.8f);
        Button(ui, "Red", "Red", left, new Vector2(190f, 590f), new Vector2(220f, 100f));
        Button(ui, "Purple", "Purple", left, new Vector2(430f, 590f), new Vector2(220f, 100f));
        // The button still has its "clicked Off" listener from the helper; Interactable is what is
        // meant to keep a press from reaching it.
        Button(ui, "Grey", "Off", left, new Vector2(670f, 590f), new Vector2(220f, 100f)).Interactable = false;
        var field = AddInputField(ui, left);
        AddDropdown(ui, left);
        ui.Image(ui.Art.Toggle(true), "Toggle on", left, new Vector2(200f, 170f), new Vector2(176f, 96f));
        ui.Image(ui.Art.Toggle(false), "Toggle off", left, new Vector2(420f, 170f), new Vector2(176f, 96f));
        var faded = ui.Panel("Blue", "Faded group", left, new Vector2(740f, 170f), new Vector2(300f, 120f));
        // The label below is a child of this group's object, so the one alpha of 0.5 covers both
        // panel and text.
        faded.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        ui.Label("Text", faded.SceneObject, new Vector2(740f, 170f), new Vector2(280f, 100f), "Half faded", 36f, Ink);

        var right = ui.Panel("Navy", "Right panel", canvas, new Vector2(1440f, 540f), new Vector2(880f, 960f)).SceneObject;
        AddBar(ui, right);
        AddFills(ui, right);
        AddIconGrid(ui, right);
        AddScrollList(ui, right);

        // Added last because it needs both controls. The names given here begin the lines the
        // window test searches for places, so they have to match its "Press me" and "Name field".
        // The letterbox goes in as a function, to be read when a place is worked out rather than
        // now.
        canvas.AddComponent<ButtonReporter>().Configure(letterbox, (PressMe, press), (NameField, field));
    }

    /// <summary>
    /// Wraps the builder's button so that a click writes its text, not its colour: the green one
    /// writes "clicked Press me". The texts must stay distinct, as the test tells by them which
    /// button was pressed.
    /// </summary>
    private static Button Button(UiBuilder ui, string color, string text, SceneObject parent, Vector2 centre, Vector2 size)
    {
        var button = ui.Button(color, text, parent, centre, size);
        button.OnClick.AddListener(() => Console.WriteLine($"clicked {text}"));
        return button;
    }

    private static InputField AddInputField(UiBuilder ui, SceneObject parent)
    {
        // Box, text and placeholder share this centre. The two labels also share a size, so the
        // typed text starts where the placeholder did, and 640 inside 700 leaves 30 units free at
        // each side.
        var centre = new Vector2(500f, 450f);
        var box = ui.Panel("Cream", NameField, parent, centre, new Vector2(700f, 100f));
        var field = box.SceneObject.AddComponent<InputField>();
        var text = ui.Label("Text", box.SceneObject, centre, new Vector2(640f, 80f), "", 40f, Ink);
        text.Alignment = TextAlignment.MiddleLeft;
        text.Wrap = false;
        var placeholder = ui.Label("Placeholder", box.SceneObject, centre, new Vector2(640f, 80f), "Type a name...", 40f, Color.FromHex("#8A8A9A"));
        placeholder.Alignment = TextAlignment.MiddleLeft;
        field.TextLabel = text;
        field.Placeholder = placeholder;
        field.CharacterLimit = 20;
        // Set without notifying and before the listener is added, so the starting text writes no
        // line. Typing "G" then gives "name PlayerG". "Player" uses 6 of the 20 characters, which
        // leaves room for 14 more.
        field.SetTextWithoutNotify("Player");
        field.OnValueChanged.AddListener(name => Console.WriteLine($"name {name}"));
        box.SceneObject.AddComponent<FocusReporter>().Configure(field, NameField);
        return field;
    }

    private static void AddDropdown(UiBuilder ui, SceneObject parent)
    {
        var centre = new Vector2(500f, 320f);
        var box = ui.Image(ui.Art.Button("Blue"), "League drop-down", parent, centre, new Vector2(700f, 100f), UiPanelArt.ButtonBorder);
        var dropdown = box.SceneObject.AddComponent<Dropdown>();
        dropdown.CaptionLabel = ui.Label("Caption", box.SceneObject, centre + new Vector2(0f, 6f), new Vector2(640f, 80f), "", 40f, Color.White);
        // The options go in before the value, so that the index has an entry to point at. Counted
        // from zero, 2 is "Platinum", which the caption shows in place of its empty text.
        dropdown.SetOptions(["Iron", "Bronze", "Platinum", "Diamond", "Emerald"]);
        dropdown.SetValueWithoutNotify(2);
    }

    private static void AddBar(UiBuilder ui, SceneObject parent)
    {
        var centre = new Vector2(1440f, 930f);
        ui.Image(ui.Art.BarTrack, "Bar track", parent, centre, new Vector2(760f, 72f));
        var fill = ui.Image(ui.Art.BarFill("Green"), "Bar fill", parent, centre, new Vector2(760f, 72f));
        fill.Type = ImageType.Filled;
        // The starting amount has to be in place before FillTo, which moves on from it: 0.2 to
        // 0.65 of 760 units is 152 to 494, in one second. The line written on completion tells the
        // test that the bar has stopped and a screenshot can be taken.
        fill.FillAmount = 0.2f;
        fill.FillTo(0.65f, 1f).WithEase(Ease.OutCubic).OnComplete(() => Console.WriteLine(BarFilledMessage));
    }

    private static void AddFills(UiBuilder ui, SceneObject parent)
    {
        // An amount of 0.7 shows 252 of the 360 degrees, starting at the top; the trophy's 0.6
        // shows the lower 96 of its 160 units.
        Filled(ui.Image(ui.Art.Icon(UiIcon.Coin), "Clock fill", parent, new Vector2(1160f, 780f), new Vector2(160f, 160f)), FillMethod.Radial360, FillOrigin.Top, 0.7f);
        Filled(ui.Image(ui.Art.Icon(UiIcon.Trophy), "Vertical fill", parent, new Vector2(1360f, 780f), new Vector2(160f, 160f)), FillMethod.Vertical, FillOrigin.Bottom, 0.6f);
        var gear = ui.Image(ui.Art.Icon(UiIcon.Settings), "Turning gear", parent, new Vector2(1560f, 780f), new Vector2(160f, 160f));
        // A turn to -360 ends in the orientation it began with, so a shortest-way rotation would
        // have nowhere to go; Beyond360 makes it a full turn. With linear easing that is a steady
        // 90 degrees a second, with no jump where the loop restarts.
        gear.Transform.LocalRotateTo(new Vector3(0f, 0f, -360f), 4f, RotateMode.Beyond360).WithEase(Ease.Linear).Loop(-1);
        ui.Label("Caption", parent, new Vector2(1720f, 780f), new Vector2(140f, 160f), "fills and a tween", 30f, Color.White);
    }

    /// <summary>
    /// Type must be Filled for the other three settings to count. The origin has to suit the
    /// method, as Top does for the radial fill and Bottom for the vertical one.
    /// </summary>
    private static void Filled(Image image, FillMethod method, FillOrigin origin, float amount)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
    }

    private static void AddIconGrid(UiBuilder ui, SceneObject parent)
    {
        var grid = ui.Rect("Icons", parent, new Vector2(1240f, 440f), new Vector2(400f, 400f));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(120f, 120f);
        layout.Spacing = new Vector2(12f, 12f);
        // Three cells of 120 and two gaps of 12 take 384 of the 400 units, across and down alike.
        // A fourth row, from the tenth icon on, would need 516 and run past the rectangle.
        layout.Columns = 3;
        foreach (var icon in Enum.GetValues<UiIcon>())
            ui.Image(ui.Art.Icon(icon), icon.ToString(), grid.SceneObject, Vector2.Zero, new Vector2(120f, 120f));
        // The icons were all created at zero; this call gives them their cells, so it comes after
        // the last one is added.
        layout.Rebuild();
    }

    private static void AddScrollList(UiBuilder ui, SceneObject parent)
    {
        var centre = new Vector2(1660f, 440f);
        var viewport = ui.Panel("Cream", "Scroll view", parent, centre, new Vector2(340f, 400f));
        viewport.SceneObject.AddComponent<RectMask>();
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        var content = ui.Rect("Content", viewport.SceneObject, centre, new Vector2(300f, 400f));
        // With the pivot on the top edge, the content grows downwards when the layout fits its
        // height to the rows.
        content.Pivot = new Vector2(0.5f, 1f);
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        layout.Padding = new LayoutPadding(0f, 0f, 20f, 20f);
        layout.ControlChildWidth = true;
        layout.FitContentHeight = true;
        for (int line = 1; line <= 12; line++)
        {
            var row = ui.Image(ui.Art.Button(line % 2 == 0 ? "Orange" : "Purple"), $"Line {line}", content.SceneObject, Vector2.Zero,
                new Vector2(300f, 70f), UiPanelArt.ButtonBorder);
            // Stretch ties the label to its row, so it follows the width the layout gives the row
            // instead of keeping the size passed here.
            ui.Label("Text", row.SceneObject, Vector2.Zero, new Vector2(280f, 60f), $"Line {line}", 34f, Color.White).RectTransform.Stretch();
        }
        // Twelve rows of 70 and eleven gaps of 8 make 928 units before padding, against a viewport
        // of 400. The height must be known before the scroll position is set, because 0.7 is a
        // fraction of the part that doesn't fit.
        layout.Rebuild();
        scroll.Content = content;
        scroll.VerticalNormalizedPosition = 0.7f;
    }
}
