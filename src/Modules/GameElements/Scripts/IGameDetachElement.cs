namespace GameElements;

/// <summary>Called when unregistered from a context, registered or not.</summary>
public interface IGameDetachElement : IGameElement
{
    void DetachGame(IGameContext context);
}
