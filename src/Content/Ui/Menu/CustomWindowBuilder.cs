using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.MenuScene;

namespace Plumwick.Content.Ui.Menu;

/// <summary>Builds the customisation window: its title, its close button and the room left of the showcase ball for the shop buttons.</summary>
public static class CustomWindowBuilder
{
    /// <summary>Builds the window, hidden, on <paramref name="canvas"/>.</summary>
    public static CustomWindow Build(UiBuilder ui, SceneObject canvas)
    {
        var root = ui.Rect("Customisation window", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        var window = root.AddComponent<CustomWindow>();
        window._canvasGroup = root.AddComponent<CanvasGroup>();
        var title = ui.Panel("Navy", "Title", root, new Vector2(960f, 1000f), new Vector2(620f, 110f)).SceneObject;
        ui.Label("Text", title, new Vector2(960f, 1003f), new Vector2(580f, 90f), "Customise", 66f, Color.White);
        window._closeWindowButton = ui.IconButton("Red", UiIcon.Close, "Close", root, MenuLayout.CustomCloseButton, 120f);
        return window;
    }
}
