/*
 * Checks which scene the start loader opens and how long it waits for the ads SDK. The constructor
 * installs the project and registers "Boot", which holds the loader, and "Game". A test then saves
 * the tutorial state if it matters, creates an ads manager that does or does not initialize by
 * itself, loads "Boot" and steps frames until another scene is current.
 */
using BrindlefoxAds;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Installers;
using Plumwick.Other;
using Plumwick.Save;

namespace Plumwick.Tests.Startup;

public class StartLoaderTests
{
    private readonly HeadlessHost _host = new(1f / 60);
    private readonly DiContainer _project = new();

    private readonly MemoryLogSink _logged = new();

    public StartLoaderTests()
    {
        var runtime = _host.Runtime;
        runtime.Log.AddSink(_logged);
        var directory = Directory.CreateTempSubdirectory("plumwick-boot-").FullName;
        new ProjectInstaller(directory, runtime.Log, new WebPageOpener(runtime.Log, _ => { })).InstallBindings(_project);
        SceneInjection.Attach(runtime, _project);
        runtime.Scenes.Register("Boot", _ => runtime.CreateObject("Boot").AddComponent<StartLoader>());
        runtime.Scenes.Register("Game", _ => runtime.CreateObject("Battle"));
    }

    /// <summary>
    /// Kept out of the constructor so that a test can run with no menu scene registered.
    /// </summary>
    private void RegisterMenu() => _host.Runtime.Scenes.Register("Menu", _ => _host.Runtime.CreateObject("Menu"));

    private AdsManager CreateAdsManager(bool initializeOnStart)
    {
        var managerObject = _host.Runtime.CreateObject("AdsManager");
        // The object is inactive while the component is added, so the flag is already set when
        // activation lets the manager start. It is also kept across loads, or loading "Boot" would
        // take it away.
        managerObject.SetActive(false);
        managerObject.AddComponent<AdsManager>().bInitializeOnStart = initializeOnStart;
        _host.Runtime.Scenes.KeepAcrossLoads(managerObject);
        managerObject.SetActive(true);
        return managerObject.GetComponent<AdsManager>()!;
    }

    private string SceneAfterBoot(int maxFrames)
    {
        _host.Runtime.Scenes.LoadNow("Boot");
        // The result of the wait is not checked; if the frames run out the method returns "Boot",
        // and the caller's comparison fails.
        _host.RunUntil(() => _host.Runtime.Scenes.Current!.Name != "Boot", maxFrames);
        return _host.Runtime.Scenes.Current!.Name;
    }

    [Theory]
    [InlineData(false, "Game")]
    [InlineData(true, "Menu")]
    public void The_tutorial_battle_comes_first_until_it_has_been_won(bool gameComplete, string expected)
    {
        RegisterMenu();
        _project.Resolve<SaveSystem>().SaveData(new TutorialSaveData { GameComplete = gameComplete });
        CreateAdsManager(initializeOnStart: true);

        Assert.Equal(expected, SceneAfterBoot(maxFrames: 10));
    }

    [Fact]
    public void An_initialisation_reported_before_the_loader_listens_is_not_missed()
    {
        CreateAdsManager(initializeOnStart: true);
        _host.Step(5);
        // Confirms that the SDK had reported before "Boot" exists, without which the test would
        // not cover the late listener.
        Assert.True(AdsManager.Instance(_host.Runtime).SdkComponent.IsSdkInitialized);

        // Three frames are 0.05 seconds, far below the time limit, so a loader that waited for
        // another report would still be in "Boot".
        Assert.Equal("Game", SceneAfterBoot(maxFrames: 3));
    }

    [Fact]
    public void An_sdk_that_never_reports_holds_the_start_for_five_seconds_at_most()
    {
        CreateAdsManager(initializeOnStart: false);
        _host.Runtime.Scenes.LoadNow("Boot");

        // With a limit of five seconds this stops at 4.5, still waiting; one more second gives 5.5
        // and the loader must have gone on.
        _host.AdvanceSeconds(StartLoader.InitializationTimeLimit - 0.5f);
        Assert.Equal("Boot", _host.Runtime.Scenes.Current!.Name);
        _host.AdvanceSeconds(1f);
        Assert.Equal("Game", _host.Runtime.Scenes.Current!.Name);
    }

    [Fact]
    public void A_won_tutorial_without_a_menu_scene_opens_the_battle_and_logs_the_gap()
    {
        _project.Resolve<SaveSystem>().SaveData(new TutorialSaveData { GameComplete = true });
        CreateAdsManager(initializeOnStart: true);

        Assert.Equal("Game", SceneAfterBoot(maxFrames: 10));
        // The quotes are part of the search, so the entry has to name the scene and not merely
        // mention a menu.
        Assert.Contains(_logged.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("\"Menu\"", StringComparison.Ordinal));
    }
}
