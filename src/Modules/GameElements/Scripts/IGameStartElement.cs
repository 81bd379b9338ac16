namespace GameElements;

/// <summary>Called by the start phase, or at once when registered while playing or paused.</summary>
public interface IGameStartElement : IGameElement
{
    /// <summary>Called by the start phase: play begins.</summary>
    void StartGame(IGameContext context);
}
