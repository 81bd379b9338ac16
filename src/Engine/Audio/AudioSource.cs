namespace Plumwick.Engine.Audio;

/// <summary>
/// Plays a clip. <see cref="Play"/> always starts from the beginning, also while playing; <see cref="Stop"/> ends it;
/// a looping source starts over at the end. <see cref="Mute"/> silences the source without stopping it: it keeps its
/// place and is heard again, from wherever it has got to, when unmuted. Playback runs on unscaled time; disabling the
/// source stops it. The backend follows these settings each frame; without a device nothing is heard and the rest
/// behaves the same.
/// </summary>
public sealed class AudioSource : Component
{
    [Authored] private AudioClip? _clip;
    [Authored] private float _volume = 1f;
    [Authored] private bool _loop;
    [Authored] private bool _mute;
    [Authored] private bool _playOnEnable;

    /// <summary>The clip played.</summary>
    public AudioClip? Clip { get => _clip; set => _clip = value; }

    /// <summary>Loudness, 0..1 (clamped).</summary>
    public float Volume { get => _volume; set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; }

    /// <summary>Whether the clip starts over at its end.</summary>
    public bool Loop { get => _loop; set => _loop = value; }

    /// <summary>Whether the source is silent; it keeps playing.</summary>
    public bool Mute { get => _mute; set => _mute = value; }

    /// <summary>Whether the source plays by itself each time it is enabled.</summary>
    public bool PlayOnEnable { get => _playOnEnable; set => _playOnEnable = value; }

    /// <summary>True from <see cref="Play"/> until the clip ends (never for a loop) or <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackPosition { get; private set; }

    /// <summary>The loudness the device should use: 0 when muted.</summary>
    public float EffectiveVolume => _mute ? 0f : _volume;

    /// <summary>Counts the starts, so that a backend can tell a restart from a source that simply plays on.</summary>
    public int StartCount { get; private set; }

    /// <summary>Starts the clip from the beginning; nothing happens without a clip or while disabled.</summary>
    public void Play()
    {
        if (_clip is null || !IsActiveAndEnabled)
            return;
        PlaybackPosition = 0f;
        IsPlaying = true;
        StartCount++;
    }

    /// <summary>Stops playing; the next <see cref="Play"/> starts from the beginning.</summary>
    public void Stop()
    {
        IsPlaying = false;
        PlaybackPosition = 0f;
    }

    /// <inheritdoc />
    protected internal override void OnEnabled()
    {
        AudioWorld.Of(Runtime).Add(this);
        if (_playOnEnable)
            Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisabled()
    {
        Stop();
        AudioWorld.Of(Runtime).Remove(this);
    }

    /// <summary>Advances the place in the clip by the frame's real time.</summary>
    protected internal override void OnFrame()
    {
        if (!IsPlaying || _clip is null)
            return;
        PlaybackPosition += Time.UnscaledDeltaTime;
        if (PlaybackPosition < _clip.Length)
            return;
        if (_loop)
            PlaybackPosition %= _clip.Length;
        else
            Stop();
    }
}
