namespace GameElements;

/// <summary>Called by the resume phase.</summary>
public interface IGameResumeElement : IGameElement
{
    void ResumeGame(IGameContext context);
}
