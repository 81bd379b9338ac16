namespace Elementary;

/// <summary>The two numbers of a countdown, kept apart so a component can author them and a copy gets its own.</summary>
[Serializable]
internal sealed class CountdownTimes(float duration, float remainingTime)
{
    public float duration = duration;
    public float remainingTime = remainingTime;
}
