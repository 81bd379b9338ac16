namespace Plumwick.Engine.Audio;

/// <summary>The enabled audio sources of one engine run, for a backend to follow each frame.</summary>
public sealed class AudioWorld
{
    private readonly List<AudioSource> _sources = [];

    private AudioWorld()
    {
    }

    /// <summary>The audio world of <paramref name="runtime"/>, made and added as a system on first use.</summary>
    public static AudioWorld Of(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.GetOrAddSystem(static _ => new AudioWorld());
    }

    /// <summary>The enabled sources, by enabling order.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    internal void Add(AudioSource source)
    {
        if (!_sources.Contains(source))
            _sources.Add(source);
    }

    internal void Remove(AudioSource source) => _sources.Remove(source);
}
