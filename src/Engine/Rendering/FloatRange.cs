namespace Plumwick.Engine.Rendering;

/// <summary>A range of values drawn from with the engine's float range (both ends included).</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A range of one value.</summary>
    public static FloatRange Constant(float value) => new(value, value);

    /// <summary>A value drawn from the range.</summary>
    public float Draw(EngineRandom random) => random.Range(Min, Max);
}
