namespace GameElements;

/// <summary>Called by the pause phase, or at once when registered while paused.</summary>
public interface IGamePauseElement : IGameElement
{
    void PauseGame(IGameContext context);
}
