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
    [Authored] private GameObjectsColorsData _data = null!;
    [Inject] private EnemyService _enemyService = null!;
    [Inject] private CharacterService _characterService = null!;

    /// <summary>The colours with a projectile pool.</summary>
    public GameObjectsColorsData Data { get => _data; set => _data = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        var colors = _data.Objects.Keys.ToArray();
        foreach (var ball in _enemyService.GetEntities().Prepend(_characterService.GetCharacter()))
            ball.Get<IColorInitializeComponent>().Initialize(colors[Runtime.Random.Range(0, colors.Length)]);
    }
}
