using Plumwick.Content.Sound;
using Plumwick.Engine;
using Plumwick.Engine.Audio;
using Plumwick.Other;

namespace Plumwick.Content.Ui;

/// <summary>Builds a scene's sound list: one audio source per game sound, the music looping quietly under the rest.</summary>
public static class SoundListBuilder
{
    /// <summary>Builds the sources on a new object "Sounds".</summary>
    public static SoundList Build(EngineRuntime runtime, SoundLibrary sounds)
    {
        var soundsObject = runtime.CreateObject("Sounds");
        var list = soundsObject.AddComponent<SoundList>();
        AudioSource Source(string name, float volume = 1f, bool loop = false)
        {
            var source = runtime.CreateObject(name, soundsObject).AddComponent<AudioSource>();
            source.Clip = sounds.Get(name);
            source.Volume = volume;
            source.Loop = loop;
            return source;
        }
        list._backgroundMusic = Source("BackgroundMusic", 0.45f, loop: true);
        list._enemyDeath = Source("EnemyDeath");
        list._shoot = Source("Shoot", 0.8f);
        list._hit = Source("Hit");
        list._waterFall = Source("FallInWater");
        list._upgradeButtonSound = Source("UpgradeButtonSound");
        list._buyButtonSound = Source("BuyButtonSound");
        list._winSound = Source("WinSound");
        list._reloadSound = Source("ReloadSound", 0.6f);
        return list;
    }
}
