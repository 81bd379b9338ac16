using System.Numerics;
using GameElements;
using Plumwick.Interfaces;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;

namespace Plumwick.Mechanics;

/// <summary>
/// Gives the player's ball its saved name and the next free spawn point at init; the spawner has placed every enemy
/// by then. The point is kept for the restarters.
/// </summary>
public sealed class PlayerInitializer : IGameInitElement
{
    private readonly CharacterService _characterService;
    private readonly EnemySpawner _enemySpawner;
    private readonly SaveSystem _saveSystem;

    /// <summary>An initializer of the scene's main ball, on a point of <paramref name="enemySpawner"/>.</summary>
    public PlayerInitializer(CharacterService characterService, EnemySpawner enemySpawner, SaveSystem saveSystem)
    {
        _characterService = characterService;
        _enemySpawner = enemySpawner;
        _saveSystem = saveSystem;
    }

    /// <summary>Where the player's ball started.</summary>
    public Vector3 StartPoint { get; private set; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        var player = _characterService.GetCharacter();
        player.Get<INameInitializeComponent>().Initialize(_saveSystem.LoadData<PlayerNameSaveData>()?.Name ?? "");
        StartPoint = _enemySpawner.GetFreePoint();
        player.Get<IPositionInitializeComponent>().Initialize(StartPoint);
    }
}
