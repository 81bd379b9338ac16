namespace GameElements;

/// <summary>Called when unregistered from a context, registered or not.</summary>
public interface IGameDetachElement : IGameElement
{
    /// <summary>Called when the element is unregistered, also when it was never registered.</summary>
    void DetachGame(IGameContext context);
}
