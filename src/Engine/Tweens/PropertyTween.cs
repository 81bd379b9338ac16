namespace Plumwick.Engine.Tweens;

/// <summary>
/// A tween of one value from where it is at the start to an end value over a duration, with an ease and loops.
/// Reads as a sentence: <c>image.FadeTo(0f, 0.3f).WithEase(Ease.InSine).Loop(2, LoopType.YoYo).OnComplete(...)</c>.
/// </summary>
/// <typeparam name="T">The animated value (a float or a vector).</typeparam>
public sealed class PropertyTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T, T>? _resolveEnd;
    private readonly float _duration;
    private T _start = default!;
    private T _end;
    private float _elapsed;
    private int _roundsDone;

    internal PropertyTween(EngineRuntime runtime, SceneObject? target, Func<T> getter, Action<T> setter, T endValue, float duration,
        Func<T, T, float, T> blend, Func<T, T, T>? resolveEnd = null)
        : base(runtime, target)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        TweenArguments.RequireFinite(endValue);
        TweenArguments.RequireDuration(duration);
        _getter = getter;
        _setter = setter;
        _blend = blend;
        _resolveEnd = resolveEnd;
        _end = endValue;
        _duration = duration;
    }

    /// <summary>Seconds of one round.</summary>
    public float Duration => _duration;

    /// <summary>The ease of every round; <see cref="Ease.OutQuad"/> unless set.</summary>
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Number of rounds; -1 plays for ever.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>How a new round starts.</summary>
    public LoopType LoopType { get; private set; }

    /// <summary>Sets the ease.</summary>
    public PropertyTween<T> WithEase(Ease ease)
    {
        if (!Enum.IsDefined(ease))
            throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="rounds"/> rounds in all (1 is a single play; -1 loops for ever).</summary>
    public PropertyTween<T> Loop(int rounds, LoopType type = LoopType.Restart)
    {
        if (rounds is 0 or < -1)
            throw new ArgumentOutOfRangeException(nameof(rounds), rounds, "Loops are a count of 1 or more, or -1 for ever.");
        Loops = rounds;
        LoopType = type;
        return this;
    }

    private bool IsEndless => Loops == -1;

    private protected override void Begin()
    {
        _start = _getter();
        if (_resolveEnd is not null)
            _end = _resolveEnd(_start, _end);
    }

    private protected override float Play(float seconds)
    {
        if (_duration == 0)
            return PlayInstantRounds(seconds);
        _elapsed += seconds;
        int finished = (int)Math.Min(Math.Floor(_elapsed / _duration), int.MaxValue);
        if (!IsEndless && _roundsDone + finished >= Loops)
        {
            float left = _elapsed - (Loops - _roundsDone) * _duration;
            _roundsDone = Loops - 1;
            ApplyRoundEnd();
            return left;
        }
        _roundsDone += finished;
        _elapsed -= finished * _duration;
        Apply(_elapsed / _duration);
        return -1f;
    }

    private protected override void JumpToEnd()
    {
        // An endless tween has no last round; it stops at the end of the one it is in.
        if (!IsEndless)
            _roundsDone = Loops - 1;
        ApplyRoundEnd();
    }

    private float PlayInstantRounds(float seconds)
    {
        if (IsEndless)
        {
            ApplyRoundEnd();
            _roundsDone++;
            return -1f;
        }
        _roundsDone = Loops - 1;
        ApplyRoundEnd();
        return seconds;
    }

    private void ApplyRoundEnd() => Apply(1f);

    private void Apply(float progress)
    {
        bool backwards = LoopType == LoopType.YoYo && _roundsDone % 2 == 1;
        float eased = Easing.Evaluate(Ease, backwards ? 1f - progress : progress);
        _setter(_blend(_start, _end, eased));
    }
}
