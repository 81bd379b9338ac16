using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Tests.UiScreen;

/// <summary>A screen with one of every widget: panels, buttons, labels, fills, a text field, a drop-down, a scroll list, a grid and a faded group.</summary>
public static class WidgetScreen
{
    /// <summary>The scene that shows it.</summary>
    public const string SceneName = "UiTest";

    /// <summary>The text of the button the test presses.</summary>
    public const string PressMe = "Press me";

    /// <summary>Builds the screen; <paramref name="letterbox"/> maps screen to window pixels for the report of the button's place.</summary>
    public static void Build(EngineRuntime runtime, Func<Letterbox> letterbox)
    {
        var art = new UiArtLibrary();
        var canvas = runtime.CreateObject("Canvas");
        canvas.AddComponent<Canvas>().Fit();
        var background = Rect(runtime, "Background", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f));
        background.SceneObject.AddComponent<Image>().Color = Color.FromHex("#7EC8E3");

        var left = Panel(runtime, art, "Cream", "Left panel", canvas, new Vector2(500f, 540f), new Vector2(880f, 960f));
        var clicks = AddLabel(runtime, "Clicks", left, new Vector2(500f, 700f), new Vector2(700f, 60f), "Clicks: 0", 40f, Color.FromHex("#1A1A2E"));
        AddLabel(runtime, "Title", left, new Vector2(500f, 960f), new Vector2(800f, 80f), "Every widget", 64f, Color.FromHex("#1A1A2E"));
        int count = 0;
        var press = AddButton(runtime, art, "Green", PressMe, left, new Vector2(300f, 830f), new Vector2(380f, 140f));
        press.OnClick.AddListener(() => clicks.Text = $"Clicks: {++count}");
        AddButton(runtime, art, "Blue", "Blue", left, new Vector2(610f, 830f), new Vector2(220f, 110f));
        AddButton(runtime, art, "Orange", "Orange", left, new Vector2(835f, 830f), new Vector2(220f, 110f)).Transform.LocalScale = new Vector3(0.8f);
        AddButton(runtime, art, "Red", "Red", left, new Vector2(190f, 590f), new Vector2(220f, 100f));
        AddButton(runtime, art, "Purple", "Purple", left, new Vector2(430f, 590f), new Vector2(220f, 100f));
        AddButton(runtime, art, "Grey", "Off", left, new Vector2(670f, 590f), new Vector2(220f, 100f)).Interactable = false;
        AddInputField(runtime, art, left);
        AddDropdown(runtime, art, left);
        AddIcon(runtime, art.Toggle(true), "Toggle on", left, new Vector2(200f, 170f), new Vector2(176f, 96f));
        AddIcon(runtime, art.Toggle(false), "Toggle off", left, new Vector2(420f, 170f), new Vector2(176f, 96f));
        AddFaded(runtime, art, left);

        var right = Panel(runtime, art, "Navy", "Right panel", canvas, new Vector2(1440f, 540f), new Vector2(880f, 960f));
        AddBar(runtime, art, right);
        AddFills(runtime, art, right);
        AddIconGrid(runtime, art, right);
        AddScrollList(runtime, art, right);

        canvas.AddComponent<ButtonReporter>().Configure(press, letterbox);
    }

    private static RectTransform Rect(EngineRuntime runtime, string name, SceneObject parent, Vector2 centre, Vector2 size)
    {
        var rect = RectTransform.Of(runtime.CreateObject(name, parent));
        rect.SizeDelta = size;
        rect.Transform.Position = new Vector3(centre, 0f);
        return rect;
    }

    private static Image AddImage(EngineRuntime runtime, Texture texture, string name, SceneObject parent, Vector2 centre, Vector2 size,
        float border = 0f)
    {
        var image = Rect(runtime, name, parent, centre, size).SceneObject.AddComponent<Image>();
        image.Sprite = Sprite.Create(texture);
        if (border > 0f)
        {
            image.Type = ImageType.Sliced;
            image.SliceBorder = SliceBorder.All(border);
        }
        return image;
    }

    private static void AddIcon(EngineRuntime runtime, Texture texture, string name, SceneObject parent, Vector2 centre, Vector2 size) =>
        AddImage(runtime, texture, name, parent, centre, size);

    private static SceneObject Panel(EngineRuntime runtime, UiArtLibrary art, string color, string name, SceneObject parent, Vector2 centre, Vector2 size) =>
        AddImage(runtime, art.Panel(color), name, parent, centre, size, UiPanelArt.PanelBorder).SceneObject;

    private static Label AddLabel(EngineRuntime runtime, string name, SceneObject parent, Vector2 centre, Vector2 size, string text, float fontSize, Color color)
    {
        var label = Rect(runtime, name, parent, centre, size).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.RaycastTarget = false;
        return label;
    }

    private static Button AddButton(EngineRuntime runtime, UiArtLibrary art, string color, string text, SceneObject parent, Vector2 centre, Vector2 size)
    {
        var image = AddImage(runtime, art.Button(color), text + " button", parent, centre, size, UiPanelArt.ButtonBorder);
        var button = image.SceneObject.AddComponent<Button>();
        button.OnClick.AddListener(() => Console.WriteLine($"clicked {text}"));
        AddLabel(runtime, "Text", image.SceneObject, centre + new Vector2(0f, 6f), size, text, 44f, Color.White);
        return button;
    }

    private static void AddInputField(EngineRuntime runtime, UiArtLibrary art, SceneObject parent)
    {
        var centre = new Vector2(500f, 450f);
        var box = AddImage(runtime, art.Panel("Cream"), "Name field", parent, centre, new Vector2(700f, 100f), UiPanelArt.PanelBorder);
        var field = box.SceneObject.AddComponent<InputField>();
        var text = AddLabel(runtime, "Text", box.SceneObject, centre, new Vector2(640f, 80f), "", 40f, Color.FromHex("#1A1A2E"));
        text.Alignment = TextAlignment.MiddleLeft;
        text.Wrap = false;
        var placeholder = AddLabel(runtime, "Placeholder", box.SceneObject, centre, new Vector2(640f, 80f), "Type a name...", 40f, Color.FromHex("#8A8A9A"));
        placeholder.Alignment = TextAlignment.MiddleLeft;
        field.TextLabel = text;
        field.Placeholder = placeholder;
        field.CharacterLimit = 20;
        field.SetTextWithoutNotify("Player");
    }

    private static void AddDropdown(EngineRuntime runtime, UiArtLibrary art, SceneObject parent)
    {
        var centre = new Vector2(500f, 320f);
        var box = AddImage(runtime, art.Button("Blue"), "League drop-down", parent, centre, new Vector2(700f, 100f), UiPanelArt.ButtonBorder);
        var dropdown = box.SceneObject.AddComponent<Dropdown>();
        dropdown.CaptionLabel = AddLabel(runtime, "Caption", box.SceneObject, centre + new Vector2(0f, 6f), new Vector2(640f, 80f), "", 40f, Color.White);
        dropdown.SetOptions(["Iron", "Bronze", "Platinum", "Diamond", "Emerald"]);
        dropdown.SetValueWithoutNotify(2);
    }

    private static void AddFaded(EngineRuntime runtime, UiArtLibrary art, SceneObject parent)
    {
        var faded = AddImage(runtime, art.Panel("Blue"), "Faded group", parent, new Vector2(740f, 170f), new Vector2(300f, 120f), UiPanelArt.PanelBorder);
        faded.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        AddLabel(runtime, "Text", faded.SceneObject, new Vector2(740f, 170f), new Vector2(280f, 100f), "Half faded", 36f, Color.FromHex("#1A1A2E"));
    }

    private static void AddBar(EngineRuntime runtime, UiArtLibrary art, SceneObject parent)
    {
        var centre = new Vector2(1440f, 930f);
        AddImage(runtime, art.BarTrack, "Bar track", parent, centre, new Vector2(760f, 72f));
        var fill = AddImage(runtime, art.BarFill("Green"), "Bar fill", parent, centre, new Vector2(760f, 72f));
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0.2f;
        fill.FillTo(0.65f, 1f).WithEase(Ease.OutCubic);
    }

    private static void AddFills(EngineRuntime runtime, UiArtLibrary art, SceneObject parent)
    {
        var clock = AddImage(runtime, art.Icon(UiIcon.Coin), "Clock fill", parent, new Vector2(1160f, 780f), new Vector2(160f, 160f));
        clock.Type = ImageType.Filled;
        clock.FillMethod = FillMethod.Radial360;
        clock.FillOrigin = FillOrigin.Top;
        clock.FillAmount = 0.7f;
        var rising = AddImage(runtime, art.Icon(UiIcon.Trophy), "Vertical fill", parent, new Vector2(1360f, 780f), new Vector2(160f, 160f));
        rising.Type = ImageType.Filled;
        rising.FillMethod = FillMethod.Vertical;
        rising.FillAmount = 0.6f;
        var spinner = AddImage(runtime, art.Icon(UiIcon.Settings), "Turning gear", parent, new Vector2(1560f, 780f), new Vector2(160f, 160f));
        spinner.Transform.LocalRotateTo(new Vector3(0f, 0f, -360f), 4f, RotateMode.Beyond360).WithEase(Ease.Linear).Loop(-1);
        AddLabel(runtime, "Caption", parent, new Vector2(1720f, 780f), new Vector2(140f, 160f), "fills and a tween", 30f, Color.White);
    }

    private static void AddIconGrid(EngineRuntime runtime, UiArtLibrary art, SceneObject parent)
    {
        var grid = Rect(runtime, "Icons", parent, new Vector2(1240f, 440f), new Vector2(400f, 400f));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(120f, 120f);
        layout.Spacing = new Vector2(12f, 12f);
        layout.Columns = 3;
        foreach (var icon in Enum.GetValues<UiIcon>())
            AddIcon(runtime, art.Icon(icon), icon.ToString(), grid.SceneObject, Vector2.Zero, new Vector2(120f, 120f));
        layout.Rebuild();
    }

    private static void AddScrollList(EngineRuntime runtime, UiArtLibrary art, SceneObject parent)
    {
        var centre = new Vector2(1660f, 440f);
        var viewport = AddImage(runtime, art.Panel("Cream"), "Scroll view", parent, centre, new Vector2(340f, 400f), UiPanelArt.PanelBorder);
        viewport.SceneObject.AddComponent<RectMask>();
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        var content = Rect(runtime, "Content", viewport.SceneObject, centre, new Vector2(300f, 400f));
        content.Pivot = new Vector2(0.5f, 1f);
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        layout.Padding = new LayoutPadding(0f, 0f, 20f, 20f);
        layout.ControlChildWidth = true;
        layout.FitContentHeight = true;
        for (int line = 1; line <= 12; line++)
        {
            var row = AddImage(runtime, art.Button(line % 2 == 0 ? "Orange" : "Purple"), $"Line {line}", content.SceneObject, Vector2.Zero,
                new Vector2(300f, 70f), UiPanelArt.ButtonBorder);
            AddLabel(runtime, "Text", row.SceneObject, Vector2.Zero, new Vector2(280f, 60f), $"Line {line}", 34f, Color.White).RectTransform.Stretch();
        }
        layout.Rebuild();
        scroll.Content = content;
        scroll.VerticalNormalizedPosition = 0.7f;
    }
}
