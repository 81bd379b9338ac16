namespace Plumwick.Content.Sound;

/// <summary>
/// A small additive synthesiser: voices are mixed into a sample buffer at <see cref="SampleRate"/>, each with an
/// oscillator, a pitch that may glide, and an attack-decay envelope.
/// </summary>
public sealed class SoundSynth
{
    /// <summary>Samples per second of every game sound.</summary>
    public const int SampleRate = 22050;

    private readonly float[] _samples;
    private readonly Random _random;

    /// <summary>A silent buffer of <paramref name="seconds"/>; <paramref name="seed"/> fixes the noise.</summary>
    public SoundSynth(float seconds, int seed = 1)
    {
        _samples = new float[Math.Max(1, (int)(seconds * SampleRate))];
        _random = new Random(seed);
    }

    /// <summary>The waveforms.</summary>
    public enum Wave
    {
        /// <summary>Pure tone.</summary>
        Sine,

        /// <summary>Soft, flute-like.</summary>
        Triangle,

        /// <summary>Buzzy, chiptune-like.</summary>
        Square,

        /// <summary>Bright and brassy.</summary>
        Saw,

        /// <summary>Hiss, for hits, splashes and drums.</summary>
        Noise,
    }

    /// <summary>Length in samples.</summary>
    public int Length => _samples.Length;

    /// <summary>
    /// Adds a voice from <paramref name="start"/> for <paramref name="duration"/> seconds, its pitch gliding from
    /// <paramref name="fromHz"/> to <paramref name="toHz"/>; it rises over <paramref name="attack"/> seconds and then
    /// decays exponentially with <paramref name="decay"/> as its time constant. Noise is smoothed the more the lower
    /// its pitch.
    /// </summary>
    public void Add(Wave wave, float start, float duration, float fromHz, float toHz, float volume, float attack = 0.005f, float decay = 0.2f)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        double phase = 0;
        float smoothed = 0f;
        for (int i = 0; i < count && first + i < _samples.Length; i++)
        {
            float t = (float)i / SampleRate;
            float progress = (float)i / count;
            float frequency = fromHz * MathF.Pow(toHz / fromHz, progress);
            phase += frequency / SampleRate;
            float envelope = (t < attack ? t / attack : MathF.Exp(-(t - attack) / decay)) * Math.Min(1f, (count - i) / (0.004f * SampleRate));
            float value = Oscillate(wave, phase, frequency, ref smoothed);
            if (first + i >= 0)
                _samples[first + i] += value * envelope * volume;
        }
    }

    /// <summary>The mix scaled so its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak = 0.8f)
    {
        float max = _samples.Max(MathF.Abs);
        if (max > 0)
        {
            for (int i = 0; i < _samples.Length; i++)
                _samples[i] *= peak / max;
        }
        return _samples;
    }

    /// <summary>A random number in 0..1 from the synth's own seeded source.</summary>
    public float Random() => _random.NextSingle();

    private float Oscillate(Wave wave, double phase, float frequency, ref float smoothed)
    {
        float cycle = (float)(phase - Math.Floor(phase));
        switch (wave)
        {
            case Wave.Sine:
                return MathF.Sin(cycle * MathF.Tau);
            case Wave.Triangle:
                return 4f * MathF.Abs(cycle - 0.5f) - 1f;
            case Wave.Square:
                return cycle < 0.5f ? 0.6f : -0.6f;
            case Wave.Saw:
                return (2f * cycle - 1f) * 0.7f;
            default:
                float k = Math.Clamp(frequency / SampleRate * 6f, 0.01f, 1f);
                smoothed += (_random.NextSingle() * 2f - 1f - smoothed) * k;
                return smoothed / MathF.Sqrt(k);
        }
    }
}
