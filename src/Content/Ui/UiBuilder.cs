using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Content.Ui;

/// <summary>
/// Builds screens in the game's look: rounded panels, coloured buttons with white text, icons and labels, placed by
/// their centre in the 1920x1080 reference canvas (y grows upwards).
/// </summary>
public sealed class UiBuilder(EngineRuntime runtime, UiArtLibrary art)
{
    /// <summary>The dark ink used for text on light panels.</summary>
    public static readonly Color Ink = Color.FromHex("#1A1A2E");

    /// <summary>The art the builder draws with.</summary>
    public UiArtLibrary Art => art;

    /// <summary>A root canvas that fits the reference resolution into the window.</summary>
    public SceneObject Canvas(string name, int sortOrder = 0)
    {
        var canvasObject = runtime.CreateObject(name);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.Fit();
        canvas.SortOrder = sortOrder;
        return canvasObject;
    }

    /// <summary>An empty rectangle.</summary>
    public RectTransform Rect(string name, SceneObject parent, Vector2 centre, Vector2 size)
    {
        var rect = RectTransform.Of(runtime.CreateObject(name, parent));
        rect.SizeDelta = size;
        rect.Transform.Position = new Vector3(centre, 0f);
        return rect;
    }

    /// <summary>A picture; with a border it is sliced so its rounded corners keep their size.</summary>
    public Image Image(Texture texture, string name, SceneObject parent, Vector2 centre, Vector2 size, float border = 0f)
    {
        var image = Rect(name, parent, centre, size).SceneObject.AddComponent<Image>();
        image.Sprite = Sprite.Create(texture);
        if (border > 0f)
        {
            image.Type = ImageType.Sliced;
            image.SliceBorder = SliceBorder.All(border);
        }
        return image;
    }

    /// <summary>
    /// A flat colour over a rectangle (a shade behind a window, say). The colour, see-through part included, is the
    /// picture itself, so fading the image in to full alpha brings back the shade as designed, not a solid wall.
    /// </summary>
    public Image Shade(string name, SceneObject parent, Vector2 centre, Vector2 size, Color color)
    {
        var image = Rect(name, parent, centre, size).SceneObject.AddComponent<Image>();
        image.Sprite = Sprite.Create(new Texture($"shade {color}", 1, 1, [color]));
        return image;
    }

    /// <summary>A rounded panel in one of the art's colours.</summary>
    public Image Panel(string color, string name, SceneObject parent, Vector2 centre, Vector2 size) =>
        Image(art.Panel(color), name, parent, centre, size, UiPanelArt.PanelBorder);

    /// <summary>A text label that lets pointer hits through.</summary>
    public Label Label(string name, SceneObject parent, Vector2 centre, Vector2 size, string text, float fontSize, Color color)
    {
        var label = Rect(name, parent, centre, size).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// A text label with a dark rim round its letters, readable over the battle and over bright panels (titles,
    /// counters, names).
    /// </summary>
    public Label OutlinedLabel(string name, SceneObject parent, Vector2 centre, Vector2 size, string text, float fontSize, Color color)
    {
        var label = Label(name, parent, centre, size, text, fontSize, color);
        label.OutlineColor = Ink;
        label.OutlineWidth = Math.Max(2f, fontSize * 0.07f);
        return label;
    }

    /// <summary>A coloured button with white text.</summary>
    public Button Button(string color, string text, SceneObject parent, Vector2 centre, Vector2 size)
    {
        var image = Image(art.Button(color), text + " button", parent, centre, size, UiPanelArt.ButtonBorder);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        OutlinedLabel("Text", image.SceneObject, centre + new Vector2(0f, 6f), size, text, size.Y * 0.4f, Color.White);
        return button;
    }

    /// <summary>A coloured button showing an icon.</summary>
    public Button IconButton(string color, UiIcon icon, string name, SceneObject parent, Vector2 centre, float size)
    {
        var image = Image(art.Button(color), name, parent, centre, new Vector2(size), UiPanelArt.ButtonBorder);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Image(art.Icon(icon), "Icon", image.SceneObject, centre, new Vector2(size * 0.62f)).RaycastTarget = false;
        return button;
    }
}
