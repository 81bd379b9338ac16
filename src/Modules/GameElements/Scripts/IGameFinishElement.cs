namespace GameElements;

/// <summary>Called by the finish phase.</summary>
public interface IGameFinishElement : IGameElement
{
    void FinishGame(IGameContext context);
}
