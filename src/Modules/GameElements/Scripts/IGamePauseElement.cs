namespace GameElements;

/// <summary>Called by the pause phase, or at once when registered while paused.</summary>
public interface IGamePauseElement : IGameElement
{
    /// <summary>Called by the pause phase; also on a late registration while paused.</summary>
    void PauseGame(IGameContext context);
}
