using GameElements;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.GameEntities;

/// <summary>Gives the player and then every enemy a random colour that has a projectile pool; colours may repeat.</summary>
public sealed class EntityColorInitializer : Component, IGameInitElement
{
    [Inject] private EnemyService _enemyService = null!;
    [Inject] private CharacterService _characterService = null!;

    /// <summary>The colours with a projectile pool.</summary>
    [field: Authored] public GameObjectsColorsData Data { get; set; } = null!;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        var colors = Data.Objects.Keys.ToArray();
        foreach (var ball in _enemyService.GetEntities().Prepend(_characterService.GetCharacter()))
            ball.Get<IColorInitializeComponent>().Initialize(colors[Runtime.Random.Range(0, colors.Length)]);
    }
}
