using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Plumwick.Engine;

namespace GameElements.Vessa;

/// <summary>
/// A scene component that owns a game context of its own and forwards every operation to it, so phases receive the
/// inner context. With auto-run on it loads its listed elements and services and moves the context to PLAY at the
/// end of its first frame.
/// </summary>
public class KelmGameContext : Component, IGameContext
{
    [Authored] private bool autoRun = true;
    [Authored] private List<Component?> gameServices = [];
    [Authored] private List<Component?> gameElements = [];
    private bool isLoaded;
    private GameContext? gameContext;

    /// <summary>Raised once, after the first load.</summary>
    public event Action? OnLoaded;

    /// <inheritdoc />
    public virtual event Action? OnGameInitialized
    {
        add => Inner.OnGameInitialized += value;
        remove => Inner.OnGameInitialized -= value;
    }

    /// <inheritdoc />
    public virtual event Action? OnGameReady
    {
        add => Inner.OnGameReady += value;
        remove => Inner.OnGameReady -= value;
    }

    /// <inheritdoc />
    public virtual event Action? OnGameStarted
    {
        add => Inner.OnGameStarted += value;
        remove => Inner.OnGameStarted -= value;
    }

    /// <inheritdoc />
    public virtual event Action? OnGamePaused
    {
        add => Inner.OnGamePaused += value;
        remove => Inner.OnGamePaused -= value;
    }

    /// <inheritdoc />
    public virtual event Action? OnGameResumed
    {
        add => Inner.OnGameResumed += value;
        remove => Inner.OnGameResumed -= value;
    }

    /// <inheritdoc />
    public virtual event Action? OnGameFinished
    {
        add => Inner.OnGameFinished += value;
        remove => Inner.OnGameFinished -= value;
    }

    /// <summary>With auto-run on (the default) the context loads its lists and runs init, ready and start at the end of its first frame.</summary>
    public bool IsAutoRun
    {
        get => autoRun;
        set => autoRun = value;
    }

    /// <summary>The authored services, registered in this order by <see cref="LoadGame"/>.</summary>
    public List<Component?> GameServices
    {
        get => gameServices;
        set => gameServices = value;
    }

    /// <summary>The authored elements, registered in this order by <see cref="LoadGame"/>.</summary>
    public List<Component?> GameElements
    {
        get => gameElements;
        set => gameElements = value;
    }

    /// <inheritdoc />
    public virtual GameState State => Inner.State;

    // Made on first use, once the component is on an object, so the context can write to this run's log.
    private GameContext Inner => gameContext ??= new GameContext(Runtime.Log);

    /// <summary>Registers the listed elements, then the listed services; a second call only warns.</summary>
    public void LoadGame()
    {
        if (isLoaded)
        {
            Runtime.Log.Warning("Game is already loaded!", this);
            return;
        }
        LoadElements();
        LoadServices();
        isLoaded = true;
        OnLoaded?.Invoke();
    }

    /// <inheritdoc />
    public virtual void InitGame() => Inner.InitGame();

    /// <inheritdoc />
    public virtual void ReadyGame() => Inner.ReadyGame();

    /// <inheritdoc />
    public virtual void StartGame() => Inner.StartGame();

    /// <inheritdoc />
    public virtual void PauseGame() => Inner.PauseGame();

    /// <inheritdoc />
    public virtual void ResumeGame() => Inner.ResumeGame();

    /// <inheritdoc />
    public virtual void FinishGame() => Inner.FinishGame();

    /// <inheritdoc />
    public virtual void RegisterElement(IGameElement? element) => Inner.RegisterElement(element);

    /// <inheritdoc />
    public virtual void UnregisterElement(IGameElement? element) => Inner.UnregisterElement(element);

    /// <inheritdoc />
    public virtual void RegisterService(object? service) => Inner.RegisterService(service);

    /// <inheritdoc />
    public virtual void UnregisterService(object? service) => Inner.UnregisterService(service);

    /// <inheritdoc />
    public virtual T GetService<T>() => Inner.GetService<T>();

    /// <inheritdoc />
    public virtual object?[] GetAllServices() => Inner.GetAllServices();

    /// <inheritdoc />
    public virtual object GetService(Type type) => Inner.GetService(type);

    /// <inheritdoc />
    public virtual bool TryGetService<T>([MaybeNullWhen(false)] out T service) => Inner.TryGetService(out service);

    /// <inheritdoc />
    public virtual bool TryGetService(Type type, [NotNullWhen(true)] out object? service) =>
        Inner.TryGetService(type, out service);

    /// <inheritdoc />
    protected override void OnFirstFrame() => StartRoutine(AutoRun());

    private IEnumerator AutoRun()
    {
        if (!autoRun)
            yield break;
        yield return Wait.EndOfFrame;
        LoadGame();
        InitGame();
        ReadyGame();
        StartGame();
    }

    private void LoadElements()
    {
        int count = gameElements.Count;
        for (int i = 0; i < count; i++)
        {
            if (gameElements[i] is IGameElement element)
                RegisterElement(element);
        }
    }

    private void LoadServices()
    {
        int count = gameServices.Count;
        for (int i = 0; i < count; i++)
        {
            if (gameServices[i] is { IsDestroyed: false } service)
                RegisterService(service);
        }
    }
}
