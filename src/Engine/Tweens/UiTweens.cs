using System.Numerics;
using Plumwick.Engine.UI;

namespace Plumwick.Engine.Tweens;

/// <summary>Tweens of user-interface values: opacity, fill and scroll position. Each starts at once and returns its handle.</summary>
public static class UiTweens
{
    /// <summary>Fades a picture's or text's colour alpha to <paramref name="endValue"/> (0..1).</summary>
    public static PropertyTween<float> FadeTo(this Graphic graphic, float endValue, float duration) =>
        TweenVerbs.Start(graphic, () => graphic.Alpha, a => graphic.Alpha = a, endValue, duration);

    /// <summary>Fades a canvas group's alpha to <paramref name="endValue"/> (0..1).</summary>
    public static PropertyTween<float> FadeTo(this CanvasGroup group, float endValue, float duration) =>
        TweenVerbs.Start(group, () => group.Alpha, a => group.Alpha = a, endValue, duration);

    /// <summary>Fills an image to <paramref name="endValue"/>; the image keeps its fill within 0..1 whatever the tween asks.</summary>
    public static PropertyTween<float> FillTo(this Image image, float endValue, float duration) =>
        TweenVerbs.Start(image, () => image.FillAmount, f => image.FillAmount = f, endValue, duration);

    /// <summary>Scrolls to a normalised position on both axes.</summary>
    public static PropertyTween<Vector2> ScrollTo(this ScrollRect scroll, Vector2 endValue, float duration) =>
        TweenVerbs.Start(scroll, () => scroll.NormalizedPosition, p => scroll.NormalizedPosition = p, endValue, duration);

    /// <summary>Scrolls up or down to a normalised position (1 the top, 0 the bottom).</summary>
    public static PropertyTween<float> VerticalScrollTo(this ScrollRect scroll, float endValue, float duration) =>
        TweenVerbs.Start(scroll, () => scroll.VerticalNormalizedPosition, v => scroll.VerticalNormalizedPosition = v, endValue, duration);
}
