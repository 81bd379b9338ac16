using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Analytics;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Interfaces;
using Plumwick.Level;
using Plumwick.Mechanics;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.Tutorial;
using Plumwick.UI;
using Plumwick.UI.Settings;

namespace Plumwick.Installers;

/// <summary>
/// The composition root of one battle, run once while the battle scene's scope is built. It picks the level of the
/// player's division (the tutorial's until the tutorial battle is won), creates or copies every service, the player's
/// ball, the enemies, the screens, the controls, the skin initializers, the level, the camera parts, the restarters,
/// the revive-and-reward service and the analytics reporter, binds each for injection and registers each with the
/// battle's game context. Registration order is the order in which the whole battle initialises, starts, pauses,
/// resumes and finishes, so the steps run in a fixed order; nothing is registered later.
/// </summary>
public sealed class LevelInstaller : IInstaller
{
    private DiContainer _container = null!;
    private SaveSystem _saveSystem = null!;
    private GameContext _gameContext = null!;
    private VessaEntity _entity = null!;
    private CharacterService _characterService = null!;
    private AliveEntityCounter _aliveEntityCounter = null!;
    private EntityDatabase _entityDatabase = null!;
    private DeathService _deathService = null!;
    private DistanceService _distanceService = null!;
    private Divisions _currentDivision;
    private GameLevel _gameLevel = null!;
    private TutorialSaveData _tutorialSaveData = null!;
    private GiveUpService _giveUpService = null!;
    private LevelsDataCollection _currentLevelsData = null!;
    private GameFinishService _gameFinishService = null!;
    private LevelData _currentLevelData = null!;
    private LeagueService _leagueService = null!;
    private MoveJoystickInput _moveInput = null!;
    private AttackJoystickInput _attackInput = null!;

    /// <summary>The component that hosts the battle timer's routine; it lives as long as the scene.</summary>
    public required Component Host { get; init; }

    /// <summary>The player's countryball, an object of the scene (the battle screen is built around it).</summary>
    public required VessaEntity Player { get; init; }

    /// <summary>Template of the bomb pools of every colour.</summary>
    public required BulletsFactoryCollection BulletsFactoryCollection { get; init; }

    /// <summary>Templates of the two stick inputs; their sticks are objects of the scene.</summary>
    public required MoveJoystickInput MoveJoystickInput { get; init; }

    /// <inheritdoc cref="MoveJoystickInput"/>
    public required AttackJoystickInput AttackJoystickInput { get; init; }

    /// <summary>Template of the player's mover.</summary>
    public required PlayerMover PlayerMover { get; init; }

    /// <summary>Template of the player's shooter.</summary>
    public required PlayerShooter PlayerShooter { get; init; }

    /// <summary>The enemy count-in of the battle screen.</summary>
    public required EnemyCounter EnemyCounter { get; init; }

    /// <summary>Template of the entity that carries the four skin initializers.</summary>
    public required VessaEntity SkinInitializer { get; init; }

    /// <summary>Template of the payout by place and kills.</summary>
    public required GameRewardService GameRewardService { get; init; }

    /// <summary>The leagues by score.</summary>
    public required LeagueDataCollection LeagueDataCollection { get; init; }

    /// <summary>The levels of the tutorial battle, used until it is won.</summary>
    public required LevelsDataCollection TutorialsLevelsDataCollection { get; init; }

    /// <summary>The levels of regular battles.</summary>
    public required LevelsDataCollection LevelsDataCollection { get; init; }

    /// <summary>The scene's settings screen.</summary>
    public required SettingsPresenter SettingsPresenter { get; init; }

    /// <summary>The scene's sounds.</summary>
    public required SoundList SoundList { get; init; }

    /// <summary>The scene's give-up button.</summary>
    public required GiveUpButtonView GiveUpButton { get; init; }

    /// <summary>Template of the colour initializer.</summary>
    public required EntityColorInitializer ColorInitializer { get; init; }

    /// <summary>The scene's advertisement service.</summary>
    public required AdsService AdsService { get; init; }

    /// <summary>The battle screen's main window, an object of the scene.</summary>
    public required MainWindow MainWindow { get; init; }

    /// <summary>Template of the revive-and-reward service.</summary>
    public required RewardService RewardService { get; init; }

    /// <summary>Called with every enemy copy before it is registered, so that the scene can add to its element group.</summary>
    public Action<VessaEntity>? EnemyCreated { get; init; }

    /// <summary>The camera's set-up elements, in the order they run (pointing the rig, then the opening zoom).</summary>
    public IReadOnlyList<IGameElement> CameraElements { get; init; } = [];

    /// <summary>The off-screen enemy pointer; none when the scene has none.</summary>
    public IGameElement? EnemyPointer { get; init; }

    /// <summary>The game context the battle was composed with.</summary>
    public IGameContext GameContext => _gameContext;

    /// <inheritdoc />
    public void InstallBindings(DiContainer container)
    {
        _container = container;
        _saveSystem = container.Resolve<SaveSystem>(this);
        BindLeagueService();
        LoadLevelData();
        BindWallet();
        BindGameContext();
        BindEntityDatabase();
        BindCounter();
        BindDistanceService();
        BindDeathService();
        BindSettings();
        BindBulletsFactory();
        BindPlayer();
        BindCharacterService();
        BindKillCounter();
        BindEnemyCounter();
        CreateEnemies();
        BindGameRewardService();
        BindGiveUpService();
        BindGameFinishService();
        BindCanvas();
        BindJoystickInput();
        BindMover();
        BindShooter();
        BindSkinChanger();
        BindSettingsPresenter();
        CreateLevel();
        BindCamera();
        BindTargetCanvas();
        BindColorInitializer();
        BindAdsService();
        CreatePlayerInitializer();
        BindRewardService();
        BindAnalytics();
    }

    private void BindLeagueService()
    {
        _leagueService = new LeagueService(LeagueDataCollection, _container.Resolve<ScoresSaveData>(this));
        _container.Bind(_leagueService);
    }

    private void LoadLevelData()
    {
        _currentDivision = LeagueDataCollection.Get(_saveSystem.LoadOrCreate<ScoresSaveData>().Scores).Division;
        _tutorialSaveData = _saveSystem.LoadOrCreate<TutorialSaveData>();
        _currentLevelsData = _tutorialSaveData.GameComplete ? LevelsDataCollection : TutorialsLevelsDataCollection;
        _currentLevelData = _currentLevelsData.Levels.TryGetValue(_currentDivision, out var level)
            ? level
            : throw new InvalidOperationException($"The {(_tutorialSaveData.GameComplete ? "regular" : "tutorial")} levels hold no level for the {_currentDivision} division.");
    }

    private void BindWallet() => _container.Bind(new Wallet(_saveSystem.LoadOrCreate<MoneySaveData>(), _saveSystem));

    // Bound with the settings services, which every scene builds over its context the same way.
    private void BindGameContext() => _gameContext = new GameContext(Host.Runtime.Log);

    private void BindEntityDatabase()
    {
        _entityDatabase = new EntityDatabase();
        _container.Bind(_entityDatabase);
    }

    private void BindCounter()
    {
        _aliveEntityCounter = new AliveEntityCounter();
        _container.Bind(_aliveEntityCounter);
    }

    private void BindDistanceService()
    {
        _distanceService = new DistanceService();
        _container.Bind(_distanceService);
    }

    private void BindDeathService()
    {
        _deathService = new DeathService(_aliveEntityCounter, _distanceService, _entityDatabase, _tutorialSaveData);
        _container.Bind(_deathService);
        _gameContext.RegisterElement(_deathService);
    }

    // The context, the settings services and the pause service, built the way both scenes build them.
    private void BindSettings() => new SceneServicesInstaller(SoundList, _gameContext, mainCountryball: null).InstallBindings(_container);

    private void BindBulletsFactory()
    {
        var pools = Copy(BulletsFactoryCollection);
        _container.Bind(pools);
        pools.Initialize();
        _gameContext.RegisterElement(new BombSoundPlayer(pools));
    }

    private void BindPlayer()
    {
        _entity = Player;
        _container.Bind(_entity);
        // Installing runs while the scene loads, before any object is enabled and its relays carry, so the identifier
        // is written where the ball keeps it.
        _entity.Get<EntityID>().Value = Guid.NewGuid().ToString();
        _gameContext.RegisterElement(_entity.Get<IGameElement>());
        _entityDatabase.Add(_entity);
        _distanceService.AddEntity(_entity);
    }

    private void BindCharacterService()
    {
        _characterService = new CharacterService(_entity);
        _container.Bind(_characterService);
        _gameContext.RegisterService(_characterService);
    }

    private void BindKillCounter()
    {
        var killCounter = new PlayerKillCounter(_deathService, _characterService, _gameContext.GetService<SoundService>());
        _container.Bind(killCounter);
        _container.Bind<IKillTally>(killCounter);
        _gameContext.RegisterElement(killCounter);
    }

    private void BindEnemyCounter()
    {
        _container.Bind(EnemyCounter);
        _container.Bind<ICountIn>(EnemyCounter);
        _gameContext.RegisterElement(EnemyCounter);
    }

    private void CreateEnemies()
    {
        var enemies = new EnemyService();
        var enemyData = _currentLevelsData.Levels[_currentDivision].EnemyData;
        for (int i = 0; i < enemyData.Count; i++)
        {
            var copy = _container.Instantiate(enemyData.Prefab.SceneObject).GetComponent<VessaEntity>()!;
            copy.SceneObject.SetActive(true);
            EnemyCreated?.Invoke(copy);
            _gameContext.RegisterElement(copy.SceneObject.GetComponent<IGameElementGroup>()
                ?? throw new InvalidOperationException($"The enemy template '{enemyData.Prefab.SceneObject.Name}' has no element group."));
            enemies.Register(copy);
            _aliveEntityCounter.Increase();
            _distanceService.AddEntity(copy);
        }
        _gameContext.RegisterService(enemies);
        _container.Bind(enemies);
    }

    private void BindGameRewardService()
    {
        var payout = Copy(GameRewardService, copy => copy._levelsDataCollection = _currentLevelsData);
        _container.Bind(payout);
        _container.Bind<IBattlePayout>(payout);
    }

    private void BindGiveUpService()
    {
        _giveUpService = new GiveUpService();
        _gameContext.RegisterElement(GiveUpButton);
        _container.Bind(_giveUpService);
    }

    private void BindGameFinishService()
    {
        // The win places are those of the level this battle is fought on.
        _gameFinishService = new GameFinishService(_aliveEntityCounter, _deathService, _characterService,
            _currentLevelData.RewardsForPlaces.Count, _giveUpService);
        _container.Bind(_gameFinishService);
        _gameContext.RegisterElement(_gameFinishService);
    }

    private void BindCanvas()
    {
        _container.Bind(MainWindow);
        _container.Bind<IBattleEndScreens>(new BattleEndScreens(MainWindow, _gameContext));
        _gameContext.RegisterElement(MainWindow);
        _gameContext.RegisterElement(MainWindow.GameElementGroup);
        _gameContext.RegisterService(MainWindow.ServiceGroup);
    }

    private void BindJoystickInput()
    {
        _moveInput = Copy(MoveJoystickInput);
        _attackInput = Copy(AttackJoystickInput);
        _container.Bind(_moveInput);
        _container.Bind(_attackInput);
        _gameContext.RegisterElement(_moveInput);
        _gameContext.RegisterElement(_attackInput);
    }

    private void BindMover()
    {
        var mover = Copy(PlayerMover, copy =>
        {
            copy.Entity = _entity;
            copy.MoveJoystickInput = _moveInput;
        });
        _container.Bind(mover);
        _gameContext.RegisterElement(mover);
    }

    private void BindShooter()
    {
        var shooter = Copy(PlayerShooter, copy =>
        {
            copy.Entity = _entity;
            copy.AttackJoystickInput = _attackInput;
        });
        _container.Bind(shooter);
        _gameContext.RegisterElement(shooter);
    }

    private void BindSkinChanger()
    {
        var entity = Copy(SkinInitializer);
        IGameElement[] initializers =
        [
            entity.Get<SkinInitializer>(),
            entity.Get<EmotionInitializer>(),
            entity.Get<HatInitializer>(),
            entity.Get<WeaponInitializer>(),
        ];
        foreach (var initializer in initializers)
        {
            _container.Bind(initializer.GetType(), initializer);
            _gameContext.RegisterElement(initializer);
        }
    }

    private void BindSettingsPresenter()
    {
        _container.Bind(SettingsPresenter);
        _gameContext.RegisterElement(SettingsPresenter);
    }

    private void CreateLevel()
    {
        _gameLevel = Copy(_currentLevelData.Prefab);
        _container.Bind(_gameLevel);
        _container.Bind(_gameLevel.EnemySpawner);
        _container.Bind(_gameLevel.EnemyInitializer);
        _gameContext.RegisterElement(_gameLevel.EnemySpawner);
        _gameContext.RegisterElement(_gameLevel.EnemyInitializer);
        _gameContext.RegisterElement(_gameLevel.GameElementGroup);
        _gameContext.RegisterService(_gameLevel);
        // A tutorial level's demos play beside the battle, outside its lifecycle: injected, never registered.
        if (_gameLevel.SceneObject.GetComponent<TutorialCyclesCreator>() is { } demos)
        {
            foreach (var demo in demos.GetElements())
                _container.Instantiate(demo.SceneObject, _gameLevel.SceneObject);
        }
    }

    private void BindCamera()
    {
        foreach (var element in CameraElements)
            _gameContext.RegisterElement(element);
    }

    private void BindTargetCanvas()
    {
        if (EnemyPointer is not null)
            _gameContext.RegisterElement(EnemyPointer);
    }

    private void BindColorInitializer() => _gameContext.RegisterElement(Copy(ColorInitializer));

    private void BindAdsService() => _container.Bind(AdsService);

    private void CreatePlayerInitializer()
    {
        var playerInitializer = new PlayerInitializer(_characterService, _gameLevel.EnemySpawner, _saveSystem);
        _gameContext.RegisterElement(playerInitializer);
        if (!_tutorialSaveData.GameComplete)
            _gameContext.RegisterElement(new PlayerTutorialRestarter(playerInitializer, _deathService, _characterService));
        _gameContext.RegisterElement(new PlayerRestarter(playerInitializer, _characterService));
    }

    private void BindRewardService()
    {
        var rewardService = Copy(RewardService);
        _container.Bind(rewardService);
        _container.Bind<IReviveOffer>(rewardService);
        _container.Bind<IAfterBattleOffer>(rewardService);
        _gameContext.RegisterElement(rewardService);
        _gameContext.RegisterService(rewardService);
    }

    private void BindAnalytics()
    {
        var timer = new LevelTimer(Host);
        int levelNumber = _currentLevelsData.Levels.Count < 2 ? 0 : _currentLevelData.LevelNumber;
        _gameContext.RegisterElement(new AnalyticsEventsReporter(timer, _gameFinishService, levelNumber, _saveSystem, Host.Runtime));
    }

    // A copy of a template through the container: inactive while it is set up, injected, then shown.
    private T Copy<T>(T template, Action<T>? setUp = null)
        where T : Component
    {
        var copy = Host.Runtime.Instantiate(template.SceneObject, activate: false);
        var part = copy.GetComponent<T>()!;
        setUp?.Invoke(part);
        _container.InjectTree(copy);
        copy.SetActive(true);
        return part;
    }
}
