using Plumwick.Engine.Rendering;

namespace Plumwick.Engine.Tweens;

/// <summary>Tweens of a camera.</summary>
public static class CameraTweens
{
    /// <summary>Zooms to an orthographic size (half the visible height in world units); the end value must be positive.</summary>
    public static PropertyTween<float> OrthographicSizeTo(this Camera camera, float endValue, float duration)
    {
        if (!(endValue > 0))
            throw new ArgumentOutOfRangeException(nameof(endValue), endValue, "A camera's size must be positive.");
        return TweenVerbs.Start(camera, () => camera.OrthographicSize, s => camera.OrthographicSize = s, endValue, duration);
    }
}
