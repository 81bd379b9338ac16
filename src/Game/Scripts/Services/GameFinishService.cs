using GameElements;
using Plumwick.Enums;
using Plumwick.Other;

namespace Plumwick.Services;

/// <summary>
/// Decides when the battle is over and with which place: after every counted death the player's place is the alive
/// enemies plus one, and the battle is over when no enemy is left or the player's death was counted. The first end
/// raises <see cref="GameFinished"/> once and freezes the place, so a later death (a fall, a late bomb) changes
/// neither the place nor the result. A give-up is relayed as <see cref="GivenUp"/>; ending the battle is the
/// driver's work.
/// </summary>
public sealed class GameFinishService : IGameInitElement, IGameFinishElement
{
    private readonly AliveEntityCounter _aliveEntityCounter;
    private readonly DeathService _deathService;
    private readonly GiveUpService _giveUpService;
    private readonly string? _playerId;
    private readonly int _winPlaces;
    private bool _finished;

    /// <summary>A finish service that counts places 1 to <paramref name="winPlaces"/> as a win.</summary>
    public GameFinishService(AliveEntityCounter aliveEntityCounter, DeathService deathService, CharacterService characterService,
        int winPlaces, GiveUpService giveUpService)
    {
        _aliveEntityCounter = aliveEntityCounter;
        _deathService = deathService;
        _giveUpService = giveUpService;
        _winPlaces = winPlaces;
        _playerId = characterService.GetCharacter().Get<EntityID>().Value;
        PlayerPlace = aliveEntityCounter.Count + 1;
    }

    /// <summary>Raised once, at the counted death that ends the battle.</summary>
    public event Action? GameFinished;

    /// <summary>Raised on every give-up while the service listens.</summary>
    public event Action? GivenUp;

    /// <summary>The player's place: the alive enemies plus one, frozen once the battle is over.</summary>
    public int PlayerPlace { get; private set; }

    /// <summary>Win while the place is within the win places, else lose.</summary>
    public GameResult GetResult() => PlayerPlace > _winPlaces ? GameResult.Lose : GameResult.Win;

    /// <summary>
    /// Freezes the place as it stands, for a battle that ends without a deciding death (a give-up, a declined revive):
    /// later deaths then change neither the place nor the result, and no <see cref="GameFinished"/> follows.
    /// </summary>
    public void Freeze() => _finished = true;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _deathService.Killed += OnCountChanged;
        _giveUpService.GiveUpClicked += OnGiveUpClicked;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        _deathService.Killed -= OnCountChanged;
        _giveUpService.GiveUpClicked -= OnGiveUpClicked;
    }

    private void OnCountChanged(string killed, string killer) => CheckEnd();

    private void CheckEnd()
    {
        if (_finished)
            return;
        PlayerPlace = _aliveEntityCounter.Count + 1;
        if (_aliveEntityCounter.Count > 0 && !_deathService.ContainsEntity(_playerId))
            return;
        _finished = true;
        GameFinished?.Invoke();
    }

    private void OnGiveUpClicked() => GivenUp?.Invoke();
}
