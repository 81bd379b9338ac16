namespace GameElements;

/// <summary>Called by the ready phase, or at once when registered later.</summary>
public interface IGameReadyElement : IGameElement
{
    /// <summary>Called by the ready phase, after every element has had its init.</summary>
    void ReadyGame(IGameContext context);
}
