/*
 * Builds a PropertyTween and queues it on the run's TweenRunner, which picks it up at its next
 * Advance. The Component overload unwraps to the SceneObject one, which supplies the runtime to
 * the last. There a null target ties the tween to no object.
 */
using System.Numerics;

namespace Plumwick.Engine.Tweens;

/// <summary>The one place where verbs make and start their tween.</summary>
internal static class TweenVerbs
{
    public static PropertyTween<T> Start<T>(Component target, Func<T> getter, Action<T> setter, T endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Start(target.SceneObject, getter, setter, endValue, duration);
    }

    /// <summary>
    /// With ShortestEnd as resolveEnd, a start of 350 and an end of 10 resolve to 370.
    /// </summary>
    public static PropertyTween<T> Start<T>(SceneObject target, Func<T> getter, Action<T> setter, T endValue, float duration,
        Func<T, T, T>? resolveEnd = null) =>
        Start(target.Runtime, target, getter, setter, endValue, duration, resolveEnd);

    public static PropertyTween<T> Start<T>(EngineRuntime runtime, SceneObject? target, Func<T> getter, Action<T> setter, T endValue,
        float duration, Func<T, T, T>? resolveEnd = null)
    {
        // BlendOf throws for an unsupported T here, before anything is queued.
        var tween = new PropertyTween<T>(runtime, target, getter, setter, endValue, duration, BlendOf<T>(), resolveEnd);
        return TweenRunner.Of(runtime).Start(tween);
    }

    /// <summary>
    /// The cast goes through object because the compiler can't see that T is the matched type; at
    /// run time the two delegate types are identical.
    /// </summary>
    private static Func<T, T, float, T> BlendOf<T>() => (Func<T, T, float, T>)(object)(typeof(T) switch
    {
        var t when t == typeof(float) => (Func<float, float, float, float>)Interpolation.Float,
        var t when t == typeof(Vector2) => (Func<Vector2, Vector2, float, Vector2>)Interpolation.Vector2,
        var t when t == typeof(Vector3) => (Func<Vector3, Vector3, float, Vector3>)Interpolation.Vector3,
        _ => throw new NotSupportedException($"No tween blend for {typeof(T).Name}."),
    });
}
