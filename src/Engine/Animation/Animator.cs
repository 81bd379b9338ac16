namespace Plumwick.Engine.Animation;

/// <summary>
/// The animation controller of an object: named states on layers, one playing state per layer. Each frame a playing
/// state advances by the scaled frame time over its length (wrapping when it loops, holding at 1 otherwise) and puts
/// its pose on the object. Playing a state it does not have is logged as a warning and changes nothing.
/// </summary>
public sealed class Animator : Component
{
    [Authored] private List<AnimatorState> _states = [];
    private readonly Dictionary<int, Playing> _playing = [];

    /// <summary>The states the controller can play.</summary>
    public List<AnimatorState> States
    {
        get => _states;
        set => _states = value ?? [];
    }

    /// <summary>
    /// Plays <paramref name="stateName"/> on <paramref name="layer"/> from <paramref name="normalizedTime"/> (a
    /// fraction of its length). Layer -1 plays the first state of that name on whatever layer it belongs to.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        var state = _states.Find(s => s.Name == stateName && (layer == -1 || s.Layer == layer));
        if (state is null)
        {
            Runtime.Log.Warning($"Animator on '{SceneObject.Name}' has no state '{stateName}' on layer {layer}.", this);
            return;
        }
        var playing = new Playing(state, normalizedTime);
        _playing[state.Layer] = playing;
        state.Pose?.Invoke(Transform, playing.Shown);
    }

    /// <summary>The name of the state playing on <paramref name="layer"/>, or null.</summary>
    public string? CurrentStateName(int layer) => _playing.TryGetValue(layer, out var playing) ? playing.State.Name : null;

    /// <summary>How far the state on <paramref name="layer"/> has played (0 when none); beyond 1 after loops.</summary>
    public float NormalizedTime(int layer) => _playing.TryGetValue(layer, out var playing) ? playing.Time : 0f;

    /// <inheritdoc />
    protected internal override void OnFrame()
    {
        foreach (var playing in _playing.Values)
        {
            float length = Math.Max(playing.State.Length, 1e-6f);
            playing.Time += Time.DeltaTime / length;
            if (!playing.State.Loops)
                playing.Time = Math.Min(playing.Time, 1f);
            playing.State.Pose?.Invoke(Transform, playing.Shown);
        }
    }

    private sealed class Playing(AnimatorState state, float time)
    {
        public AnimatorState State { get; } = state;

        public float Time { get; set; } = time;

        /// <summary>The time within one play of the state: a looping state wraps back to the start.</summary>
        public float Shown => State.Loops ? Time - MathF.Floor(Time) : Math.Clamp(Time, 0f, 1f);
    }
}
