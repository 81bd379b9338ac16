namespace GameElements;

/// <summary>Called by the ready phase, or at once when registered later.</summary>
public interface IGameReadyElement : IGameElement
{
    void ReadyGame(IGameContext context);
}
