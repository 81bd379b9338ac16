using GameElements;

namespace Plumwick.Services;

/// <summary>Pauses and resumes the scene's game context; the context's own rules decide whether anything happens.</summary>
public sealed class PauseService
{
    private readonly IGameContext _gameContext;

    /// <summary>A service over the scene's context.</summary>
    public PauseService(IGameContext gameContext) => _gameContext = gameContext;

    /// <summary>Pauses (only from play).</summary>
    public void PauseGame() => _gameContext.PauseGame();

    /// <summary>Resumes (only from pause).</summary>
    public void ResumeGame() => _gameContext.ResumeGame();
}
