using Plumwick.Engine.Audio;

namespace Plumwick.Content.Sound;

/// <summary>The game's sounds, synthesised on first request and kept for the run.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    /// <summary>The clip of the sound <paramref name="name"/> (one of <see cref="SoundRecipes.Names"/>).</summary>
    public AudioClip Get(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            clip = SoundRecipes.Make(name);
            _clips[name] = clip;
        }
        return clip;
    }

    /// <summary>Synthesises all nine at once (start-up) and returns them in list order.</summary>
    public IReadOnlyList<AudioClip> MakeAll() => SoundRecipes.Names.Select(Get).ToList();
}
