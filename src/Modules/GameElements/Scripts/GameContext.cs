using System.Diagnostics.CodeAnalysis;
using Plumwick.Engine;

namespace GameElements;

/// <summary>
/// The lifecycle of one scene. Each transition runs only from its allowed states (a refused one changes nothing and
/// hands its text to <see cref="LogWarning"/>): hook, new state, phase over the elements in registration order,
/// then the event. Elements registered after IDLE are caught up at once: attach, then init, ready, start and pause
/// as far as the state has come. Nothing leaves FINISH.
/// </summary>
public class GameContext : IGameContext
{
    private readonly ElementContext elementContext;
    private readonly ServiceContext serviceContext;

    /// <summary>A context in IDLE. <paramref name="log"/> receives configuration errors, such as a group that contains itself.</summary>
    public GameContext(Log? log = null)
    {
        elementContext = new ElementContext(this, log);
        serviceContext = new ServiceContext(log);
    }

    /// <inheritdoc />
    public event Action? OnGameInitialized;

    /// <inheritdoc />
    public event Action? OnGameReady;

    /// <inheritdoc />
    public event Action? OnGameStarted;

    /// <inheritdoc />
    public event Action? OnGamePaused;

    /// <inheritdoc />
    public event Action? OnGameResumed;

    /// <inheritdoc />
    public event Action? OnGameFinished;

    /// <inheritdoc />
    public virtual GameState State { get; private set; } = GameState.IDLE;

    /// <inheritdoc />
    public virtual void InitGame() => Run(Transition.Init);

    /// <inheritdoc />
    public virtual void ReadyGame() => Run(Transition.Ready);

    /// <inheritdoc />
    public virtual void StartGame() => Run(Transition.Start);

    /// <inheritdoc />
    public virtual void PauseGame() => Run(Transition.Pause);

    /// <inheritdoc />
    public virtual void ResumeGame() => Run(Transition.Resume);

    /// <inheritdoc />
    public virtual void FinishGame() => Run(Transition.Finish);

    /// <inheritdoc />
    public virtual void RegisterElement(IGameElement? element) => elementContext.AddElement(element);

    /// <inheritdoc />
    public virtual void UnregisterElement(IGameElement? element) => elementContext.RemoveElement(element);

    /// <inheritdoc />
    public virtual void RegisterService(object? service) => serviceContext.AddService(service);

    /// <inheritdoc />
    public virtual void UnregisterService(object? service) => serviceContext.RemoveService(service);

    /// <inheritdoc />
    public virtual T GetService<T>() => serviceContext.GetService<T>();

    /// <inheritdoc />
    public virtual object?[] GetAllServices() => [.. serviceContext.GetAllServices()];

    /// <inheritdoc />
    public virtual object GetService(Type type) => serviceContext.GetService(type);

    /// <inheritdoc />
    public virtual bool TryGetService<T>([MaybeNullWhen(false)] out T service) => serviceContext.TryGetService(out service);

    /// <inheritdoc />
    public virtual bool TryGetService(Type type, [NotNullWhen(true)] out object? service) =>
        serviceContext.TryGetService(type, out service);

    /// <summary>Called first in an allowed init transition, before the state changes and the elements are called; does nothing here.</summary>
    protected virtual void OnInitGame()
    {
    }

    /// <summary>Called first in an allowed ready transition, before the state changes and the elements are called; does nothing here.</summary>
    protected virtual void OnReadyGame()
    {
    }

    /// <summary>Called first in an allowed start transition, before the state changes and the elements are called; does nothing here.</summary>
    protected virtual void OnStartGame()
    {
    }

    /// <summary>Called first in an allowed pause transition, before the state changes and the elements are called; does nothing here.</summary>
    protected virtual void OnPauseGame()
    {
    }

    /// <summary>Called first in an allowed resume transition, before the state changes and the elements are called; does nothing here.</summary>
    protected virtual void OnResumeGame()
    {
    }

    /// <summary>Called first in an allowed finish transition, before the state changes and the elements are called; does nothing here.</summary>
    protected virtual void OnFinishGame()
    {
    }

    /// <summary>Receives the text of every refused transition. Refusals are part of normal play, so it writes nothing.</summary>
    protected static void LogWarning(string message)
    {
    }

    private void Run(Transition transition)
    {
        if (!transition.From.Contains(State))
        {
            LogWarning(string.Format(transition.Refusal, State));
            return;
        }
        transition.Hook(this);
        State = transition.To;
        transition.Phase(elementContext);
        transition.Event(this)?.Invoke();
    }

    /// <summary>One row of the lifecycle: where it may start, where it goes and what it calls.</summary>
    private sealed record Transition(
        GameState[] From,
        GameState To,
        string Refusal,
        Action<GameContext> Hook,
        Action<ElementContext> Phase,
        Func<GameContext, Action?> Event)
    {
        public static readonly Transition Init = new([GameState.IDLE], GameState.INIT,
            "Can't initialize the game from the {0} state, only from IDLE",
            static c => c.OnInitGame(), static e => e.InitGame(), static c => c.OnGameInitialized);

        public static readonly Transition Ready = new([GameState.INIT], GameState.READY,
            "Can't set ready the game from the {0} state, only from INIT",
            static c => c.OnReadyGame(), static e => e.ReadyGame(), static c => c.OnGameReady);

        public static readonly Transition Start = new([GameState.READY], GameState.PLAY,
            "Can't start the game from the {0} state, only from READY",
            static c => c.OnStartGame(), static e => e.StartGame(), static c => c.OnGameStarted);

        public static readonly Transition Pause = new([GameState.PLAY], GameState.PAUSE,
            "Can't pause the game from the {0} state, only from PLAY",
            static c => c.OnPauseGame(), static e => e.PauseGame(), static c => c.OnGamePaused);

        public static readonly Transition Resume = new([GameState.PAUSE], GameState.PLAY,
            "Can't resume the game from the {0} state, only from PAUSE",
            static c => c.OnResumeGame(), static e => e.ResumeGame(), static c => c.OnGameResumed);

        public static readonly Transition Finish = new([GameState.PLAY, GameState.PAUSE], GameState.FINISH,
            "Can't finish the game from the {0} state, only from PLAY or PAUSE",
            static c => c.OnFinishGame(), static e => e.FinishGame(), static c => c.OnGameFinished);
    }
}
