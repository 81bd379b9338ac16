namespace Plumwick.Engine.Tweens;

/// <summary>
/// A running animation on the engine's clock. It is advanced once a frame by the <see cref="TweenRunner"/>, in the
/// tween phase (after routines, before <c>OnAfterFrame</c>), by the frame's scaled time unless it is
/// <see cref="Unscaled"/>; at time scale 0 a scaled tween stands still. A tween reads its start value at its first
/// advance, so one made during a frame starts from the values the frame left, and one placed in a
/// <see cref="Sequence"/> starts from the values the steps before it left.
/// </summary>
/// <remarks>
/// A tween whose target object is destroyed is killed without completing. An exception from a callback is logged
/// with the target and kills the tween.
/// </remarks>
public abstract class Tween
{
    private readonly List<Action> _onUpdate = [];
    private readonly List<Action> _onComplete = [];

    private protected Tween(EngineRuntime runtime, SceneObject? target)
    {
        Runtime = runtime;
        Target = target;
    }

    /// <summary>The engine run whose clock drives the tween.</summary>
    public EngineRuntime Runtime { get; }

    /// <summary>The object the tween animates, when it animates one; its destruction kills the tween.</summary>
    public SceneObject? Target { get; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    /// <summary>True once the tween has played to its end (or was killed with completing).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once the tween was killed without completing.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>True when the tween runs on unscaled time (it keeps going through pauses).</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>The sequence that plays this tween, if any; a member is advanced and killed through its sequence.</summary>
    public Sequence? Owner { get; internal set; }

    internal bool HasBegun { get; private set; }

    /// <summary>Runs the tween on unscaled time, so that time scale 0 (a pause) does not stop it.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Adds a callback run after every advance, once the new value is applied. Callbacks run in the order added.</summary>
    public Tween OnUpdate(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _onUpdate.Add(callback);
        return this;
    }

    /// <summary>Adds a callback run once when the tween completes (not when it is killed without completing).</summary>
    public Tween OnComplete(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _onComplete.Add(callback);
        return this;
    }

    /// <summary>
    /// Stops the tween. Without <paramref name="complete"/> the values stay where they are and no callback runs; with it
    /// the tween jumps to its final values and runs its completion callbacks. A second call, or a call on a finished
    /// tween, does nothing. A tween inside a sequence is killed through its sequence.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (Owner is not null)
            throw new InvalidOperationException("This tween plays inside a sequence; kill the sequence instead.");
        if (!IsActive)
            return;
        if (complete)
            Finish();
        else
            IsKilled = true;
    }

    /// <summary>Advances by <paramref name="seconds"/>; returns the time left over once the tween completes (0 while it runs).</summary>
    internal float Advance(float seconds)
    {
        if (!IsActive)
            return seconds;
        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }
        float left = Play(seconds);
        Raise(_onUpdate);
        if (left >= 0)
            MarkComplete();
        return Math.Max(left, 0f);
    }

    /// <summary>Jumps to the end and completes at once (a kill with completing, or a sequence completing its members).</summary>
    internal void Finish()
    {
        if (!IsActive)
            return;
        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }
        JumpToEnd();
        Raise(_onUpdate);
        MarkComplete();
    }

    internal void KillSilently() => IsKilled = true;

    /// <summary>Reads the start values.</summary>
    private protected abstract void Begin();

    /// <summary>Plays on by <paramref name="seconds"/>; returns the time left after the end, or a negative number while running.</summary>
    private protected abstract float Play(float seconds);

    /// <summary>Applies the final values (and, for a sequence, completes what is left of it).</summary>
    private protected abstract void JumpToEnd();

    private void MarkComplete()
    {
        IsComplete = true;
        Raise(_onComplete);
    }

    // Callbacks are only ever added, so the count taken first leaves out those added while raising.
    private static void Raise(List<Action> callbacks)
    {
        int count = callbacks.Count;
        for (int i = 0; i < count; i++)
            callbacks[i]();
    }

    /// <summary>A tween of any float: read through <paramref name="getter"/> at the start, written through <paramref name="setter"/>.</summary>
    public static PropertyTween<float> Float(EngineRuntime runtime, Func<float> getter, Action<float> setter, float endValue, float duration) =>
        TweenVerbs.Start(runtime, null, getter, setter, endValue, duration);

    /// <summary>An empty sequence, started at once; append its steps in the same frame.</summary>
    public static Sequence CreateSequence(EngineRuntime runtime) => TweenRunner.Of(runtime).Start(new Sequence(runtime));
}
