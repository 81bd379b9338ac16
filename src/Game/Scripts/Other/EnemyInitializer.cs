using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Components;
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
/// this battle (none once the names run out).
/// </summary>
public sealed class EnemyInitializer : Component, IGameInitElement
{
    [Authored] private CountryballCollectionData? _countryballCollectionData;
    [Authored] private ShopDataCollection? _hatsCollectionData;
    [Authored] private ShopDataCollection? _weaponCollectionData;
    [Authored] private EmotionsCollectionData? _emotionsCollectionData;
    [Authored] private NamesData? _namesData;
    [Inject] private EnemyService _enemyService = null!;
    [Inject] private EntityDatabase _database = null!;
    [Inject] private LeagueService _leagueService = null!;
    private readonly HashSet<string> _usedNames = [];

    /// <summary>The countries enemies are drawn from.</summary>
    public CountryballCollectionData? Countries { get => _countryballCollectionData; set => _countryballCollectionData = value; }

    /// <summary>The hat offers enemies are drawn from.</summary>
    public ShopDataCollection? Hats { get => _hatsCollectionData; set => _hatsCollectionData = value; }

    /// <summary>The weapon offers enemies are drawn from.</summary>
    public ShopDataCollection? Weapons { get => _weaponCollectionData; set => _weaponCollectionData = value; }

    /// <summary>The faces enemies are drawn from.</summary>
    public EmotionsCollectionData? Emotions { get => _emotionsCollectionData; set => _emotionsCollectionData = value; }

    /// <summary>The names enemies are given.</summary>
    public NamesData? Names { get => _namesData; set => _namesData = value; }

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        var names = Wired.Require(_namesData, this, "names").Names;
        foreach (var enemy in _enemyService.GetEntities())
        {
            InitSkins(enemy);
            InitID(enemy);
            InitName(enemy, names);
        }
    }

    private void InitSkins(VessaEntity entity)
    {
        var random = Runtime.Random;
        var maxDivision = _leagueService.GetCurrentLeague().Division;
        entity.Get<ISkinChangeComponent>().Change(Wired.Require(_countryballCollectionData, this, "countries").GetRandom(random));
        entity.Get<IEmotionChangeComponent>().Change(Wired.Require(_emotionsCollectionData, this, "emotions").GetRandom(random));
        if (Wired.Require(_hatsCollectionData, this, "hat offers").GetRandomData(maxDivision, random) is HatData hat)
            entity.Get<IHatChangeComponent>().Change(hat);
        if (Wired.Require(_weaponCollectionData, this, "weapon offers").GetRandomData(maxDivision, random) is WeaponData weapon)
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
