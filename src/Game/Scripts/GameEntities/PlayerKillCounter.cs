using GameElements;
using Plumwick.Components;
using Plumwick.Level;
using Plumwick.Services;

namespace Plumwick.GameEntities;

/// <summary>
/// The player's kills in this battle: a counted death credited to the player, other than the player's own, is one
/// more; each plays the enemy-death sound. It listens from its construction, so it hears every kill first.
/// </summary>
public sealed class PlayerKillCounter : IGameFinishElement, IKillTally
{
    private readonly DeathService _deathService;
    private readonly string? _playerID;
    private readonly SoundService _soundService;

    /// <summary>A counter for the character service's ball, listening at once.</summary>
    public PlayerKillCounter(DeathService deathService, CharacterService characterService, SoundService soundService)
    {
        _deathService = deathService;
        _soundService = soundService;
        _playerID = characterService.GetCharacter().Get<EntityID>().Value;
        _deathService.Killed += OnKilled;
    }

    /// <summary>The player's kills so far.</summary>
    public int Value { get; private set; }

    /// <summary>Raised after every kill counted.</summary>
    public event Action? ValueChanged;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _deathService.Killed -= OnKilled;

    private void OnKilled(string victim, string killer)
    {
        if (victim == killer || killer != _playerID)
            return;
        Value++;
        _soundService.PlayEnemyDeathSound();
        ValueChanged?.Invoke();
    }
}
