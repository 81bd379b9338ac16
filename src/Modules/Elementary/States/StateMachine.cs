using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// A state that switches between states keyed by an enumeration. <see cref="Enter"/> returns to the state of the last
/// key (the authored first key at the start) without raising <see cref="OnStateChanged"/>; <see cref="SwitchState"/>
/// leaves the current state, enters the new one, records its key and raises the event, also for the current key. A
/// machine is a state, so machines nest in machines and composites.
/// </summary>
public abstract class StateMachine<T> : State where T : struct, Enum
{
    [Authored] public bool enterOnEnable;
    [Authored] public bool exitOnDisable;
    [Authored] public T mode;
    [Authored] public StateInfo[] states = [];
    private Dictionary<T, State?>? stateMap;
    private State? currentState;

    /// <summary>Raised after a switch with the key of the state just entered.</summary>
    public event Action<T>? OnStateChanged;

    /// <summary>The key of the entered state, or of the state the next <see cref="Enter"/> returns to.</summary>
    public T CurrentState => mode;

    /// <summary>True while a state of this machine is entered.</summary>
    public bool IsEntered => currentState is not null;

    /// <summary>Enters the state of the current key, unless a state is entered; raises nothing.</summary>
    public override void Enter()
    {
        if (currentState is not null)
            return;
        currentState = StateOf(mode);
        currentState.Enter();
    }

    /// <summary>Exits the entered state; the key is kept for the next <see cref="Enter"/>.</summary>
    public override void Exit()
    {
        if (currentState is null)
            return;
        currentState.Exit();
        currentState = null;
    }

    /// <summary>
    /// Exits the current state and enters the state of <paramref name="state"/>. An unknown key fails after the exit:
    /// the exited state stays recorded and the key and event are untouched.
    /// </summary>
    public virtual void SwitchState(T state)
    {
        currentState?.Exit();
        var next = StateOf(state);
        currentState = next;
        next.Enter();
        mode = state;
        OnStateChanged?.Invoke(state);
    }

    /// <summary>Maps each key to its state in authored order; a later entry with the same key wins.</summary>
    protected override void OnAfterLoad()
    {
        stateMap = [];
        foreach (var info in states)
            stateMap[info.mode] = info.state;
    }

    protected override void OnEnabled()
    {
        if (enterOnEnable)
            Enter();
    }

    protected override void OnDisabled()
    {
        if (exitOnDisable)
            Exit();
    }

    private State StateOf(T key)
    {
        var map = stateMap ?? throw new InvalidOperationException(
            $"{GetType().Name} on '{SceneObject.Name}' has no states yet: its authored settings were never loaded.");
        return map[key] ?? throw new InvalidOperationException(
            $"The state for {key} of {GetType().Name} on '{SceneObject.Name}' is not set.");
    }

    /// <summary>
    /// One authored row: a key and the state it stands for. A serializable record, so that a copy of a template gets
    /// rows pointing at its own states.
    /// </summary>
    [Serializable]
    public sealed class StateInfo
    {
        public T mode;
        public State? state;

        /// <summary>A row for <paramref name="mode"/> and <paramref name="state"/>.</summary>
        public StateInfo(T mode, State? state)
        {
            this.mode = mode;
            this.state = state;
        }
    }
}
