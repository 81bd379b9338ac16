namespace GameElements;

/// <summary>Called by the init phase, or at once when registered later.</summary>
public interface IGameInitElement : IGameElement
{
    void InitGame(IGameContext context);
}
