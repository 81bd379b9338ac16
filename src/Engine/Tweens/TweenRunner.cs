namespace Plumwick.Engine.Tweens;

/// <summary>
/// The engine system that advances tweens once a frame, in the tween phase. Tweens started during the phase (from a
/// completion callback) begin at the next frame's phase. Found with <see cref="Of"/>, which adds it to the run the
/// first time.
/// </summary>
public sealed class TweenRunner : ITweenPhase
{
    private readonly EngineRuntime _runtime;
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _started = [];
    private readonly List<Tween> _advancing = [];

    /// <summary>A runner for <paramref name="runtime"/>; add it with <see cref="EngineRuntime.AddSystem"/> (or use <see cref="Of"/>).</summary>
    public TweenRunner(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Number of tweens the runner still advances (sequence members count with their sequence).</summary>
    public int ActiveCount => _tweens.Count(t => t.IsActive) + _started.Count(t => t.IsActive);

    /// <summary>The run's tween runner, added to the run when it has none yet.</summary>
    public static TweenRunner Of(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.GetOrAddSystem(static r => new TweenRunner(r));
    }

    /// <summary>Kills every tween that animates <paramref name="target"/>, with or without completing; returns how many.</summary>
    public int KillTweensOf(SceneObject target, bool complete = false)
    {
        int count = 0;
        foreach (var tween in _tweens.Concat(_started).ToArray())
        {
            if (tween.Target == target && tween.IsActive)
            {
                tween.Kill(complete);
                count++;
            }
        }
        return count;
    }

    /// <inheritdoc />
    public void Advance()
    {
        _tweens.AddRange(_started);
        _started.Clear();
        var time = _runtime.Time;
        // Walk a copy: a callback may move a tween into a sequence, which takes it off this list.
        _advancing.Clear();
        _advancing.AddRange(_tweens);
        foreach (var tween in _advancing)
        {
            if (!tween.IsActive || tween.Owner is not null)
                continue;
            if (tween.Target is { IsDestroyed: true })
            {
                tween.KillSilently();
                continue;
            }
            try
            {
                tween.Advance(tween.IsUnscaled ? time.UnscaledDeltaTime : time.FrameDeltaTime);
            }
            catch (Exception exception)
            {
                _runtime.Log.Exception(exception, (object?)tween.Target ?? nameof(TweenRunner));
                tween.KillSilently();
            }
        }
        _advancing.Clear();
        _tweens.RemoveAll(t => !t.IsActive || t.Owner is not null);
    }

    internal T Start<T>(T tween) where T : Tween
    {
        _started.Add(tween);
        return tween;
    }

    internal void Detach(Tween tween)
    {
        _started.Remove(tween);
        _tweens.Remove(tween);
    }
}
