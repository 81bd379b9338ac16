using System.Diagnostics.CodeAnalysis;

namespace GameElements;

/// <summary>
/// The lifecycle of one scene: a state moved by six transitions, elements called in registration order by each
/// phase, and services looked up by type.
/// </summary>
public interface IGameContext
{
    /// <summary>Raised after the init phase has called every element; the state is already <see cref="GameState.INIT"/>.</summary>
    event Action? OnGameInitialized;

    /// <summary>Raised after the ready phase; the state is <see cref="GameState.READY"/>.</summary>
    event Action? OnGameReady;

    /// <summary>Raised after the start phase; the state is <see cref="GameState.PLAY"/>.</summary>
    event Action? OnGameStarted;

    /// <summary>Raised after the pause phase; the state is <see cref="GameState.PAUSE"/>.</summary>
    event Action? OnGamePaused;

    /// <summary>Raised after the resume phase; the state is <see cref="GameState.PLAY"/> again.</summary>
    event Action? OnGameResumed;

    /// <summary>Raised after the finish phase; the state is <see cref="GameState.FINISH"/>, which nothing leaves.</summary>
    event Action? OnGameFinished;

    /// <summary>Where the lifecycle stands; <see cref="GameState.IDLE"/> until the first transition.</summary>
    GameState State { get; }

    /// <summary>IDLE to INIT: every <see cref="IGameInitElement"/> is called, then <see cref="OnGameInitialized"/>. From any other state it is refused and changes nothing.</summary>
    void InitGame();

    /// <summary>INIT to READY: every <see cref="IGameReadyElement"/>, then <see cref="OnGameReady"/>; refused from any other state.</summary>
    void ReadyGame();

    /// <summary>READY to PLAY: every <see cref="IGameStartElement"/>, then <see cref="OnGameStarted"/>; refused from any other state.</summary>
    void StartGame();

    /// <summary>PLAY to PAUSE: every <see cref="IGamePauseElement"/>, then <see cref="OnGamePaused"/>; refused from any other state (a second pause does nothing).</summary>
    void PauseGame();

    /// <summary>PAUSE to PLAY: every <see cref="IGameResumeElement"/>, then <see cref="OnGameResumed"/>; refused from any other state.</summary>
    void ResumeGame();

    /// <summary>PLAY or PAUSE to FINISH: every <see cref="IGameFinishElement"/>, then <see cref="OnGameFinished"/>; refused from any other state.</summary>
    void FinishGame();

    /// <summary>
    /// Adds an element (a group adds what it stands for, a nested group included) in registration order, each object
    /// once: an <see cref="IGameAttachElement"/> is attached at once, and outside IDLE the element catches up with the
    /// phases the context has passed (init, ready, start, pause, as far as the state has come; nothing in FINISH).
    /// Null is ignored.
    /// </summary>
    void RegisterElement(IGameElement? element);

    /// <summary>
    /// Takes out the very element given (by identity, not an equal one; a group takes out what it stands for); an
    /// <see cref="IGameDetachElement"/> is detached even when it was never registered. Null is ignored.
    /// </summary>
    void UnregisterElement(IGameElement? element);

    /// <summary>Appends a service (a service group appends what it stands for); duplicates are kept, null is ignored.</summary>
    void RegisterService(object? service);

    /// <summary>Takes out the first entry that is the very service given (by identity); an absent service or null changes nothing.</summary>
    void UnregisterService(object? service);

    /// <summary>The first registered service that is a <typeparamref name="T"/>; throws when there is none.</summary>
    T GetService<T>();

    /// <summary>A new array of every service entry in registration order, duplicates and empty entries included.</summary>
    object?[] GetAllServices();

    /// <summary>The first registered service of the given type; throws when there is none.</summary>
    object GetService(Type type);

    /// <summary>The first registered service that is a <typeparamref name="T"/>: true with it, or false with the default; never throws.</summary>
    bool TryGetService<T>([MaybeNullWhen(false)] out T service);

    /// <summary>The first registered service of <paramref name="type"/>: true with it, or false with null; never throws.</summary>
    bool TryGetService(Type type, [NotNullWhen(true)] out object? service);
}
