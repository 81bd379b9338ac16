using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.MenuScene;
using Plumwick.MenuScene.SkinShop;
using Plumwick.ScriptableObjects;
using Plumwick.UI.SkinShop;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Content.Ui.Shop;

/// <summary>
/// Builds the four skin shop windows as an editor would lay them out: the title and close button on top, the grid
/// of cells in a scrolling panel on the right, and on the left, under the space where the menu shows its showcase
/// ball (<see cref="ShowcaseCentre"/>), the information panel of the cell on show with its stat lines and the good
/// button. Each window carries the initializer that fills it on the menu's first frame.
/// </summary>
public static class ShopWindowBuilder
{
    /// <summary>Where on the reference screen the showcase ball should stand while a shop is open.</summary>
    public static readonly Vector2 ShowcaseCentre = new(390f, 730f);

    /// <summary>Where the good button sits, in reference pixels: clear of the advertisement banner along the bottom edge.</summary>
    public static readonly Vector2 GoodButtonCentre = new(390f, 188f);

    /// <summary>Where the close button sits, in reference pixels.</summary>
    public static readonly Vector2 CloseButtonCentre = new(1840f, 990f);

    /// <summary>The scrolling area of the grid: its centre and size in reference pixels, its foot above the advertisement banner.</summary>
    public static readonly Vector2 GridCentre = new(1330f, 510f);

    /// <summary>The size of the scrolling area of the grid.</summary>
    public static readonly Vector2 GridSize = new(1090f, 760f);

    // The information panel, between the showcase ball's stand and the advertisement banner.
    private static readonly Vector2 InformationCentre = new(390f, 332f);

    /// <summary>The gap between cells across and down.</summary>
    public static readonly Vector2 CellSpacing = new(14f, 22f);

    /// <summary>Cells in a row.</summary>
    public const int Columns = 5;

    /// <summary>The room left round the cells inside the grid.</summary>
    public const float GridPadding = 12f;

    /// <summary>The shop of countries.</summary>
    public static SkinShopWindow Countries(EngineRuntime runtime, UiBuilder ui, SceneObject canvas, GameCatalogs catalogs) =>
        Build<CountryShopInitializer>(runtime, ui, canvas, catalogs, "Countries", ShopCellBuilder.Backing.Porthole, catalogs.CountriesShop,
            initializer => initializer._countryballCollectionData = catalogs.Countries);

    /// <summary>The shop of emotions.</summary>
    public static SkinShopWindow Emotions(EngineRuntime runtime, UiBuilder ui, SceneObject canvas, GameCatalogs catalogs) =>
        Build<EmotionsShopInitializer>(runtime, ui, canvas, catalogs, "Emotions", ShopCellBuilder.Backing.Ball, catalogs.EmotionsShop,
            initializer => initializer._emotionsCollection = catalogs.Emotions);

    /// <summary>The shop of hats.</summary>
    public static SkinShopWindow Hats(EngineRuntime runtime, UiBuilder ui, SceneObject canvas, GameCatalogs catalogs) =>
        Build<HatShopInitializer>(runtime, ui, canvas, catalogs, "Hats", ShopCellBuilder.Backing.None, catalogs.HatsShop,
            initializer => initializer._hatsCollectionData = catalogs.Hats);

    /// <summary>The shop of weapons.</summary>
    public static SkinShopWindow Weapons(EngineRuntime runtime, UiBuilder ui, SceneObject canvas, GameCatalogs catalogs) =>
        Build<WeaponShopInitializer>(runtime, ui, canvas, catalogs, "Weapons", ShopCellBuilder.Backing.None, catalogs.WeaponsShop,
            initializer => initializer._weaponCollectionData = catalogs.Weapons);

    private static SkinShopWindow Build<TInitializer>(
        EngineRuntime runtime, UiBuilder ui, SceneObject canvas, GameCatalogs catalogs, string title,
        ShopCellBuilder.Backing backing, ShopDataCollection offers, Action<TInitializer> setCatalog)
        where TInitializer : ShopInitializer, new()
    {
        var root = ui.Rect(title + " shop", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        var window = root.AddComponent<SkinShopWindow>();
        window._canvasGroup = root.AddComponent<CanvasGroup>();
        window._divisionsBackgrounds = catalogs.CellBackgrounds;
        window._template = ShopCellBuilder.Build(runtime, ui, backing);

        var banner = ui.Panel("Blue", "Title banner", root, new Vector2(1330f, 985f), new Vector2(620f, 116f)).SceneObject;
        window._names = [ui.Label("Title", banner, new Vector2(1330f, 992f), new Vector2(580f, 100f), title, 64f, Color.White)];
        window._closeButton = ui.IconButton("Red", UiIcon.Close, "Close", root, CloseButtonCentre, 120f);

        var gridPanel = ui.Panel("Cream", "Grid panel", root, GridCentre, GridSize + new Vector2(30f, 40f)).SceneObject;
        window._gridBackground = Grid(ui, gridPanel).Transform;

        var info = ui.Panel("Cream", "Information", root, InformationCentre, new Vector2(700f, 424f)).SceneObject;
        window._currentGoodName = ui.Label("Name", info, InformationCentre + new Vector2(0f, 168f), new Vector2(640f, 64f), "", 50f, UiBuilder.Ink);
        window._currentGoodLevel = ui.Label("Level", info, InformationCentre + new Vector2(0f, 123f), new Vector2(640f, 44f), "", 34f, UiPanelArt.ColorOf("Purple"));
        var stats = ui.Rect("Stats", info, InformationCentre + new Vector2(0f, 22f), new Vector2(600f, 152f)).SceneObject;
        var column = stats.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4f;
        window._statsParent = stats.Transform;
        window._statsTextTemplate = StatLine(runtime, ui);
        window._transparentBackground = ui.Image(ui.Art.CellShade, "Button backdrop", info, GoodButtonCentre, new Vector2(420f, 136f), ShopArt.CellBorder);
        window._transparentBackground.Alpha = 0.45f;
        window._transparentBackground.RaycastTarget = false;
        window._shopGoodButton = GoodButton(ui, info);

        var initializer = root.AddComponent<TInitializer>();
        initializer._skinShopWindow = window;
        initializer._shopDataCollection = offers;
        initializer._shopName = title;
        setCatalog(initializer);
        return window;
    }

    // A masked viewport that scrolls a column-fitted grid up and down; cells are copied into the grid.
    private static SceneObject Grid(UiBuilder ui, SceneObject panel)
    {
        var viewport = ui.Shade("Viewport", panel, GridCentre, GridSize, Color.Transparent).SceneObject;
        viewport.AddComponent<RectMask>();
        var content = ui.Rect("Cells", viewport, GridCentre + new Vector2(0f, GridSize.Y / 2f), new Vector2(GridSize.X, GridSize.Y));
        content.Pivot = new Vector2(0.5f, 1f);
        content.Transform.Position = new Vector3(GridCentre + new Vector2(0f, GridSize.Y / 2f), 0f);
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = ShopCellBuilder.Size;
        grid.Spacing = CellSpacing;
        grid.Columns = Columns;
        grid.Padding = new LayoutPadding(GridPadding, GridPadding, GridPadding + 6f, GridPadding + 6f);
        grid.FitContentHeight = true;
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = true;
        return content.SceneObject;
    }

    private static StatText StatLine(EngineRuntime runtime, UiBuilder ui)
    {
        var root = runtime.CreateTemplate("Stat line");
        RectTransform.Of(root).SizeDelta = new Vector2(600f, 48f);
        var line = root.AddComponent<StatText>();
        line._text = ui.Label("Stat", root, new Vector2(-60f, 0f), new Vector2(480f, 48f), "", 34f, UiBuilder.Ink);
        line._text.Alignment = TextAlignment.MiddleLeft;
        var green = UiPanelArt.ColorOf("Green").Shade(-0.2f);
        line._levelText = ui.Label("Gain", root, new Vector2(250f, 0f), new Vector2(100f, 48f), "", 34f, green);
        line._levelText.Alignment = TextAlignment.MiddleLeft;
        ui.Label("Plus", line._levelText.SceneObject, new Vector2(188f, 0f), new Vector2(30f, 48f), "+", 34f, green);
        return line;
    }

    private static ShopGoodButton GoodButton(UiBuilder ui, SceneObject parent)
    {
        var root = ui.Rect("Good button", parent, GoodButtonCentre, new Vector2(360f, 116f)).SceneObject;
        var good = root.AddComponent<ShopGoodButton>();
        var size = new Vector2(360f, 116f);
        good._buyButton = Face(ui, root, "Green", "Buy", UiIcon.Coin, out good._buyButtonText);
        good._pumpButton = Face(ui, root, "Blue", "Upgrade", UiIcon.Coin, out good._pumpButtonText);
        ui.Image(ui.Art.Icon(UiIcon.Force), "Up", good._pumpButton.SceneObject, GoodButtonCentre + new Vector2(-170f, 40f), new Vector2(70f)).RaycastTarget = false;
        good._maxButton = ui.Button("Grey", "MAX", root, GoodButtonCentre, size);
        good._rewardButton = Face(ui, root, "Orange", "Free", UiIcon.Video, out var freeText);
        freeText.Text = "FREE";
        good.DisableButtons();
        return good;
    }

    // A face of the good button: an icon and a number (or word) on a coloured button.
    private static Button Face(UiBuilder ui, SceneObject parent, string color, string name, UiIcon icon, out Label text)
    {
        var image = ui.Image(ui.Art.Button(color), name, parent, GoodButtonCentre, new Vector2(360f, 116f), UiPanelArt.ButtonBorder);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        ui.Image(ui.Art.Icon(icon), "Icon", image.SceneObject, GoodButtonCentre + new Vector2(-100f, 6f), new Vector2(70f)).RaycastTarget = false;
        text = ui.Label("Text", image.SceneObject, GoodButtonCentre + new Vector2(30f, 8f), new Vector2(200f, 90f), "", 52f, Color.White);
        return button;
    }
}
