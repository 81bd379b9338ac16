/*
 * Assembles a playable shop screen in code, wiring components by assigning their fields. Register
 * only stores a callback, so the objects are created when the runtime builds the scene. Build then
 * works from the inside out: backdrop and ball, shop canvas, windows and buttons, top bar, and
 * last the components that refer to them. The four shops are matched by position across several
 * arrays, in the order countries, hats, emotions, weapons. The installer comes at the end because
 * it needs the presenter, the alerts and the ball's components to exist already.
 */
using System.Numerics;
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Mechanics;
using Plumwick.MenuScene;
using Plumwick.MenuScene.SkinShop;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.UI;
using Plumwick.UI.SkinShop;

namespace Plumwick.Content.Ui.Shop;

/// <summary>
/// The shop review screen, over the player's real saves, wallet and catalogs: the showcase ball with its stats
/// panel, a chooser of the four shops with their badges, and the shops themselves. Buying, upgrading and equipping
/// here save exactly as the menu does.
/// </summary>
public static class ShopPreviewScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "ShopPreview";

    /// <summary>Written to the log once the shops are filled and the badges set.</summary>
    public const string ReadyMessage = "Shop preview ready";

    /// <summary>Where the shop buttons of the chooser sit: countries, hats, emotions, weapons.</summary>
    public static readonly Vector2[] ShopButtonCentres = [new(1130f, 640f), new(1530f, 640f), new(1130f, 290f), new(1530f, 290f)];

    /// <summary>Where the button that adds money sits.</summary>
    public static readonly Vector2 MoneyButtonCentre = new(380f, 1010f);

    /// <summary>Where the customise button, with the badge of all shops, sits.</summary>
    public static readonly Vector2 CustomButtonCentre = new(620f, 1010f);

    /// <summary>
    /// Half the screen's height in world units at 100 reference pixels to a unit: 1080 / 200 = 5.4.
    /// ScreenToWorld divides by the same 100, so the two must change together or world objects
    /// drift from the interface.
    /// </summary>
    private const float CameraSize = VirtualScreen.Height / 200f;
    private const float BallScale = 2.2f;

    /// <summary>Registers the scene with the run's project scope.</summary>
    public static void Register(EngineRuntime runtime, DiContainer project) =>
        runtime.Scenes.Register(Name, _ => Build(runtime, project));

    /// <summary>Where a reference-screen point lies in the preview's world.</summary>
    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - new Vector2(VirtualScreen.Width, VirtualScreen.Height) / 2f) / 100f;

    /// <summary>
    /// The project scope must already hold the art, the catalogs and the scores, since they are
    /// resolved here before anything is created.
    /// </summary>
    private static void Build(EngineRuntime runtime, DiContainer project)
    {
        var art = project.Resolve<ArtLibrary>();
        var catalogs = project.Resolve<GameCatalogs>();
        var ui = new UiBuilder(runtime, project.Resolve<UiArtLibrary>());
        // The player's score picks the league, whose division is used here only to choose the
        // background picture.
        var division = catalogs.Leagues.Get(project.Resolve<ScoresSaveData>().Scores).Division;
        AddBackdrop(runtime, art, division);
        var showcase = runtime.Instantiate(ShowcaseBall.Build(runtime, art));
        // The ball lives in the world, not on a canvas, so its reference point is converted: (390,
        // 730) becomes ((390 - 960) / 100, (730 - 540) / 100) = (-5.7, 1.9).
        showcase.Transform.Position = new Vector3(ScreenToWorld(ShopWindowBuilder.ShowcaseCentre), 0f);
        showcase.Transform.LocalScale = new Vector3(BallScale);

        var canvas = ui.Canvas("Shop canvas", sortOrder: 10);
        var presenter = canvas.AddComponent<ShopPresenter>();
        // The panel must read the counter of the instantiated ball, the one on screen, as the
        // installer's entity and blinking do.
        StatsPanelBuilder.Build(ui, canvas, new Vector2(390f, 575f), showcase.GetComponent<StatsCounter>()!);
        var chooser = ui.Rect("Chooser", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        var chooserWindow = chooser.AddComponent<Window>();
        chooserWindow._canvasGroup = chooser.AddComponent<CanvasGroup>();
        // Centred on the middle of ShopButtonCentres: (1130 + 1530) / 2 = 1330 and (640 + 290) / 2
        // = 465. Moving the buttons means moving this panel and its title too.
        ui.Panel("Cream", "Chooser panel", chooser, new Vector2(1330f, 465f), new Vector2(960f, 760f));
        var banner = ui.Panel("Blue", "Chooser title", chooser, new Vector2(1330f, 900f), new Vector2(620f, 116f)).SceneObject;
        ui.Label("Title", banner, new Vector2(1330f, 907f), new Vector2(580f, 100f), "Customise", 64f, Color.White);

        // The order is a contract: the buttons, their centres and the alert wiring below all pick
        // a shop by its index here.
        SkinShopWindow[] shops =
        [
            ShopWindowBuilder.Countries(runtime, ui, canvas, catalogs),
            ShopWindowBuilder.Hats(runtime, ui, canvas, catalogs),
            ShopWindowBuilder.Emotions(runtime, ui, canvas, catalogs),
            ShopWindowBuilder.Weapons(runtime, ui, canvas, catalogs),
        ];
        ShopButton[] buttons =
        [
            ShopButtonBuilder.Countries(ui, chooser, ShopButtonCentres[0], shops[0], catalogs),
            ShopButtonBuilder.Hats(ui, chooser, ShopButtonCentres[1], shops[1], catalogs),
            ShopButtonBuilder.Emotions(ui, chooser, ShopButtonCentres[2], shops[2], catalogs),
            ShopButtonBuilder.Weapons(ui, chooser, ShopButtonCentres[3], shops[3], catalogs),
        ];

        // A canvas of its own, sorted at 20 against the shop canvas's 10, keeps the balance and
        // its buttons above an open shop.
        var topBar = ui.Canvas("Top bar", sortOrder: 20);
        var money = ui.Image(ui.Art.Tag("Purple"), "Money", topBar, new Vector2(150f, 1010f), new Vector2(260f, 84f), ShopArt.TagBorder).SceneObject;
        ui.Image(ui.Art.Icon(UiIcon.Coin), "Coin", money, new Vector2(60f, 1010f), new Vector2(64f)).RaycastTarget = false;
        var balance = ui.Label("Balance", money, new Vector2(180f, 1013f), new Vector2(170f, 70f), "", 46f, Color.White);
        var moneyButton = ui.Button("Green", "+100", topBar, MoneyButtonCentre, new Vector2(180f, 90f));
        var customButton = ui.Button("Orange", "Customise", topBar, CustomButtonCentre, new Vector2(260f, 90f));
        // The button is 260 wide, so an offset of 125 puts the badge's centre 5 pixels inside its
        // right edge.
        AlertBadgeBuilder.Add(ui, customButton.SceneObject, CustomButtonCentre + new Vector2(125f, 18f));

        // The rectangle has no size because the object only carries the component and shows
        // nothing itself.
        var skinView = ui.Rect("Skin view", canvas, Vector2.Zero, Vector2.Zero).SceneObject.AddComponent<SkinView>();
        // The driver receives this same array below, so both see one set of windows in one order.
        skinView._shops = shops;
        (skinView._countryballCollectionData, skinView._hatsCollectionData) = (catalogs.Countries, catalogs.Hats);
        (skinView._emotionsCollectionData, skinView._weaponCollectionData) = (catalogs.Emotions, catalogs.Weapons);
        var alerts = canvas.AddComponent<AlertService>();
        (alerts._countryShop, alerts._hatShop, alerts._emotionShop, alerts._weaponShop) = (shops[0], shops[1], shops[2], shops[3]);
        (alerts._countryShopButton, alerts._hatShopButton) = (buttons[0]._button, buttons[1]._button);
        (alerts._emotionShopButton, alerts._weaponShopButton, alerts._customButton) = (buttons[2]._button, buttons[3]._button, customButton);

        var driver = runtime.CreateObject("Preview").AddComponent<ShopPreviewDriver>();
        driver._chooser = chooserWindow;
        driver._shopButtons = buttons;
        driver._shops = shops;
        driver._skinView = skinView;
        driver._alerts = alerts;
        driver._customButton = customButton;
        driver._moneyButton = moneyButton;
        driver._balance = balance;
        // Each build makes a new GameContext, which the installer both binds and registers the
        // alerts and blinking with.
        driver.SceneObject.AddComponent<SceneContext>().Installers.Add(new ShopPreviewInstaller(
            new GameContext(runtime.Log), presenter, showcase.GetComponent<VessaEntity>()!, alerts, showcase.GetComponent<Blinking>()!));
    }

    private static void AddBackdrop(EngineRuntime runtime, ArtLibrary art, Divisions division)
    {
        var camera = runtime.CreateObject("Camera");
        // The camera stands at z -10, in front of the ball at 0 and the background at 5.
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = CameraSize;
        var background = art.Background(division);
        // The scale makes the picture exactly as wide as the view, whatever its resolution: at
        // 16:9 the view is 2 * 5.4 * 16 / 9 = 19.2 units across, so a 1920-pixel picture gets 100
        // pixels per unit. Its height follows from its own proportions.
        SpriteObjects.Add(runtime, "Background", background, new Vector3(0, 0, 5), SortingLayers.Background,
            pixelsPerUnit: background.Width / (2f * CameraSize * VirtualScreen.Aspect));
    }
}
