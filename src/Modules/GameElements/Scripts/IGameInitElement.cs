namespace GameElements;

/// <summary>Called by the init phase, or at once when registered later.</summary>
public interface IGameInitElement : IGameElement
{
    /// <summary>Called by the init phase (or the catch-up of a late registration); elements subscribe here.</summary>
    void InitGame(IGameContext context);
}
