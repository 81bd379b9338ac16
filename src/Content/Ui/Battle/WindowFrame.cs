using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.UI;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Content.Ui.Battle;

/// <summary>The frame the battle's windows share: a full-screen shade, a cream panel and a ribbon with the title.</summary>
internal static class WindowFrame
{
    public static readonly Color Shade = new(12, 12, 30, 165);

    /// <summary>A window's root over the whole screen with its canvas group and shade.</summary>
    public static T Root<T>(UiBuilder ui, SceneObject canvas, string name) where T : Window, new()
    {
        var root = ui.Rect(name, canvas, BattleLayout.Centre, BattleLayout.Screen).SceneObject;
        var window = root.AddComponent<T>();
        window._canvasGroup = root.AddComponent<CanvasGroup>();
        ui.Shade("Shade", root, BattleLayout.Centre, BattleLayout.Screen, Shade);
        return window;
    }

    /// <summary>A cream panel with a ribbon title across its top edge.</summary>
    public static SceneObject Panel(UiBuilder ui, SceneObject root, Vector2 centre, Vector2 size, string title)
    {
        var panel = ui.Panel("Cream", "Panel", root, centre, size).SceneObject;
        var top = centre + new Vector2(0f, size.Y / 2f);
        Ribbon(ui, panel, top, title);
        return panel;
    }

    /// <summary>A red ribbon with a white outlined title.</summary>
    public static Label Ribbon(UiBuilder ui, SceneObject parent, Vector2 centre, string title, float width = 760f)
    {
        var ribbon = ui.Image(ui.Art.Battle(BattlePicture.Ribbon), "Ribbon", parent, centre, new Vector2(width, width / 4f));
        ribbon.RaycastTarget = false;
        var text = ui.OutlinedLabel("Title", ribbon.SceneObject, centre + new Vector2(0f, width * 0.035f), new Vector2(width * 0.75f, width * 0.12f), title,
            width * 0.075f, Color.White);
        text.Wrap = false;
        return text;
    }

    /// <summary>A text that works as a button (a decline option under the main button).</summary>
    public static (Button Button, Label Text) TextButton(UiBuilder ui, SceneObject parent, Vector2 centre, string text)
    {
        var image = ui.Shade(text, parent, centre, new Vector2(420f, 80f), Color.Transparent);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var label = ui.OutlinedLabel("Text", image.SceneObject, centre, new Vector2(420f, 80f), text, 46f, Color.FromHex("#DDE3EE"));
        return (button, label);
    }

    /// <summary>A green button with the video icon: the offer is paid for by an advertisement.</summary>
    public static Button AdButton(UiBuilder ui, SceneObject parent, Vector2 centre, string text)
    {
        var size = new Vector2(460f, 140f);
        var button = ui.Button("Green", text, parent, centre, size);
        var label = button.SceneObject.Transform.Children[0].SceneObject.GetComponent<Label>()!;
        label.Transform.Position += new Vector3(40f, 0f, 0f);
        ui.Image(ui.Art.Menu(MenuPicture.Video), "Video", button.SceneObject, centre + new Vector2(-150f, 6f), new Vector2(96f)).RaycastTarget = false;
        // A gentle beat draws the eye to the offer.
        button.Transform.ScaleTo(1.06f, 0.6f).WithEase(Ease.InOutSine).Loop(-1, LoopType.YoYo);
        return button;
    }

    /// <summary>A coin with an amount beside it.</summary>
    public static Label Money(UiBuilder ui, SceneObject parent, Vector2 centre, float size)
    {
        ui.Image(ui.Art.Icon(UiIcon.Coin), "Coin", parent, centre + new Vector2(-size * 1.1f, 0f), new Vector2(size * 1.2f)).RaycastTarget = false;
        var amount = ui.OutlinedLabel("Amount", parent, centre + new Vector2(size * 1.1f, 2f), new Vector2(size * 3.2f, size * 1.2f), "0", size, Color.FromHex("#FFD84A"));
        amount.Alignment = TextAlignment.MiddleLeft;
        return amount;
    }

    /// <summary>An image that catches no pointer hits.</summary>
    public static Image Picture(UiBuilder ui, Texture texture, string name, SceneObject parent, Vector2 centre, Vector2 size)
    {
        var image = ui.Image(texture, name, parent, centre, size);
        image.RaycastTarget = false;
        return image;
    }
}
