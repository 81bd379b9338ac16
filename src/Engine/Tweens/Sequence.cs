namespace Plumwick.Engine.Tweens;

/// <summary>
/// Steps played one after another: tweens, pauses and callbacks. Each tween starts from the values the steps before it
/// left. Steps may be appended while the sequence plays; killing the sequence with completing plays every step left
/// to its end at once, callbacks included.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private int _current;
    private float _intervalElapsed;

    internal Sequence(EngineRuntime runtime)
        : base(runtime, null)
    {
    }

    /// <summary>Number of steps appended so far.</summary>
    public int StepCount => _steps.Count;

    /// <summary>Appends a tween made this frame; it leaves the runner and plays only as this step.</summary>
    public Sequence Append(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this || tween.Owner is not null || tween.HasBegun || !tween.IsActive)
            throw new InvalidOperationException("Only a fresh tween that no sequence holds yet can be appended.");
        TweenRunner.Of(Runtime).Detach(tween);
        tween.Owner = this;
        return Add(new Step(tween, 0f, null));
    }

    /// <summary>Appends a pause of <paramref name="seconds"/>.</summary>
    public Sequence AppendInterval(float seconds)
    {
        TweenArguments.RequireDuration(seconds, nameof(seconds));
        return Add(new Step(null, seconds, null));
    }

    /// <summary>Appends a callback, run when the sequence reaches it.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Add(new Step(null, 0f, callback));
    }

    private protected override void Begin()
    {
    }

    private protected override float Play(float seconds)
    {
        while (_current < _steps.Count)
        {
            var step = _steps[_current];
            if (step.Tween is { } tween)
            {
                seconds = tween.Advance(seconds);
                if (tween.IsActive)
                    return -1f;
            }
            else if (step.Callback is { } callback)
            {
                callback();
            }
            else
            {
                float needed = step.Interval - _intervalElapsed;
                if (seconds < needed)
                {
                    _intervalElapsed += seconds;
                    return -1f;
                }
                seconds -= needed;
                _intervalElapsed = 0;
            }
            _current++;
        }
        return seconds;
    }

    private protected override void JumpToEnd()
    {
        while (_current < _steps.Count)
        {
            var step = _steps[_current++];
            step.Tween?.Finish();
            step.Callback?.Invoke();
        }
    }

    private Sequence Add(Step step)
    {
        if (!IsActive)
            throw new InvalidOperationException("Steps cannot be added to a sequence that has finished.");
        _steps.Add(step);
        return this;
    }

    private readonly record struct Step(Tween? Tween, float Interval, Action? Callback);
}
