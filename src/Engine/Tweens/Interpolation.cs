using System.Numerics;

namespace Plumwick.Engine.Tweens;

/// <summary>Unclamped blends, so that overshooting eases go beyond the end values.</summary>
internal static class Interpolation
{
    public static float Float(float from, float to, float t) => from + (to - from) * t;

    public static Vector2 Vector2(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector3 Vector3(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
}
