using GameElements;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.Services;

namespace Plumwick.UI.Adapters;

/// <summary>Shows the kill popup when the player kills another ball.</summary>
public sealed class PlayerKillsAdapter : Component, IGameInitElement, IGameFinishElement
{
    [Authored] public PlayerKillView _killView = null!;
    [Inject] private DeathService _deathService = null!;
    [Inject] private CharacterService _characterService = null!;
    [Inject] private EntityDatabase _entityDatabase = null!;
    private string? _playerId;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _playerId = _characterService.GetCharacter().Get<EntityID>().Value;
        _deathService.Killed += Show;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _deathService.Killed -= Show;

    /// <summary>Shows the victim's name when the player is the killer and not the victim.</summary>
    public void Show(string victim, string killer)
    {
        if (victim == killer || killer != _playerId || !_entityDatabase.TryGet(victim, out var entity))
            return;
        _killView.Show(entity.Get<EntityName>().Value);
    }
}
