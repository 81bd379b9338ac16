namespace Plumwick.Engine.Tweens;

/// <summary>The ease curves: each maps progress 0..1 to a value that is 0 at 0 and 1 at 1.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased value of <paramref name="t"/> (clamped to 0..1).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(InQuad, t),
            Ease.InOutQuad => InOut(InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(InCubic, t),
            Ease.InOutCubic => InOut(InCubic, t),
            Ease.InBack => InBack(t),
            Ease.OutBack => Out(InBack, t),
            Ease.InOutBack => InOut(InBack, t),
            Ease.InElastic => InElastic(t),
            Ease.OutElastic => Out(InElastic, t),
            Ease.InOutElastic => InOut(InElastic, t),
            Ease.InBounce => Out(OutBounce, t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => InOut(x => Out(OutBounce, x), t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };
    }

    private static float InQuad(float t) => t * t;

    private static float InCubic(float t) => t * t * t;

    private static float InBack(float t) => t * t * ((BackOvershoot + 1f) * t - BackOvershoot);

    private static float InElastic(float t)
    {
        if (t is 0f or 1f)
            return t;
        const float shift = ElasticPeriod / 4f;
        return -MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - shift) * (2f * MathF.PI) / ElasticPeriod);
    }

    private static float OutBounce(float t)
    {
        const float strength = 7.5625f;
        const float width = 2.75f;
        if (t < 1f / width)
            return strength * t * t;
        if (t < 2f / width)
            return strength * (t -= 1.5f / width) * t + 0.75f;
        if (t < 2.5f / width)
            return strength * (t -= 2.25f / width) * t + 0.9375f;
        return strength * (t -= 2.625f / width) * t + 0.984375f;
    }

    // The "out" form of a curve is the "in" form played backwards and upside down.
    private static float Out(Func<float, float> curveIn, float t) => 1f - curveIn(1f - t);

    // The "in-out" form runs the "in" curve over the first half and its mirror over the second.
    private static float InOut(Func<float, float> curveIn, float t) =>
        t < 0.5f ? curveIn(2f * t) / 2f : 1f - curveIn(2f - 2f * t) / 2f;
}
