namespace Plumwick.Engine.UI;

/// <summary>The one check of values that live in 0..1 (alphas, fills, blends): a number is clamped, NaN is refused.</summary>
internal static class UnitInterval
{
    public static float Clamp(float value, string what) =>
        float.IsNaN(value) ? throw new ArgumentOutOfRangeException(nameof(value), value, $"{what} must be a number from 0 to 1.") : Math.Clamp(value, 0f, 1f);
}
