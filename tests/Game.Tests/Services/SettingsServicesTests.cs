/*
 * Checks that the sound, vibration and joystick services start from saved settings and write each
 * change back to disk. Each test saves a SettingsSaveData, loads it again and passes the loaded
 * object to the services together with the same SaveSystem. The assertions then read either the
 * live audio and haptics objects or a fresh load of the file, so a change kept only in memory
 * would fail.
 */
using Plumwick.Engine;
using Plumwick.Engine.Audio;
using Plumwick.Engine.Platform;
using Plumwick.Enums;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.Vibrations;

namespace Plumwick.Tests.Services;

public class SettingsServicesTests
{
    /// <summary>
    /// xUnit builds a new instance per test, so each test writes to its own uniquely named
    /// directory and cannot read another's settings.
    /// </summary>
    private readonly string _directory = Directory.CreateTempSubdirectory("plumwick-services-").FullName;
    private readonly SaveSystem _saveSystem;
    private readonly EngineRuntime _runtime = new();

    public SettingsServicesTests() => _saveSystem = new SaveSystem(_directory, FileNamesContainer.ForGameFiles());

    private SoundList NewSoundList() => TestSoundList.Build(_runtime);

    /// <summary>
    /// Saves and loads so that the services begin with what the file yields, not with the object
    /// built here. A test with several services must pass this one result to each of them.
    /// </summary>
    private SettingsSaveData SavedSettings(JoystickTypes joystick, bool vibration, bool sound)
    {
        var settings = new SettingsSaveData(joystick, vibration, sound);
        _saveSystem.SaveData(settings);
        return _saveSystem.LoadData<SettingsSaveData>()!;
    }

    [Fact]
    public void Sound_saved_off_starts_every_source_muted_and_a_switch_unmutes_and_saves()
    {
        var settings = SavedSettings(JoystickTypes.Circle, vibration: true, sound: false);
        var list = NewSoundList();
        var sound = new SoundService(settings.Sound, settings, list, _saveSystem);
        sound.PlayShootSound();

        // Muting does not stop playback: the source runs while its effective volume is 0.
        Assert.True(list.Shoot.IsPlaying);
        Assert.Equal(0f, list.Shoot.EffectiveVolume);
        Assert.True(sound.SwitchSound());
        // This is a different source from the one played above, which shows that the switch
        // reaches beyond the shoot sound.
        Assert.False(list.ReloadSound.Mute);
        Assert.True(_saveSystem.LoadData<SettingsSaveData>()!.Sound);
    }

    [Fact]
    public void Vibration_saved_off_switches_the_global_haptics_off_for_every_clip()
    {
        // Both Vibration objects wrap this one Haptics, which is how the service's switch reaches
        // a clip it was never given.
        var haptics = new Haptics();
        var settings = SavedSettings(JoystickTypes.Circle, vibration: false, sound: true);
        var service = new VibrationsService(new Vibration(haptics), settings, settings.Vibration, _saveSystem);
        var ballsOwnClip = new Vibration(haptics);
        ballsOwnClip.PlayShortClip();
        Assert.Empty(haptics.Played);

        Assert.True(service.SwitchVibrations());
        ballsOwnClip.PlayShortClip();
        // One entry, not two: the clip asked for while vibration was off is dropped, not played
        // later.
        Assert.Equal([HapticPreset.Warning], haptics.Played);
        Assert.True(_saveSystem.LoadData<SettingsSaveData>()!.Vibration);
    }

    [Fact]
    public void Choosing_the_current_layout_still_saves_and_tells_the_listeners_once()
    {
        var settings = SavedSettings(JoystickTypes.Circle, vibration: true, sound: true);
        var joystick = new JoystickService(settings.JoystickType, settings, _saveSystem);
        int changes = 0;
        joystick.TypeChanged += () => changes++;
        // With the file gone, its existence at the end proves that a save happened even though the
        // chosen value did not change.
        File.Delete(_saveSystem.PathOf<SettingsSaveData>());

        joystick.ChangeType(JoystickTypes.Circle);

        Assert.Equal(1, changes);
        Assert.True(File.Exists(_saveSystem.PathOf<SettingsSaveData>()));
    }

    [Fact]
    public void Three_switches_in_one_scene_leave_all_three_in_the_file()
    {
        var settings = SavedSettings(JoystickTypes.Circle, vibration: true, sound: true);
        // The three services share one settings object. With separate copies, the last save would
        // put back the old sound and vibration values, since each save writes the whole object.
        var sound = new SoundService(settings.Sound, settings, NewSoundList(), _saveSystem);
        var vibration = new VibrationsService(new Vibration(new Haptics()), settings, settings.Vibration, _saveSystem);
        var joystick = new JoystickService(settings.JoystickType, settings, _saveSystem);

        sound.SwitchSound();
        vibration.SwitchVibrations();
        joystick.ChangeType(JoystickTypes.Oval);

        var saved = _saveSystem.LoadData<SettingsSaveData>()!;
        Assert.Equal((JoystickTypes.Oval, false, false), (saved.JoystickType, saved.Vibration, saved.Sound));
    }
}
