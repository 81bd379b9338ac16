/*
 * Composes the whole menu in one pass: Build creates the objects, wires their fields by hand and
 * finishes by giving the results to a MenuInstaller on a SceneContext. World runs first, because
 * the customisation window and the installer take components from its ball. The canvases, shops,
 * tutorial and advertisements follow, each using buttons or windows made before it. Shop, Alerts
 * and SkinInitializers build supporting components and return what the installer needs. The four
 * shops travel as one array that is read by index, so its order matters throughout.
 */
using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Analytics;
using Plumwick.Components;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Composition;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Sound;
using Plumwick.Content.Ui;
using Plumwick.Content.Ui.Menu;
using Plumwick.Content.Ui.Shop;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Mechanics;
using Plumwick.MenuScene;
using Plumwick.MenuScene.SkinShop;
using Plumwick.MenuScene.Tutorial;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.UI.SkinShop;

namespace Plumwick.Content.Scenes;

/// <summary>
/// The menu: the player's league scenery with the showcase ball on its stage, the main menu, the customisation window
/// and the four skin shops over it, the menu tutorial's layer, the rate-us window and the testers' window, the scene's
/// sounds and advertisements, and the installer that composes it all.
/// </summary>
public static class MenuScene
{
    /// <summary>Half the height of the view in world units: the ball (one unit across) fills about a third of the screen's height.</summary>
    public const float ViewSize = 1.6f;

    /// <summary>How big the ball stands beside the customisation window and the shops, against its size in the main menu.</summary>
    public const float WardrobeScale = 0.68f;

    /// <summary>Builds the scene's objects from the run's art, sounds, catalogs and records.</summary>
    public static void Build(EngineRuntime runtime, DiContainer project)
    {
        // The project container must already provide the art, catalogs, saved scores, external
        // pages and sounds, since Build resolves them as it goes.
        var art = project.Resolve<ArtLibrary>();
        var catalogs = project.Resolve<GameCatalogs>();
        var ui = new UiBuilder(runtime, project.Resolve<UiArtLibrary>());
        // The league comes from the scores as saved at this moment, and its division picks the
        // scenery for as long as this scene stands.
        var league = catalogs.Leagues.Get(project.Resolve<ScoresSaveData>().Scores);
        var (stand, ball) = World(runtime, art, ui.Art, league);

        var canvas = ui.Canvas("Menu canvas");
        var main = MainMenuBuilder.Build(ui, canvas);
        var shopCanvas = ui.Canvas("Shop canvas", sortOrder: 10);
        // Keep the order countries, hats, emotions, weapons: Alerts reads these positions by
        // index, and the tutorial takes position 1 as the hat shop.
        SkinShopWindow[] shops =
        [
            ShopWindowBuilder.Countries(runtime, ui, shopCanvas, catalogs),
            ShopWindowBuilder.Hats(runtime, ui, shopCanvas, catalogs),
            ShopWindowBuilder.Emotions(runtime, ui, shopCanvas, catalogs),
            ShopWindowBuilder.Weapons(runtime, ui, shopCanvas, catalogs),
        ];
        // Needs both the finished shops and the ball. The "!" checks nothing, so the showcase
        // template has to carry a StatsCounter, as well as the VessaEntity and Blinking fetched
        // for the installer.
        var custom = CustomWindowBuilder.Build(ui, canvas, shops, catalogs, ball.GetComponent<StatsCounter>()!);
        // The first custom button serves three users below: the alert badge, the tutorial's
        // "Skins" step and the alert service.
        var customButton = main.Menu._customButtons[0];
        AlertBadgeBuilder.Add(ui, customButton.SceneObject, MenuLayout.CustomButton + new Vector2(140f, 50f));
        // The spot is given the stand and not the ball, so the stage, which is also the stand's
        // child, goes wherever the ball goes.
        var spot = canvas.AddComponent<ShowcaseSpot>();
        (spot._mainMenu, spot._stand) = (main.Menu._canvasGroup, stand);
        // ToWorld puts the screen's centre at zero and maps half the reference height to ViewSize:
        // a point on the top edge gets y = 1.6, and one a quarter of the height above the centre
        // gets 0.8.
        spot._menuPlace = new Vector3(ToWorld(MenuLayout.Showcase), 0f);
        spot._wardrobePlace = new Vector3(ToWorld(ShopWindowBuilder.ShowcaseCentre), 0f);
        spot._wardrobeScale = WardrobeScale;

        // The steps hold the real buttons, so the menu, the customisation window and the shops
        // must exist by now. "Hats" and "Back" both use index 1; change them together, or the
        // player is sent into one shop and shown the close button of another.
        var tutorial = MenuTutorialBuilder.Build(ui,
            new("Battle", main.Menu._battleButton, MenuLayout.BattleButton + new Vector2(270f, -10f), new(0f, 150f), "Tap to battle!"),
            new("Skins", customButton, MenuLayout.CustomButton + new Vector2(120f, -70f), new(-60f, 200f), "Dress up your ball"),
            new("Hats", custom._buttons[1]._button, CustomWindowBuilder.ShopButtonCentres[1] + new Vector2(170f, -170f), new(-380f, -40f), "Try on a hat"),
            new("Back", shops[1]._closeButton, ShopWindowBuilder.CloseButtonCentre + new Vector2(-40f, -150f), new(-400f, 0f), "Back when done"));

        // Sort order 55 ranks this canvas above the shop canvas at 10, so the rate window is not
        // hidden behind an open shop.
        var rateCanvas = ui.Canvas("Rate canvas", sortOrder: 55);
        var rateUs = rateCanvas.AddComponent<RateUsWindowTutorial>();
        rateUs._window = SettingsScreenBuilder.BuildRateWindow(ui, rateCanvas, project.Resolve<ExternalPages>());
        rateUs._menuTutorial = tutorial;

        // One advertisement service is shared: the main window gets it here, and the reward player
        // gets it through Shop.
        var ads = runtime.CreateObject("Ads");
        var adsService = ads.AddComponent<AdsService>();
        adsService._interstitial = ads.AddComponent<InterstitialsShower>();
        adsService._rewardShower = ads.AddComponent<RewardShower>();

        var root = canvas.AddComponent<MainWindow>();
        root._mainMenu = main.Menu;
        root._customWindow = custom;
        root._adsService = adsService;
        root._rateUs = rateUs;
        CheatWindowBuilder.Build(ui, main.VersionMark, catalogs.Leagues);

        var presenter = Shop(runtime, adsService, main.RewardButtons, shops, catalogs);
        var alerts = Alerts(shopCanvas, shops, custom._buttons, customButton);
        var sounds = SoundListBuilder.Build(runtime, project.Resolve<SoundLibrary>());
        // The four initializers sit on one object and are fetched from it by type below, so each
        // type must have been added there.
        var skins = SkinInitializers(runtime, catalogs);
        var driver = runtime.CreateObject("Menu");
        driver.AddComponent<GameContextInitializer>();
        // The installer copies these references as it is created, so this step stays last;
        // anything built later would have to be assigned to it separately.
        driver.AddComponent<SceneContext>().Installers.Add(new MenuInstaller
        {
            _countryballCollectionData = catalogs.Countries,
            _emotionsCollectionData = catalogs.Emotions,
            _weaponCollectionData = catalogs.Weapons,
            _hatsCollectionData = catalogs.Hats,
            _shopPresenter = presenter,
            _skinInitializer = skins.GetComponent<SkinInitializer>()!,
            _emotionInitializer = skins.GetComponent<EmotionInitializer>()!,
            _weaponInitializer = skins.GetComponent<WeaponInitializer>()!,
            _hatInitializer = skins.GetComponent<HatInitializer>()!,
            _moneyAdapter = main.Money,
            _entity = ball.GetComponent<VessaEntity>()!,
            _nameChanger = main.Name,
            _leagueDataCollection = catalogs.Leagues,
            _leagueView = main.League,
            _soundList = sounds,
            _alertService = alerts,
            _blinking = ball.GetComponent<Blinking>()!,
            _shops = shops,
        });
    }

    // A reference-screen point as a world point of the menu's camera.
    private static Vector2 ToWorld(Vector2 screen) =>
        (screen - new Vector2(VirtualScreen.Width, VirtualScreen.Height) / 2f) / (VirtualScreen.Height / 2f) * ViewSize;

    // The camera, the league's scenery, and the stand: the stage with the showcase ball standing on it.
    private static (Transform Stand, SceneObject Ball) World(EngineRuntime runtime, ArtLibrary art, UiArtLibrary uiArt, League league)
    {
        var camera = runtime.CreateObject("Camera");
        // The camera stands at z = -10, with the ball at 0, the stage at 1 and the scenery at 5,
        // each farther from it than the last.
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = ViewSize;
        var scenery = art.Background(league.Division);
        // Dividing by the view's width in units (2 x 1.6 x aspect, about 5.69 at 16:9) makes the
        // picture as wide as the view whatever its pixel size; its height follows from its own
        // proportions.
        SpriteObjects.Add(runtime, "Scenery", scenery, new Vector3(0f, 0f, 5f), SortingLayers.Background,
            pixelsPerUnit: scenery.Width / (2f * ViewSize * VirtualScreen.Aspect));
        var stand = runtime.CreateObject("Showcase stand");
        // The same point as the spot's _menuPlace, so the stand starts in its main-menu position.
        stand.Transform.Position = new Vector3(ToWorld(MenuLayout.Showcase), 0f);
        var pedestal = uiArt.Menu(MenuPicture.Pedestal);
        // The offset is measured from the ball's centre: one radius down, plus a gap of 0.02. The
        // stage comes out 1.5 units wide, so a 600-pixel picture would get 400 pixels per unit.
        SpriteObjects.Add(runtime, "Stage", pedestal, new Vector3(0f, -CountryballTuning.Radius - 0.02f, 1f),
            SortingLayers.Background, order: 1, parent: stand, pixelsPerUnit: pedestal.Width / 1.5f);
        var ball = runtime.Instantiate(CountryballTemplates.Showcase(runtime, art), stand);
        // Puts the ball's centre on the stand's origin, which the stage's offset relies on.
        ball.Transform.LocalPosition = Vector3.Zero;
        return (stand.Transform, ball);
    }

    // The shop's presenter and controller, and the menu's listeners to the shops: rewarded advertisements, purchase sounds.
    private static ShopPresenter Shop(EngineRuntime runtime, AdsService ads, Button[] rewardButtons, SkinShopWindow[] shops, GameCatalogs catalogs)
    {
        var shopObject = runtime.CreateObject("Shop");
        var presenter = shopObject.AddComponent<ShopPresenter>();
        var skinView = shopObject.AddComponent<SkinView>();
        skinView._shops = shops;
        (skinView._countryballCollectionData, skinView._hatsCollectionData) = (catalogs.Countries, catalogs.Hats);
        (skinView._emotionsCollectionData, skinView._weaponCollectionData) = (catalogs.Emotions, catalogs.Weapons);
        // The reward chain runs from the buttons and advertisements to this player, and from the
        // player to the reward service, which holds the sum to pay.
        var player = shopObject.AddComponent<RewardPlayer>();
        player._buttons = rewardButtons;
        player._adsService = ads;
        // The name is spelled from the root because a bare MenuScene here means this class, not
        // the namespace.
        var rewards = shopObject.AddComponent<Plumwick.MenuScene.RewardService>();
        rewards._rewardPlayer = player;
        rewards._rewardMoneyValue = MainMenuBuilder.RewardMoney;
        shopObject.AddComponent<ShopSoundPlayer>()._shops = shops;
        return presenter;
    }

    /// <summary>
    /// Pairs each shop with the button that opens it by position, so both arrays need at least four
    /// entries in the same order: country, hat, emotion, weapon.
    /// </summary>
    private static AlertService Alerts(SceneObject holder, SkinShopWindow[] shops, ShopButton[] buttons, Button customButton)
    {
        var alerts = holder.AddComponent<AlertService>();
        (alerts._countryShop, alerts._hatShop, alerts._emotionShop, alerts._weaponShop) = (shops[0], shops[1], shops[2], shops[3]);
        (alerts._countryShopButton, alerts._hatShopButton) = (buttons[0]._button, buttons[1]._button);
        (alerts._emotionShopButton, alerts._weaponShopButton, alerts._customButton) = (buttons[2]._button, buttons[3]._button, customButton);
        return alerts;
    }

    /// <summary>
    /// Gives each initializer its catalog as soon as it is added, so all four are filled before the
    /// installer receives them.
    /// </summary>
    private static SceneObject SkinInitializers(EngineRuntime runtime, GameCatalogs catalogs)
    {
        var skins = runtime.CreateObject("Skin initializers");
        skins.AddComponent<SkinInitializer>().Catalog = catalogs.Countries;
        skins.AddComponent<EmotionInitializer>().Catalog = catalogs.Emotions;
        skins.AddComponent<WeaponInitializer>().Catalog = catalogs.Weapons;
        skins.AddComponent<HatInitializer>().Catalog = catalogs.Hats;
        return skins;
    }
}
