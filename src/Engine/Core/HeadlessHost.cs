namespace Plumwick.Engine;

/// <summary>
/// Runs the engine without a window on a manual clock: every frame advances a fixed time, so tests can step frames,
/// wait for conditions with a frame budget, and get the same result on every run.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>A host whose frames last <paramref name="frameSeconds"/> each, with an optional seeded random source.</summary>
    public HeadlessHost(float frameSeconds = 1f / 60f, int? seed = null)
    {
        if (!float.IsFinite(frameSeconds) || frameSeconds <= 0)
            throw new ArgumentOutOfRangeException(nameof(frameSeconds), frameSeconds, "A frame must last a positive time.");
        FrameSeconds = frameSeconds;
        Runtime = new EngineRuntime(seed is { } s ? new EngineRandom(s) : new EngineRandom(0));
    }

    /// <summary>The engine run the host drives.</summary>
    public EngineRuntime Runtime { get; }

    /// <summary>Real time of one frame.</summary>
    public float FrameSeconds { get; set; }

    /// <summary>Runs frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.RunFrame(FrameSeconds);
    }

    /// <summary>Runs frames until the condition holds (checked before each frame); throws when the budget runs out.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (condition())
                return frame;
            Runtime.RunFrame(FrameSeconds);
        }
        if (condition())
            return maxFrames;
        throw new TimeoutException($"The condition did not hold within {maxFrames} frames.");
    }

    /// <summary>Runs as many frames as it takes for at least <paramref name="seconds"/> of real time to pass.</summary>
    public void AdvanceSeconds(float seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-4));
}
