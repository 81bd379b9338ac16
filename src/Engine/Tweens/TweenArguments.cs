/*
 * Guards that throw ArgumentOutOfRangeException for numbers a tween can't use; a value that passes
 * is neither changed nor returned.
 */
using System.Numerics;

namespace Plumwick.Engine.Tweens;

/// <summary>The checks every tween verb makes before it starts anything.</summary>
internal static class TweenArguments
{
    public static void RequireDuration(float seconds, string name = "duration")
    {
        // The sign test alone would let NaN through, since NaN < 0 is false; 0 itself passes.
        if (!float.IsFinite(seconds) || seconds < 0)
            throw new ArgumentOutOfRangeException(name, seconds, "A tween's time must be a finite number of seconds, 0 or more.");
    }

    public static void RequireFinite<T>(T value, string name = "endValue")
    {
        // Any type other than these three counts as finite without a check.
        bool finite = value switch
        {
            float f => float.IsFinite(f),
            Vector2 v => float.IsFinite(v.X) && float.IsFinite(v.Y),
            Vector3 v => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z),
            _ => true,
        };
        if (!finite)
            throw new ArgumentOutOfRangeException(name, value, "A tween's end value must be finite.");
    }
}
