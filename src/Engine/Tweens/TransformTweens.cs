using System.Numerics;

namespace Plumwick.Engine.Tweens;

/// <summary>Tweens of a transform's position, scale and rotation. Each starts at once and returns its handle.</summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="endValue"/>.</summary>
    public static PropertyTween<Vector3> MoveTo(this Transform transform, Vector3 endValue, float duration) =>
        Start(transform, () => transform.Position, v => transform.Position = v, endValue, duration);

    /// <summary>Moves the position relative to the parent to <paramref name="endValue"/>.</summary>
    public static PropertyTween<Vector3> LocalMoveTo(this Transform transform, Vector3 endValue, float duration) =>
        Start(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, endValue, duration);

    /// <summary>Moves only the local x to <paramref name="endValue"/>; the other axes stay free for other tweens.</summary>
    public static PropertyTween<float> LocalMoveXTo(this Transform transform, float endValue, float duration) =>
        Start(transform, () => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, endValue, duration);

    /// <summary>Moves only the local y to <paramref name="endValue"/>.</summary>
    public static PropertyTween<float> LocalMoveYTo(this Transform transform, float endValue, float duration) =>
        Start(transform, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, endValue, duration);

    /// <summary>Scales to <paramref name="endValue"/> on every axis.</summary>
    public static PropertyTween<Vector3> ScaleTo(this Transform transform, float endValue, float duration) =>
        transform.ScaleTo(new Vector3(endValue), duration);

    /// <summary>Scales to <paramref name="endValue"/>.</summary>
    public static PropertyTween<Vector3> ScaleTo(this Transform transform, Vector3 endValue, float duration) =>
        Start(transform, () => transform.LocalScale, v => transform.LocalScale = v, endValue, duration);

    /// <summary>Turns the world rotation to the Euler angles <paramref name="endValue"/> (degrees).</summary>
    public static PropertyTween<Vector3> RotateTo(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Shortest) =>
        StartRotation(transform, () => transform.EulerAngles, v => transform.EulerAngles = v, endValue, duration, mode);

    /// <summary>Turns the rotation relative to the parent to the Euler angles <paramref name="endValue"/> (degrees).</summary>
    public static PropertyTween<Vector3> LocalRotateTo(this Transform transform, Vector3 endValue, float duration, RotateMode mode = RotateMode.Shortest) =>
        StartRotation(transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, endValue, duration, mode);

    private static PropertyTween<Vector3> StartRotation(Transform transform, Func<Vector3> getter, Action<Vector3> setter,
        Vector3 endValue, float duration, RotateMode mode)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return TweenVerbs.Start(transform.SceneObject, getter, setter, endValue, duration, mode == RotateMode.Shortest ? ShortestEnd : null);
    }

    private static Vector3 ShortestEnd(Vector3 start, Vector3 end) =>
        new(start.X + ShortestTurn(start.X, end.X), start.Y + ShortestTurn(start.Y, end.Y), start.Z + ShortestTurn(start.Z, end.Z));

    private static float ShortestTurn(float from, float to)
    {
        float turn = (to - from) % 360f;
        if (turn > 180f)
            turn -= 360f;
        else if (turn < -180f)
            turn += 360f;
        return turn;
    }

    private static PropertyTween<T> Start<T>(Transform transform, Func<T> getter, Action<T> setter, T endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return TweenVerbs.Start(transform.SceneObject, getter, setter, endValue, duration);
    }
}
