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
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Rendering;
using Plumwick.Mechanics;
using Plumwick.MenuScene;
using Plumwick.MenuScene.Tutorial;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Content.Scenes;

/// <summary>
/// The menu: the player's league scenery with the showcase ball on its stage in the middle, the main menu and the
/// customisation window over it, the menu tutorial's layer, the rate-us window and the testers' window, the scene's
/// sounds and advertisements, and the installer that composes it all.
/// </summary>
public static class MenuScene
{
    /// <summary>Half the height of the view in world units: the ball (one unit across) fills about a third of the screen's height.</summary>
    public const float ViewSize = 1.6f;

    /// <summary>Builds the scene's objects from the run's art, sounds, catalogs and records.</summary>
    public static void Build(EngineRuntime runtime, DiContainer project)
    {
        var art = project.Resolve<ArtLibrary>();
        var catalogs = project.Resolve<GameCatalogs>();
        var ui = new UiBuilder(runtime, project.Resolve<UiArtLibrary>());
        var league = catalogs.Leagues.Get(project.Resolve<ScoresSaveData>().Scores);
        var ball = World(runtime, art, ui.Art, league);

        var canvas = ui.Canvas("Menu canvas");
        var main = MainMenuBuilder.Build(ui, canvas);
        var custom = CustomWindowBuilder.Build(ui, canvas);
        var tutorial = MenuTutorialBuilder.Build(ui,
            new("Battle", main.Menu._battleButton, MenuLayout.BattleButton + new Vector2(270f, -10f), "Tap to battle!"),
            new("Skins", main.Menu._customButtons[0], MenuLayout.CustomButton + new Vector2(190f, -20f), "Dress up your ball"),
            new("Back", custom._closeWindowButton, MenuLayout.CustomCloseButton + new Vector2(-40f, -150f), "Back to the menu"),
            new("Free coins", main.RewardButtons[1], MenuLayout.FreeMoneyButton + new Vector2(60f, -140f), "Free coins here!"));

        var rateCanvas = ui.Canvas("Rate canvas", sortOrder: 55);
        var rateUs = rateCanvas.AddComponent<RateUsWindowTutorial>();
        rateUs._window = SettingsScreenBuilder.BuildRateWindow(ui, rateCanvas, project.Resolve<ExternalPages>());
        rateUs._menuTutorial = tutorial;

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

        var sounds = SoundListBuilder.Build(runtime, project.Resolve<SoundLibrary>());
        var skins = SkinInitializers(runtime, catalogs);
        var driver = runtime.CreateObject("Menu");
        driver.AddComponent<GameContextInitializer>();
        driver.AddComponent<SceneContext>().Installers.Add(new MenuInstaller
        {
            _countryballCollectionData = catalogs.Countries,
            _emotionsCollectionData = catalogs.Emotions,
            _weaponCollectionData = catalogs.Weapons,
            _hatsCollectionData = catalogs.Hats,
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
            _blinking = ball.GetComponent<Blinking>()!,
        });
    }

    // The camera, the league's scenery, the stage and the showcase ball standing on it.
    private static SceneObject World(EngineRuntime runtime, ArtLibrary art, UiArtLibrary uiArt, League league)
    {
        var camera = runtime.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = ViewSize;
        var scenery = art.Background(league.Division);
        SpriteObjects.Add(runtime, "Scenery", scenery, new Vector3(0f, 0f, 5f), SortingLayers.Background,
            pixelsPerUnit: scenery.Width / (2f * ViewSize * VirtualScreen.Aspect));
        var stand = new Vector2(0f, (MenuLayout.Showcase.Y - VirtualScreen.Height / 2f) / (VirtualScreen.Height / 2f) * ViewSize);
        var pedestal = uiArt.Menu(MenuPicture.Pedestal);
        SpriteObjects.Add(runtime, "Stage", pedestal, new Vector3(stand + new Vector2(0f, -CountryballTuning.Radius - 0.02f), 1f),
            SortingLayers.Background, order: 1, pixelsPerUnit: pedestal.Width / 1.5f);
        var ball = runtime.Instantiate(CountryballTemplates.Showcase(runtime, art));
        ball.Transform.Position = new Vector3(stand, 0f);
        return ball;
    }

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
