namespace Elementary;

/// <summary>The bounding the timers' setters share; a negative upper bound wins rather than throwing.</summary>
internal static class TimeClamp
{
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);
}
