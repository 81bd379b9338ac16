namespace Plumwick.Engine;

/// <summary>
/// The engine's random ranges. A float range includes both ends; an integer range excludes its upper bound and
/// returns the lower bound when the range is empty. Seed it for repeatable tests.
/// </summary>
public sealed class EngineRandom
{
    private const int FloatSteps = 1 << 24;
    private readonly Random _random;

    /// <summary>A source seeded from the system.</summary>
    public EngineRandom() => _random = new Random();

    /// <summary>A repeatable source.</summary>
    public EngineRandom(int seed) => _random = new Random(seed);

    /// <summary>A value in [0, 1], both ends included.</summary>
    public float Value => _random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A value in [min, max], both ends included (the ends may come in either order).</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer in [min, max); <paramref name="min"/> when max is not above min.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}
