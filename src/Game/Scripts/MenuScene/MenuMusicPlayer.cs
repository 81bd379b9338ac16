using GameElements;
using Plumwick.Services;

namespace Plumwick.MenuScene;

/// <summary>Plays the menu's music from the start of the visit and asks the sound service to stop it at its end.</summary>
public sealed class MenuMusicPlayer : IGameStartElement, IGameFinishElement
{
    private readonly SoundService _soundService;

    /// <summary>A player over the scene's sound service.</summary>
    public MenuMusicPlayer(SoundService soundService) => _soundService = soundService;

    /// <inheritdoc />
    public void StartGame(IGameContext context) => _soundService.PlayBackgroundMusic();

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _soundService.StopBackground();
}
