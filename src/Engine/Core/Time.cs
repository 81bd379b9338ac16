namespace Plumwick.Engine;

/// <summary>
/// The engine's clock for one run. Scaled time drives gameplay, waits and tweens; unscaled time keeps running
/// while <see cref="TimeScale"/> is 0 (pauses, advertisements).
/// </summary>
public sealed class Time
{
    /// <summary>Length of one physics step, in scaled seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The longest frame the engine accepts; a longer stall is cut to this so physics does not spiral.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame; inside a physics step it reads <see cref="FixedDeltaTime"/>.</summary>
    public float DeltaTime => InPhysicsStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled seconds of the current frame, also inside a physics step.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, after the stall cap, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public double TimeSinceStart { get; private set; }

    /// <summary>Unscaled seconds since the run began.</summary>
    public double UnscaledTimeSinceStart { get; private set; }

    /// <summary>Number of the current frame; the first frame is 1, before it 0.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while the engine runs a physics step.</summary>
    public bool InPhysicsStep { get; internal set; }

    /// <summary>Multiplier of scaled time; 0 freezes scaled waits, tweens and physics. Negative or non-finite values are refused.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be a finite number of 0 or more.");
            _timeScale = value;
        }
    }

    internal void BeginFrame(float unscaledDelta)
    {
        if (!float.IsFinite(unscaledDelta) || unscaledDelta < 0)
            unscaledDelta = 0;
        UnscaledDeltaTime = Math.Min(unscaledDelta, MaximumDeltaTime);
        FrameDeltaTime = UnscaledDeltaTime * _timeScale;
        TimeSinceStart += FrameDeltaTime;
        UnscaledTimeSinceStart += UnscaledDeltaTime;
        FrameCount++;
    }
}
