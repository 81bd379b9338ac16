using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.GameEntities;
using Plumwick.Installers;
using Plumwick.Mechanics;
using Plumwick.MenuScene.SkinShop;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.UI.SkinShop;

namespace Plumwick.MenuScene;

/// <summary>
/// The menu's composition root: creates the scene's game context, binds the scene's services and registers its
/// elements in a fixed order, which is the order every phase of the menu reaches them: the music player, the four skin
/// initializers (countries, weapons, hats, emotions), the name field, the league panel, the shop alerts, the showcase
/// ball's blinking and the shop analytics reporter.
/// </summary>
public sealed class MenuInstaller : IInstaller
{
    /// <summary>The countries the menu offers and shows.</summary>
    public CountryballCollectionData _countryballCollectionData = null!;

    /// <summary>The faces.</summary>
    public EmotionsCollectionData _emotionsCollectionData = null!;

    /// <summary>The weapons.</summary>
    public WeaponCollectionData _weaponCollectionData = null!;

    /// <summary>The hats.</summary>
    public HatsCollectionData _hatsCollectionData = null!;

    /// <summary>The shops' presenter: payments, prices and rewarded unlocks.</summary>
    public ShopPresenter _shopPresenter = null!;

    /// <summary>Puts the equipped country on the showcase ball.</summary>
    public SkinInitializer _skinInitializer = null!;

    /// <summary>Puts the equipped face on the showcase ball.</summary>
    public EmotionInitializer _emotionInitializer = null!;

    /// <summary>Puts the equipped weapon on the showcase ball.</summary>
    public WeaponInitializer _weaponInitializer = null!;

    /// <summary>Puts the equipped hat on the showcase ball.</summary>
    public HatInitializer _hatInitializer = null!;

    /// <summary>The balance label's adapter, given the menu's wallet.</summary>
    public MoneyAdapter _moneyAdapter = null!;

    /// <summary>The showcase ball, the scene's main countryball.</summary>
    public VessaEntity _entity = null!;

    /// <summary>The player's name field.</summary>
    public NameChanger _nameChanger = null!;

    /// <summary>The leagues, which the menu's league service reads against the saved score.</summary>
    public LeagueDataCollection _leagueDataCollection = null!;

    /// <summary>The league panel.</summary>
    public CurrentLeagueView _leagueView = null!;

    /// <summary>The menu's audio sources.</summary>
    public SoundList _soundList = null!;

    /// <summary>The shop badges.</summary>
    public AlertService _alertService = null!;

    /// <summary>The showcase ball's blink.</summary>
    public Blinking _blinking = null!;

    /// <summary>The four skin shops, whose purchases and upgrades are reported.</summary>
    public SkinShopWindow[] _shops = [];

    private GameContext _gameContext = null!;

    /// <summary>The context this installer made, once it has run.</summary>
    public IGameContext GameContext => _gameContext;

    /// <inheritdoc />
    public void InstallBindings(DiContainer container)
    {
        BindContext(container);
        BindPauseService(container);
        BindSettings(container);
        BindData(container);
        BindWallet(container);
        BindPlayerLeague(container);
        BindPresenter(container);
        BindCharacterService(container);
        RegisterElements();
        BindAnalytics(container);
    }

    private void BindContext(DiContainer container)
    {
        _gameContext = new GameContext(container.Resolve<EngineRuntime>(this).Log);
        container.Bind<IGameContext>(_gameContext);
    }

    private void BindPauseService(DiContainer container) => container.Bind(new PauseService(_gameContext));

    private void BindSettings(DiContainer container)
    {
        var sound = SceneServicesInstaller.BindSettings(container, _soundList, this);
        _gameContext.RegisterElement(new MenuMusicPlayer(sound));
    }

    private void BindData(DiContainer container)
    {
        container.Bind(_countryballCollectionData);
        container.Bind(_emotionsCollectionData);
        container.Bind(_weaponCollectionData);
        container.Bind(_hatsCollectionData);
    }

    private void BindWallet(DiContainer container)
    {
        var saveSystem = container.Resolve<SaveSystem>(this);
        var money = saveSystem.LoadOrCreate<MoneySaveData>();
        var wallet = new Wallet(money, saveSystem);
        container.Bind(wallet);
        _moneyAdapter.Init(wallet);
    }

    private void BindPlayerLeague(DiContainer container) =>
        container.Bind(new LeagueService(_leagueDataCollection, container.Resolve<ScoresSaveData>(this)));

    private void BindPresenter(DiContainer container) => container.Bind(_shopPresenter);

    private void BindCharacterService(DiContainer container) => container.Bind(new CharacterService(_entity));

    private void RegisterElements()
    {
        _gameContext.RegisterElement(_skinInitializer);
        _gameContext.RegisterElement(_weaponInitializer);
        _gameContext.RegisterElement(_hatInitializer);
        _gameContext.RegisterElement(_emotionInitializer);
        _gameContext.RegisterElement(_nameChanger);
        _gameContext.RegisterElement(_leagueView);
        _gameContext.RegisterElement(_alertService);
        _gameContext.RegisterElement(_blinking);
    }

    private void BindAnalytics(DiContainer container) =>
        _gameContext.RegisterElement(new ShopAnalyticsEventReporter(_shops, container.Resolve<EngineRuntime>(this)));
}
