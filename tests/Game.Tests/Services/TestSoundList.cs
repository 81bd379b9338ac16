/*
 * Builds a SoundList without a scene, by creating a parent object and giving each of its source
 * fields an AudioSource on a child object of its own. SoundService can then play and mute sources
 * in tests with no real audio assets.
 */
using Plumwick.Engine;
using Plumwick.Engine.Audio;
using Plumwick.Other;

namespace Plumwick.Tests.Services;

/// <summary>A sound list whose every source plays one short silent tone, for services that play sounds.</summary>
internal static class TestSoundList
{
    public static SoundList Build(EngineRuntime runtime)
    {
        var soundObject = runtime.CreateObject("Sounds");
        var list = soundObject.AddComponent<SoundList>();
        // A new float array holds zeros, hence the silence. The sources share this one clip
        // instance.
        var clip = new AudioClip("tone", 8000, new float[800]);
        AudioSource Source(string name)
        {
            var source = runtime.CreateObject(name, soundObject).AddComponent<AudioSource>();
            source.Clip = clip;
            return source;
        }
        // A source field added to SoundList needs a line here too, or it stays unset in the tests.
        list._backgroundMusic = Source("music");
        list._enemyDeath = Source("death");
        list._shoot = Source("shoot");
        list._hit = Source("hit");
        list._waterFall = Source("water");
        list._upgradeButtonSound = Source("upgrade");
        list._buyButtonSound = Source("buy");
        list._winSound = Source("win");
        list._reloadSound = Source("reload");
        return list;
    }
}
