using Plumwick.Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Plays what the run's audio sources hold, once per frame (at the end of the frame's work): a start restarts the
/// source's own voice, volume and mute follow the source, a loop is started again when it runs out, and a stopped,
/// disabled or destroyed source falls silent. Without an audio device everything runs silent and this is logged once.
/// </summary>
public sealed class RaylibAudio : IRenderPhase, IDisposable
{
    private readonly EngineRuntime _runtime;
    private readonly Dictionary<AudioClip, Sound> _clips = [];
    private readonly Dictionary<AudioSource, Voice> _voices = [];
    private readonly HashSet<AudioSource> _seen = [];
    private readonly List<AudioSource> _gone = [];

    /// <summary>Opens the audio device; a missing device leaves the game silent.</summary>
    public RaylibAudio(EngineRuntime runtime)
    {
        _runtime = runtime;
        InitAudioDevice();
        HasDevice = IsAudioDeviceReady();
        if (!HasDevice)
            runtime.Log.Warning("No audio device: the game runs silent.");
    }

    /// <summary>True when sound can be heard.</summary>
    public bool HasDevice { get; }

    /// <summary>Follows the sources.</summary>
    public void Render()
    {
        if (!HasDevice)
            return;
        _seen.Clear();
        var sources = AudioWorld.Of(_runtime).Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (source.Clip is null)
                continue;
            _seen.Add(source);
            Follow(source, VoiceOf(source));
        }
        _gone.Clear();
        foreach (var source in _voices.Keys)
        {
            if (!_seen.Contains(source))
                _gone.Add(source);
        }
        foreach (var source in _gone)
        {
            _voices.Remove(source, out var voice);
            StopSound(voice!.Sound);
            UnloadSoundAlias(voice.Sound);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!HasDevice)
            return;
        foreach (var voice in _voices.Values)
            UnloadSoundAlias(voice.Sound);
        foreach (var sound in _clips.Values)
            UnloadSound(sound);
        _voices.Clear();
        _clips.Clear();
        CloseAudioDevice();
    }

    private static void Follow(AudioSource source, Voice voice)
    {
        SetSoundVolume(voice.Sound, source.EffectiveVolume);
        if (voice.StartsSeen != source.StartCount)
        {
            voice.StartsSeen = source.StartCount;
            if (source.IsPlaying)
                PlaySound(voice.Sound);
        }
        else if (source.IsPlaying && source.Loop && !IsSoundPlaying(voice.Sound))
        {
            PlaySound(voice.Sound);
        }
        if (!source.IsPlaying && IsSoundPlaying(voice.Sound))
            StopSound(voice.Sound);
    }

    private Voice VoiceOf(AudioSource source)
    {
        var clip = source.Clip!;
        if (_voices.TryGetValue(source, out var voice) && voice.Clip == clip)
            return voice;
        if (voice is not null)
            UnloadSoundAlias(voice.Sound);
        voice = new Voice(clip, LoadSoundAlias(SoundOf(clip))) { StartsSeen = 0 };
        _voices[source] = voice;
        return voice;
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sound))
            return sound;
        var samples = new short[clip.Samples.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(clip.Samples[i] * short.MaxValue);
        fixed (short* data = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = LoadSoundFromWave(wave);
        }
        _clips[clip] = sound;
        return sound;
    }

    private sealed class Voice(AudioClip clip, Sound sound)
    {
        public AudioClip Clip { get; } = clip;

        public Sound Sound { get; } = sound;

        public int StartsSeen { get; set; }
    }
}
