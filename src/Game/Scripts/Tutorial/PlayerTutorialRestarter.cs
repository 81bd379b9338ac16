using GameElements;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.Services;

namespace Plumwick.Tutorial;

/// <summary>In the tutorial battle a fall or a death puts the player's ball back at its start point, health as it was.</summary>
public sealed class PlayerTutorialRestarter : IGameInitElement, IGameFinishElement
{
    private readonly PlayerInitializer _playerInitializer;
    private readonly DeathService _deathService;
    private readonly CharacterService _characterService;
    private IReviveOffer? _rewardService;

    /// <summary>A restarter of the scene's main ball to the point <paramref name="playerInitializer"/> gave it.</summary>
    public PlayerTutorialRestarter(PlayerInitializer playerInitializer, DeathService deathService, CharacterService characterService)
    {
        _playerInitializer = playerInitializer;
        _deathService = deathService;
        _characterService = characterService;
    }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _rewardService = context.GetService<IReviveOffer>();
        _rewardService.Continued += OnPlayerFallenOnTutorialLevel;
        _deathService.PlayerFallenOnTutorialLevel += OnPlayerFallenOnTutorialLevel;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        if (_rewardService is not null)
            _rewardService.Continued -= OnPlayerFallenOnTutorialLevel;
        _deathService.PlayerFallenOnTutorialLevel -= OnPlayerFallenOnTutorialLevel;
    }

    private void OnPlayerFallenOnTutorialLevel()
    {
        var player = _characterService.GetCharacter();
        player.Get<IVisual>().Transform.SceneObject.SetActive(true);
        player.Get<IPositionInitializeComponent>().Initialize(_playerInitializer.StartPoint);
    }
}
