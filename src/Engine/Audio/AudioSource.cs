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
    [Authored] private float _volume = 1f;

    /// <summary>The clip played.</summary>
    [field: Authored] public AudioClip? Clip { get; set; }

    /// <summary>Loudness, 0..1 (clamped).</summary>
    public float Volume { get => _volume; set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; }

    /// <summary>Whether the clip starts over at its end.</summary>
    [field: Authored] public bool Loop { get; set; }

    /// <summary>Whether the source is silent; it keeps playing.</summary>
    [field: Authored] public bool Mute { get; set; }

    /// <summary>Whether the source plays by itself each time it is enabled.</summary>
    [field: Authored] public bool PlayOnEnable { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends (never for a loop) or <see cref="Stop"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackPosition { get; private set; }

    /// <summary>The loudness the device should use: 0 when muted.</summary>
    public float EffectiveVolume => Mute ? 0f : _volume;

    /// <summary>Counts the starts, so that a backend can tell a restart from a source that simply plays on.</summary>
    public int StartCount { get; private set; }

    /// <summary>Starts the clip from the beginning; nothing happens without a clip or while disabled.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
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
        if (PlayOnEnable)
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
        if (!IsPlaying || Clip is null)
            return;
        PlaybackPosition += Time.UnscaledDeltaTime;
        if (PlaybackPosition < Clip.Length)
            return;
        if (Loop)
            PlaybackPosition %= Clip.Length;
        else
            Stop();
    }
}
