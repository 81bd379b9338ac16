using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Ui.Shop;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.MenuScene;
using Plumwick.ScriptableObjects;
using Plumwick.UI.SkinShop;

namespace Plumwick.Content.Ui.Menu;

/// <summary>
/// Builds the customisation window in the shops' layout: the showcase ball stands top left over its stats panel, and
/// the four shop buttons, each showing the equipped skin, sit on a panel on the right with the close button above.
/// </summary>
public static class CustomWindowBuilder
{
    /// <summary>The shop buttons' centres, in the order countries, hats, emotions, weapons.</summary>
    public static readonly Vector2[] ShopButtonCentres = [new(1130f, 640f), new(1530f, 640f), new(1130f, 290f), new(1530f, 290f)];

    /// <summary>Builds the window, hidden, on <paramref name="canvas"/>, over the shops given in the order countries, hats, emotions, weapons.</summary>
    public static CustomWindow Build(UiBuilder ui, SceneObject canvas, SkinShopWindow[] shops, GameCatalogs catalogs, StatsCounter showcaseStats)
    {
        var root = ui.Rect("Customisation window", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        var window = root.AddComponent<CustomWindow>();
        window._canvasGroup = root.AddComponent<CanvasGroup>();
        StatsPanelBuilder.Build(ui, root, new Vector2(390f, 500f), showcaseStats);
        ui.Panel("Cream", "Shop panel", root, new Vector2(1330f, 465f), new Vector2(960f, 760f));
        var title = ui.Panel("Blue", "Title", root, new Vector2(1330f, 900f), new Vector2(620f, 116f)).SceneObject;
        ui.Label("Text", title, new Vector2(1330f, 907f), new Vector2(580f, 100f), "Customise", 64f, Color.White);
        window._buttons =
        [
            ShopButtonBuilder.Countries(ui, root, ShopButtonCentres[0], shops[0], catalogs),
            ShopButtonBuilder.Hats(ui, root, ShopButtonCentres[1], shops[1], catalogs),
            ShopButtonBuilder.Emotions(ui, root, ShopButtonCentres[2], shops[2], catalogs),
            ShopButtonBuilder.Weapons(ui, root, ShopButtonCentres[3], shops[3], catalogs),
        ];
        window._closeWindowButton = ui.IconButton("Red", UiIcon.Close, "Close", root, MenuLayout.CustomCloseButton, 120f);
        return window;
    }
}
