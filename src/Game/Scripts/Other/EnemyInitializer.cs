using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.GameEntities;
using Plumwick.Interfaces;
using Plumwick.ScriptableObjects;
using Plumwick.Services;

namespace Plumwick.Other;

/// <summary>
/// Dresses the battle's enemies at init, in creation order: a random country and face, a hat and a weapon sold no
/// higher than the player's division, a new identifier (entered in the entity database) and a name not yet given in
/// this battle (none once the names run out). The catalogs are the run's.
/// </summary>
public sealed class EnemyInitializer : Component, IGameInitElement
{
    [Inject] private GameCatalogs _catalogs = null!;
    [Inject] private EnemyService _enemyService = null!;
    [Inject] private EntityDatabase _database = null!;
    [Inject] private LeagueService _leagueService = null!;
    private readonly HashSet<string> _usedNames = [];

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        foreach (var enemy in _enemyService.GetEntities())
        {
            InitSkins(enemy);
            InitID(enemy);
            InitName(enemy, _catalogs.Names.Names);
        }
    }

    private void InitSkins(VessaEntity entity)
    {
        var random = Runtime.Random;
        var maxDivision = _leagueService.GetCurrentLeague().Division;
        entity.Get<ISkinChangeComponent>().Change(_catalogs.Countries.GetRandom(random));
        entity.Get<IEmotionChangeComponent>().Change(_catalogs.Emotions.GetRandom(random));
        if (_catalogs.HatsShop.GetRandomData(maxDivision, random) is HatData hat)
            entity.Get<IHatChangeComponent>().Change(hat);
        if (_catalogs.WeaponsShop.GetRandomData(maxDivision, random) is WeaponData weapon)
            entity.Get<IWeaponChangeComponent>().Change(weapon);
    }

    private void InitID(VessaEntity entity)
    {
        entity.Get<IIDInitializer>().Initialize(Guid.NewGuid().ToString());
        _database.Add(entity);
    }

    // A fresh shuffle per enemy, as the names are drawn lazily; the first one not given yet.
    private void InitName(VessaEntity entity, IReadOnlyList<string> names)
    {
        var name = names.OrderBy(_ => Runtime.Random.Range(0, int.MaxValue)).FirstOrDefault(candidate => !_usedNames.Contains(candidate));
        entity.Get<INameInitializeComponent>().Initialize(name ?? "");
        if (name is not null)
            _usedNames.Add(name);
    }
}
