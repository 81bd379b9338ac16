using Plumwick.Engine;

namespace GameElements.Extensions;

/// <summary>Keeps the context it was registered with, so that a button press can move it on.</summary>
public abstract class KelmGameContextButton : Component, IGameAttachElement
{
    private IGameContext? gameContext;

    /// <inheritdoc />
    public void AttachGame(IGameContext context) => gameContext = context;

    /// <summary>Runs the transition only from <paramref name="from"/>. Before registration there is no context, so a press does nothing.</summary>
    protected void MoveFrom(GameState from, Action<IGameContext> transition)
    {
        if (gameContext is { } context && context.State == from)
            transition(context);
    }
}
