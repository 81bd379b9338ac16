using BrindlefoxAds;
using BrindlefoxAds.Sdk;
using BrindlefoxAnalytics;
using BrindlefoxAnalytics.Sdk;
using Plumwick.Analytics;
using Plumwick.Content.Art;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Data;
using Plumwick.Content.Scenes;
using Plumwick.Content.Sound;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Installers;

namespace Plumwick.Content.Composition;

/// <summary>
/// Puts a run of the game together: the platform stand-ins and the project scope (every save record loaded or
/// created), the advertisement and analytics managers that live for the whole run, injection of every scene, and
/// the scenes themselves.
/// </summary>
public static class GameComposition
{
    /// <summary>The money a new player starts with: enough for a look round the shop, not for a weapon upgrade.</summary>
    public const int StartMoney = 100;

    /// <summary>The new player's name.</summary>
    public const string DefaultName = "Player";

    /// <summary>Where a new player stands on the leaderboard.</summary>
    public const int LeaderboardStartPosition = 987;

    /// <summary>Builds the run's project scope and hooks every scene into it; call once, before the first scene.</summary>
    /// <remarks>
    /// Runs that follow one another on one thread (tests restarting the game) may hand in the art libraries of an
    /// earlier run: the pictures are the same, and drawing them again is most of the cost of a start. The game keeps
    /// painted pictures on disk from a worker thread (<paramref name="keepArtOnWorker"/>); runs that delete their data
    /// directory when done keep them at once. The game also has every user-interface picture and the world's pictures
    /// drawn (or read back) and every sound synthesised on worker threads while the catalogs load
    /// (<paramref name="prepareAhead"/>), so that its first frame only sends the pictures to the graphics card. A run
    /// whose first frame shows none of them hands the drawing to <paramref name="drawLater"/> instead of waiting for
    /// it: the world's pictures, which the levels' templates are built from, are handed in being drawn, to be waited
    /// for before the first scene that shows them is built; the user interface's, which no template needs, are handed
    /// in as a start, to be made once that frame is shown, so that they do not crowd the window's opening.
    /// </remarks>
    public static DiContainer Compose(EngineRuntime runtime, string dataDirectory, ArtLibrary? art = null, UiArtLibrary? uiArt = null,
        bool keepArtOnWorker = false, bool prepareAhead = false, Action<Task, Func<Task>>? drawLater = null)
    {
        var project = new DiContainer();
        project.Bind(runtime);
        project.Bind(runtime.Log);
        var artCache = new ArtCache(Path.Combine(dataDirectory, "cache", "art"), runtime.Log, keepArtOnWorker);
        art ??= new ArtLibrary(artCache);
        project.Bind(art);
        uiArt ??= new UiArtLibrary(artCache);
        var uiDrawn = prepareAhead && drawLater is null ? uiArt.DrawAllAhead() : Task.CompletedTask;
        var worldDrawn = prepareAhead ? art.DrawWorldAhead() : Task.CompletedTask;
        var sounds = new SoundLibrary();
        // A thread of its own: the pool is busy drawing the pictures.
        var soundsMade = prepareAhead
            ? Task.Factory.StartNew(sounds.MakeAll, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
            : Task.CompletedTask;
        var skinSprites = SkinSprites.From(art);
        var catalogs = CatalogLoader.Load(CatalogLoader.DefaultDirectory, name => skinSprites(name) ?? uiArt.ShopSprite(name),
            new CatalogTemplates(runtime, art, CatalogLoader.DefaultDirectory, uiArt),
            whileTemplatesBuild: start => InstallSaves(project, runtime.Log, dataDirectory, start));
        project.Bind(catalogs);
        project.Bind(uiArt);
        project.Bind(sounds);
        project.Bind(new Haptics());
        project.Bind<ISocialSdk>(new LoggingSocialSdk(runtime.Log));
        project.Bind(DeviceInfo.FromProc());
        project.Bind(new KeyValueStore(Path.Combine(dataDirectory, "settings.json"), runtime.Log));
        if (!runtime.TryGetSystem<ApplicationSettings>(out var application))
        {
            application = new ApplicationSettings();
            runtime.AddSystem(application);
        }
        project.Bind(application);
        CreateRunManagers(runtime, dataDirectory);
        SceneInjection.Attach(runtime, project);
        GameScenes.Register(runtime, project);
        if (prepareAhead && drawLater is not null)
        {
            drawLater(worldDrawn, uiArt.DrawAllAhead);
        }
        else
        {
            uiDrawn.GetAwaiter().GetResult();
            worldDrawn.GetAwaiter().GetResult();
        }
        soundsMade.GetAwaiter().GetResult();
        return project;
    }

    // Every save record loaded or created, and the pages the game links to. Nothing here touches the runtime, so it is
    // done while the catalogs' templates are still being built, the longest part of a start.
    private static void InstallSaves(DiContainer project, Log log, string dataDirectory, StartSkins start)
    {
        var pages = ExternalPages.Load(CatalogLoader.DefaultDirectory);
        var opener = new WebPageOpener(log);
        project.Bind(opener);
        project.Bind(pages);
        new ProjectInstaller(dataDirectory, log, opener)
        {
            _statMoney = StartMoney,
            _leaderboardStartValue = LeaderboardStartPosition,
            _defaultName = DefaultName,
            _privacyPolicyURL = pages.PrivacyPolicy,
            _startCountryballDataCollection = start.Country,
            _startHatsStartSkinsData = start.Hat,
            _startEmotionsStartSkinsData = start.Emotion,
            _startWeaponStartSkinsData = start.Weapon,
        }.InstallBindings(project);
    }

    private static void CreateRunManagers(EngineRuntime runtime, string dataDirectory)
    {
        var ads = runtime.CreateObject("AdsManager");
        ads.SetActive(false);
        ads.AddComponent<AdsManager>();
        ads.AddComponent<PlaceholderAdView>();
        runtime.Scenes.KeepAcrossLoads(ads);
        ads.SetActive(true);

        var analytics = runtime.CreateObject("AnalyticsManager");
        analytics.SetActive(false);
        analytics.AddComponent(new AnalyticsSdkComp(new JsonLinesAnalyticsSdk(dataDirectory, runtime.Log)));
        analytics.AddComponent(new AttributionSdkComp(new LoggingAttributionSdk(runtime.Log)));
        analytics.AddComponent<AnalyticsManager>();
        runtime.Scenes.KeepAcrossLoads(analytics);
        analytics.SetActive(true);
    }
}
