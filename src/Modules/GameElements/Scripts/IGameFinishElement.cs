namespace GameElements;

/// <summary>Called by the finish phase.</summary>
public interface IGameFinishElement : IGameElement
{
    /// <summary>Called by the finish phase; elements unsubscribe here.</summary>
    void FinishGame(IGameContext context);
}
