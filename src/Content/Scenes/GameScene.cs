using System.Numerics;
using GameElements;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Analytics;
using Plumwick.Components;
using Plumwick.Content.Arena;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Composition;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Sound;
using Plumwick.Content.Ui;
using Plumwick.Content.Ui.Battle;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.GameEntities;
using Plumwick.Installers;
using Plumwick.Level;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.UI;

namespace Plumwick.Content.Scenes;

/// <summary>
/// The battle scene: the division's sky behind the battle camera, the player's ball with the battle screen built around
/// it (sticks, counters, kill feed, count-in, revive, roulette, result and league-up windows), the settings screen, the
/// advertisement service, and the battle's installer with the templates it copies (the bomb pools, the controls, the
/// payout, the skin and colour initializers, the revive-and-reward service), driven by the
/// <see cref="GameInitializer"/> from the count-in to the menu.
/// </summary>
public static class GameScene
{
    /// <summary>Where the camera opens the battle, looking at the whole arena.</summary>
    public static readonly Vector3 OpeningView = new(0, -1.5f, -10);

    /// <summary>Half the height of the opening view, in world units: the whole arena fits with sky above it.</summary>
    public const float ViewSize = 11f;

    /// <summary>Seconds between the deciding death and the result screens, to watch the end.</summary>
    public const float EndPause = 2f;

    /// <summary>Builds the scene's objects from the run's art, sounds, catalogs and pages.</summary>
    public static void Build(EngineRuntime runtime, DiContainer project)
    {
        var art = project.Resolve<ArtLibrary>();
        var catalogs = project.Resolve<GameCatalogs>();
        var world = PhysicsWorld2D.For(runtime);
        GameLayers.Configure(world.CollisionMatrix);
        world.Gravity = new Vector2(0, CountryballTuning.WorldGravity);
        var (camera, sky) = CameraAndSky(runtime, art, catalogs, project.Resolve<ScoresSaveData>());
        var ui = new UiBuilder(runtime, project.Resolve<UiArtLibrary>());
        var sticks = BattleSticksBuilder.Build(ui);
        var settings = SettingsScreenBuilder.Build(ui, project.Resolve<ExternalPages>());
        var player = runtime.Instantiate(CountryballTemplates.Player(runtime, art)).GetComponent<VessaEntity>()!;
        var screen = BattleScreenBuilder.Build(ui, sticks, camera, player, catalogs);
        Tag(ui, screen, camera, player, isPlayer: true);

        var driverObject = runtime.CreateObject("Game");
        var driver = driverObject.AddComponent<GameInitializer>();
        driver.Pause = EndPause;
        driverObject.AddComponent<SceneContext>().Installers.Add(new LevelInstaller
        {
            Host = driver,
            Player = player,
            BulletsFactoryCollection = Pools(runtime, catalogs.Colors),
            MoveJoystickInput = Template<MoveJoystickInput>(runtime, input => input.Joystick = sticks.Move),
            AttackJoystickInput = Template<AttackJoystickInput>(runtime, input => input.Joystick = sticks.Shoot),
            PlayerMover = Template<PlayerMover>(runtime),
            PlayerShooter = Template<PlayerShooter>(runtime),
            EnemyCounter = screen.EnemyCounter,
            SkinInitializer = SkinInitializers(runtime, catalogs),
            GameRewardService = Template<GameRewardService>(runtime),
            LeagueDataCollection = catalogs.Leagues,
            TutorialsLevelsDataCollection = catalogs.TutorialLevels,
            LevelsDataCollection = catalogs.Levels,
            SettingsPresenter = settings._settingsPresenter,
            SoundList = SoundListBuilder.Build(runtime, project.Resolve<SoundLibrary>()),
            GiveUpButton = screen.Hud.GiveUp,
            ColorInitializer = Template<EntityColorInitializer>(runtime, colours => colours.Data = catalogs.Colors),
            AdsService = Ads(runtime),
            MainWindow = screen.MainWindow,
            RewardService = Template<RewardService>(runtime),
            CameraElements = [.. BattleCameraBuilder.Build(runtime, camera, sky).Cast<IGameElement>()],
            EnemyCreated = enemy => Tag(ui, screen, camera, enemy, isPlayer: false),
        });
    }

    // A ball's name and health over it, listening as part of the ball.
    private static void Tag(UiBuilder ui, BattleScreen screen, Camera camera, VessaEntity ball, bool isPlayer) =>
        ball.SceneObject.GetComponent<KelmGameElementGroup>()!.GameElements.AddRange(BallTagBuilder.Build(ui, screen.TagCanvas, ball, camera, isPlayer));

    private static (Camera Camera, SceneObject Sky) CameraAndSky(EngineRuntime runtime, ArtLibrary art, GameCatalogs catalogs, ScoresSaveData scores)
    {
        var cameraObject = runtime.CreateObject("Camera");
        cameraObject.Transform.Position = OpeningView;
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = ViewSize;
        var sky = runtime.CreateObject("Background");
        sky.Transform.Position = OpeningView with { Z = 5 };
        var background = sky.AddComponent<SpriteRenderer>();
        var texture = art.Background(catalogs.Leagues.Get(scores.Scores).Division.ToString());
        float viewWidth = 2f * ViewSize * VirtualScreen.Width / VirtualScreen.Height;
        background.Sprite = Sprite.Create(texture, texture.Width / viewWidth);
        background.SortingLayer = SortingLayers.Background;
        return (camera, sky);
    }

    private static BulletsFactoryCollection Pools(EngineRuntime runtime, GameObjectsColorsData colors)
    {
        var pool = runtime.CreateTemplate("Bomb pool").AddComponent<BulletFactory>();
        pool.Capacity = ProjectileTemplates.BombsPerColour;
        var collection = Template<BulletsFactoryCollection>(runtime);
        collection.GameObjectsColorsData = colors;
        collection.Template = pool;
        return collection;
    }

    private static VessaEntity SkinInitializers(EngineRuntime runtime, GameCatalogs catalogs)
    {
        var template = runtime.CreateTemplate("Skin initializers");
        var skin = template.AddComponent<SkinInitializer>();
        skin.Catalog = catalogs.Countries;
        var emotion = template.AddComponent<EmotionInitializer>();
        emotion.Catalog = catalogs.Emotions;
        var hat = template.AddComponent<HatInitializer>();
        hat.Catalog = catalogs.Hats;
        var weapon = template.AddComponent<WeaponInitializer>();
        weapon.Catalog = catalogs.Weapons;
        var entity = template.AddComponent<VessaEntityBase>();
        entity.Elements = [skin, emotion, hat, weapon];
        return entity;
    }

    private static AdsService Ads(EngineRuntime runtime)
    {
        var ads = runtime.CreateObject("Ads");
        ads.SetActive(false);
        var service = ads.AddComponent<AdsService>();
        service._interstitial = ads.AddComponent<InterstitialsShower>();
        service._rewardShower = ads.AddComponent<RewardShower>();
        ads.SetActive(true);
        return service;
    }

    private static T Template<T>(EngineRuntime runtime, Action<T>? setUp = null)
        where T : Component, new()
    {
        var part = runtime.CreateTemplate(typeof(T).Name).AddComponent<T>();
        setUp?.Invoke(part);
        return part;
    }
}
