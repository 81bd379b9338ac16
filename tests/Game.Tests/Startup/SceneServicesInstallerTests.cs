/*
 * Checks how a scene gets its settings when the file has been damaged or deleted since the program
 * started. The constructor runs the project installer on a fresh directory and registers a "Game"
 * scene whose context runs the scene installer. A test then spoils the settings file, loads the
 * scene and looks at the file, the log and the scene's container. The scene's own settings record
 * is not read directly but inferred from what switching the sound saves.
 */
using GameElements.Vessa;
using Plumwick.Engine;
using Plumwick.Engine.Audio;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Enums;
using Plumwick.Installers;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;

namespace Plumwick.Tests.Startup;

public class SceneServicesInstallerTests
{
    private readonly HeadlessHost _host = new(1f / 60);
    private readonly DiContainer _project = new();
    private readonly MemoryLogSink _logged = new();
    private readonly SaveSystem _saves;
    /// <summary>
    /// Null until "Game" has been loaded, since the Capture installer fills it during the load.
    /// </summary>
    private DiContainer? _scene;

    public SceneServicesInstallerTests()
    {
        var runtime = _host.Runtime;
        runtime.Log.AddSink(_logged);
        var directory = Directory.CreateTempSubdirectory("plumwick-scene-services-").FullName;
        _project.Bind(new Haptics());
        new ProjectInstaller(directory, runtime.Log, new WebPageOpener(runtime.Log, _ => { })).InstallBindings(_project);
        _saves = _project.Resolve<SaveSystem>();
        // Has to come before a scene is loaded, so that the scene's context finds the project
        // container.
        SceneInjection.Attach(runtime, _project);
        runtime.Scenes.Register("Game", _ =>
        {
            var root = runtime.CreateObject("GameContext");
            var sounds = root.AddComponent<SoundList>();
            var source = root.AddComponent<AudioSource>();
            source.Clip = new AudioClip("tone", 8000, new float[80]);
            // One silent source stands in every sound field, so a sound played by a service finds
            // a source whichever it is.
            sounds._backgroundMusic = sounds._enemyDeath = sounds._shoot = sounds._hit = sounds._waterFall = source;
            sounds._upgradeButtonSound = sounds._buyButtonSound = sounds._winSound = sounds._reloadSound = source;
            var context = root.AddComponent<KelmGameContext>();
            var scene = root.AddComponent<SceneContext>();
            scene.Installers.Add(new SceneServicesInstaller(sounds, context, null));
            // Listed after the services installer and given the same container, which it hands to
            // the test.
            scene.Installers.Add(new Capture(container => _scene = container));
        });
    }

    // The scene's own settings record, seen through what its sound switch writes.
    private SettingsSaveData AfterSwitchingSound()
    {
        // The switch inverts the record held by the scene and saves it, so a saved value of false
        // means that the scene had started with sound on. It must be called after the load, and
        // each call flips the value again.
        _scene!.Resolve<SoundService>().SwitchSound();
        return _saves.LoadData<SettingsSaveData>()!;
    }

    [Fact]
    public void A_damaged_settings_file_at_scene_load_is_kept_aside_and_the_scene_starts_with_fresh_defaults()
    {
        byte[] damaged = [9, 9, 9];
        File.WriteAllBytes(_saves.PathOf<SettingsSaveData>(), damaged);

        _host.Runtime.Scenes.LoadNow("Game");

        Assert.Equal("Game", _host.Runtime.Scenes.Current!.Name);
        // Read before the switch below, so it shows that the defaults were saved during the load
        // itself.
        Assert.True(_saves.LoadData<SettingsSaveData>()!.Sound);
        var aside = Assert.Single(Directory.GetFiles(_saves.Directory, "SettingsData.fun.broken-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Contains(_logged.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("SettingsData.fun", StringComparison.Ordinal));
        Assert.False(AfterSwitchingSound().Sound);
    }

    [Fact]
    public void A_missing_settings_file_at_scene_load_gives_a_fresh_saved_record_not_the_run_s_copy()
    {
        // Taken before the load so that it can be compared afterwards: the scene's switch turns
        // its own record off, while this one has to stay on.
        var runCopy = _project.Resolve<SettingsSaveData>();
        File.Delete(_saves.PathOf<SettingsSaveData>());

        _host.Runtime.Scenes.LoadNow("Game");

        Assert.Equal((JoystickTypes.Circle, true, true), Describe(_saves.LoadData<SettingsSaveData>()!));
        Assert.False(AfterSwitchingSound().Sound);
        Assert.True(runCopy.Sound);
    }

    /// <summary>
    /// Makes a tuple because tuples compare by value, which lets one assertion cover the three
    /// settings.
    /// </summary>
    private static (JoystickTypes, bool, bool) Describe(SettingsSaveData settings) => (settings.JoystickType, settings.Vibration, settings.Sound);

    private sealed class Capture(Action<DiContainer> capture) : IInstaller
    {
        public void InstallBindings(DiContainer container) => capture(container);
    }
}
