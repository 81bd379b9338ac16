using GameElements;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.Services;

namespace Plumwick.Other;

/// <summary>After a taken revive the player's ball is shown again at its start point with its starting health.</summary>
public sealed class PlayerRestarter : IGameInitElement, IGameFinishElement
{
    private readonly PlayerInitializer _playerInitializer;
    private readonly CharacterService _characterService;
    private IReviveOffer? _rewardService;

    /// <summary>A restarter of the scene's main ball to the point <paramref name="playerInitializer"/> gave it.</summary>
    public PlayerRestarter(PlayerInitializer playerInitializer, CharacterService characterService)
    {
        _playerInitializer = playerInitializer;
        _characterService = characterService;
    }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _rewardService = context.GetService<IReviveOffer>();
        _rewardService.Continued += OnPlayerFallenOnTutorialLevel;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        if (_rewardService is not null)
            _rewardService.Continued -= OnPlayerFallenOnTutorialLevel;
    }

    private void OnPlayerFallenOnTutorialLevel()
    {
        var player = _characterService.GetCharacter();
        player.Get<IVisual>().Transform.SceneObject.SetActive(true);
        player.Get<IPositionInitializeComponent>().Initialize(_playerInitializer.StartPoint);
        player.Get<IRestartComponent>().Restart();
    }
}
