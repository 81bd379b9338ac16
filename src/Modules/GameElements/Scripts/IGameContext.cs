using System.Diagnostics.CodeAnalysis;

namespace GameElements;

/// <summary>
/// The lifecycle of one scene: a state moved by six transitions, elements called in registration order by each
/// phase, and services looked up by type.
/// </summary>
public interface IGameContext
{
    event Action? OnGameInitialized;

    event Action? OnGameReady;

    event Action? OnGameStarted;

    event Action? OnGamePaused;

    event Action? OnGameResumed;

    event Action? OnGameFinished;

    GameState State { get; }

    void InitGame();

    void ReadyGame();

    void StartGame();

    void PauseGame();

    void ResumeGame();

    void FinishGame();

    void RegisterElement(IGameElement? element);

    void UnregisterElement(IGameElement? element);

    void RegisterService(object? service);

    void UnregisterService(object? service);

    /// <summary>The first registered service that is a <typeparamref name="T"/>; throws when there is none.</summary>
    T GetService<T>();

    /// <summary>A new array of every service entry in registration order, duplicates and empty entries included.</summary>
    object?[] GetAllServices();

    /// <summary>The first registered service of the given type; throws when there is none.</summary>
    object GetService(Type type);

    bool TryGetService<T>([MaybeNullWhen(false)] out T service);

    bool TryGetService(Type type, [NotNullWhen(true)] out object? service);
}
