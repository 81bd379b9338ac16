using Plumwick.Engine;
using Modules.Internal;

namespace GameElements;

/// <summary>
/// The registered elements of one context, in insertion order, each once. A phase run calls a snapshot of them, so
/// elements registered during the run are left to the catch-up and elements removed during it are still reached.
/// </summary>
internal sealed class ElementContext(IGameContext gameContext, Log? log)
{
    private readonly IGameContext gameContext = gameContext;
    private readonly List<IGameElement> gameElements = [];
    private readonly HashSet<IGameElement> registered = new(ReferenceEqualityComparer.Instance);

    // One snapshot per nesting level: a transition started from inside a phase gets its own list instead of
    // refilling the one the outer run is walking.
    private readonly List<List<IGameElement>> cache = [];
    private int runDepth;

    public void AddElement(IGameElement? element)
    {
        if (element is null)
            return;
        var addedElements = new List<IGameElement>();
        GroupExpansion.Walk<IGameElement>(element, OpenGroup, e => AddLeaf(e, addedElements), log);
        foreach (var added in addedElements)
            TryActivateElement(added);
    }

    public void RemoveElement(IGameElement? element)
    {
        if (element is null)
            return;
        GroupExpansion.Walk<IGameElement>(element, OpenGroup, RemoveLeaf, log);
    }

    public void InitGame() => Run<IGameInitElement>(static (e, c) => e.InitGame(c));

    public void ReadyGame() => Run<IGameReadyElement>(static (e, c) => e.ReadyGame(c));

    public void StartGame() => Run<IGameStartElement>(static (e, c) => e.StartGame(c));

    public void PauseGame() => Run<IGamePauseElement>(static (e, c) => e.PauseGame(c));

    public void ResumeGame() => Run<IGameResumeElement>(static (e, c) => e.ResumeGame(c));

    public void FinishGame() => Run<IGameFinishElement>(static (e, c) => e.FinishGame(c));

    // A group without a sequence stands for nothing; it must not fall through and be registered as a leaf.
    private static IEnumerable<IGameElement?>? OpenGroup(IGameElement? element) =>
        element is IGameElementGroup group ? group.GetElements() ?? [] : null;

    private void AddLeaf(IGameElement? element, List<IGameElement> addedElements)
    {
        if (element is null || !registered.Add(element))
            return;
        gameElements.Add(element);
        addedElements.Add(element);
    }

    private void RemoveLeaf(IGameElement? element)
    {
        if (element is null)
            return;
        if (registered.Remove(element))
            IdentityRemoval.RemoveFirst(gameElements, element);
        if (element is IGameDetachElement detach)
            detach.DetachGame(gameContext);
    }

    private void TryActivateElement(IGameElement element)
    {
        if (element is IGameAttachElement attach)
            attach.AttachGame(gameContext);
        var state = gameContext.State;
        if (state is GameState.IDLE or GameState.FINISH)
            return;
        if (element is IGameInitElement init)
            init.InitGame(gameContext);
        if (state >= GameState.READY && element is IGameReadyElement ready)
            ready.ReadyGame(gameContext);
        if (state is GameState.PLAY or GameState.PAUSE && element is IGameStartElement start)
            start.StartGame(gameContext);
        if (state is GameState.PAUSE && element is IGamePauseElement pause)
            pause.PauseGame(gameContext);
    }

    private void Run<TPhase>(Action<TPhase, IGameContext> call) where TPhase : class
    {
        if (runDepth == cache.Count)
            cache.Add([]);
        var snapshot = cache[runDepth++];
        try
        {
            snapshot.AddRange(gameElements);
            int count = snapshot.Count;
            for (int i = 0; i < count; i++)
            {
                if (snapshot[i] is TPhase phase)
                    call(phase, gameContext);
            }
        }
        finally
        {
            snapshot.Clear();
            runDepth--;
        }
    }
}
