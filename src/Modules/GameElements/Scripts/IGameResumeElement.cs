namespace GameElements;

/// <summary>Called by the resume phase.</summary>
public interface IGameResumeElement : IGameElement
{
    /// <summary>Called by the resume phase; never on a late registration.</summary>
    void ResumeGame(IGameContext context);
}
