/*
 * Builds a small running battle in which tests can trigger deaths, offers, advertisements and
 * payouts and then observe the outcome. The constructor creates the entities and battle services,
 * wires both windows under an inactive screen, injects the payout and reward services, and
 * registers everything with the game context before starting it. Tests act through the exposed
 * services and windows, and time moves only when they run the host. Reward service events feed
 * three counters, while window state and saved money are read afresh on each access.
 */
using BrindlefoxAds.Sdk;
using GameElements;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Analytics;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.MenuScene;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.Tests.Ads;
using Plumwick.Tests.Save;
using Plumwick.UI;
using MainWindow = Plumwick.UI.MainWindow;
using RewardService = Plumwick.Services.RewardService;
using Elementary;

namespace Plumwick.Tests.UI.Battle;

/// <summary>
/// The revive and reward flow of a battle over the placeholder advertisements: a player and two enemies in the
/// battle's bookkeeping, the revive window with its clock, the reward window with its roulette, and the reward
/// service between them and the advertisements; the game context is playing.
/// </summary>
internal sealed class RewardFlowFixture : IDisposable
{
    /// <summary>
    /// Sets the revive timer's duration and is public so that tests can wait relative to it, for
    /// example 6 seconds to be sure that the offer would have expired.
    /// </summary>
    public const float OfferSeconds = 5f;
    private readonly SaveFolder _folder = new();

    public RewardFlowFixture(AdvertisementScript? script = null)
    {
        // Without a script, the viewer watches each advertisement to the end and it lasts half a
        // second, so simple tests need no setup.
        Rig = AdsRig.WithPlaceholder(script ?? new AdvertisementScript { Viewer = AdViewer.WatchToEnd, AdSeconds = 0.5f });
        var runtime = Rig.Runtime;
        Player = Widgets.Ball(runtime, "player", "Me");
        Enemies = [Widgets.Ball(runtime, "enemy-1", "Olaf"), Widgets.Ball(runtime, "enemy-2", "Ines")];
        foreach (var ball in Enemies.Prepend(Player))
            Database.Add(ball);
        // Only enemies are counted as alive, so the counter starts at 2 and the player's death
        // does not come out of it.
        foreach (var _ in Enemies)
            Alive.Increase();
        Death = new DeathService(Alive, new DistanceService(), Database, new TutorialSaveData { GameComplete = true });
        var character = new CharacterService(Player);
        // Context, Database, Alive and GiveUp have property initialisers, which run before the
        // constructor body, so they can be used here already.
        Finish = new GameFinishService(Alive, Death, character, 2, GiveUp);

        // Wired while inactive, as a template copy is, so that what listens while enabled finds its widgets.
        var screen = runtime.CreateObject("Screen");
        screen.SetActive(false);
        Revive = BuildReviveWindow(screen);
        Reward = BuildRewardWindow(screen);
        var main = screen.AddComponent<Plumwick.UI.MainWindow>();
        main._serviceGroup = screen.AddComponent<KelmGameServiceGroup>();
        // The main window reaches the two windows through this group, so it has to be filled
        // before the screen is activated.
        main._serviceGroup.GameServices = [Revive, Reward];
        screen.SetActive(true);

        var ads = runtime.CreateObject("Ads");
        var adsService = ads.AddComponent<AdsService>();
        adsService._interstitial = ads.AddComponent<InterstitialsShower>();
        adsService._rewardShower = ads.AddComponent<RewardShower>();
        // The wallet and the money data bound below are separate objects that both start at 100.
        // The starting amounts should be changed together.
        Wallet = new Wallet(new MoneySaveData(100), _folder.Saves);

        var container = new DiContainer();
        container.Bind(main);
        container.Bind(adsService);
        // Bound under the interface, because a binding under the concrete type would not answer a
        // request for IGameContext.
        container.Bind<IGameContext>(Context);
        container.Bind(Finish);
        container.Bind(Wallet);
        container.Bind(new ScoresSaveData(0));
        container.Bind(new MoneySaveData(100));
        container.Bind(_folder.Saves);
        // The payout service gets no level table here. A test that pays money must assign one
        // first, which lets it choose its own amounts.
        Payout = runtime.CreateObject("Payout").AddComponent<GameRewardService>();
        container.Inject(Payout);
        container.Bind(Payout);
        Service = runtime.CreateObject("Rewards").AddComponent<RewardService>();
        container.Inject(Service);

        Context.RegisterService(character);
        Context.RegisterService(Service);
        Context.RegisterElement(Death);
        Context.RegisterElement(Finish);
        // The clock is registered as an element of its own besides its window, so it follows the
        // game's stages too.
        Context.RegisterElement(Revive._clock);
        Context.RegisterElement(Revive);
        Context.RegisterElement(Reward);
        Context.RegisterElement(Service);
        // The counters are attached before the game starts, so no event raised during or after the
        // start is missed.
        Service.Continued += () => Revived++;
        Service.InterEnded += () => InterstitialsEnded++;
        Service.Ended += () => RouletteEnded++;
        Context.InitGame();
        Context.ReadyGame();
        Context.StartGame();
        // One frame is run after the start, so tests begin with a game that has already been
        // updated once.
        Rig.Host.Step();
    }

    public AdsRig Rig { get; }

    public HeadlessHost Host => Rig.Host;

    public GameContext Context { get; } = new();

    public VessaEntity Player { get; }

    public VessaEntity[] Enemies { get; }

    public EntityDatabase Database { get; } = new();

    public AliveEntityCounter Alive { get; } = new();

    public GiveUpService GiveUp { get; } = new();

    public DeathService Death { get; }

    public GameFinishService Finish { get; }

    public ReviveWindow Revive { get; }

    public RewardWindow Reward { get; }

    public Wallet Wallet { get; }

    public GameRewardService Payout { get; }

    public RewardService Service { get; }

    /// <summary>
    /// Counts the times the service let the battle continue, and so tells a revive apart from an
    /// offer that merely closed.
    /// </summary>
    public int Revived { get; private set; }

    public int InterstitialsEnded { get; private set; }

    public int RouletteEnded { get; private set; }

    public string SavedMoneyFile => _folder.Saves.PathOf<MoneySaveData>();

    /// <summary>
    /// Loads the money from the save folder rather than asking the wallet, so it proves that a
    /// payout was written. It needs an earlier save: a null result would throw here.
    /// </summary>
    public int SavedMoney => _folder.Saves.LoadData<MoneySaveData>()!.Money;

    public bool ReviveOpen => Widgets.IsOpen(Revive._canvasGroup);

    public bool RewardOpen => Widgets.IsOpen(Reward._canvasGroup);

    /// <summary>
    /// Translates entities to the ids that the death service works with. Victim and killer may be
    /// the same entity, which tests use for a death without another killer.
    /// </summary>
    public void Kill(VessaEntity victim, VessaEntity killer) => Death.Call(victim.Get<EntityID>().Value, killer.Get<EntityID>().Value);

    /// <summary>Runs frames until the placeholder advertisement on screen, if any, has closed by itself.</summary>
    public void WatchAdvertisement() => Host.RunUntil(() => Rig.Placeholder.CurrentAd is null, 400);

    public void Dispose() => _folder.Dispose();

    private static ReviveWindow BuildReviveWindow(SceneObject screen)
    {
        var root = screen.Runtime.CreateObject("Revive", screen);
        var window = root.AddComponent<ReviveWindow>();
        window._canvasGroup = Widgets.Group(root);
        window._reviveButton = Widgets.Button(root, "Revive");
        window._nextButton = Widgets.Button(root, "No thanks");
        // Clock, timer and window share one object, while the face and the seconds label are
        // separate widgets. The window holds the clock, and the clock holds the timer.
        var clock = root.AddComponent<ClockView>();
        clock._clock = Widgets.Image(root, "Face");
        clock._timerText = Widgets.Label(root, "Seconds");
        clock._timer = root.AddComponent<TimerBehaviour>();
        clock._timer.Duration = OfferSeconds;
        window._clock = clock;
        return window;
    }

    private static RewardWindow BuildRewardWindow(SceneObject screen)
    {
        var root = screen.Runtime.CreateObject("Reward", screen);
        var window = root.AddComponent<RewardWindow>();
        window._canvasGroup = Widgets.Group(root);
        window._rewardButton = Widgets.Button(root, "Claim");
        window._nextButton = Widgets.Button(root, "Decline");
        window._loseText = Widgets.Label(root, "No thanks");
        // The decline button becomes usable after 1 + 0.5 = 1.5 seconds; tests that wait for it
        // depend on this sum.
        window._nextButtonPause = 1f;
        window._nextButtonEnableTime = 0.5f;
        var roulette = root.AddComponent<Roulette>();
        roulette._arrow = screen.Runtime.CreateObject("Arrow", root).Transform;
        // The arrow starts at 130 and swings towards 50. Both lie inside the single sector from
        // 150 down to 30, so the multiplier is 3 wherever the arrow stops.
        roulette._arrow.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 130);
        roulette._money = Widgets.Label(root, "Amount");
        roulette._sectors = [new RouletteSector { _angles = new(150, 30), _multiplier = 3 }];
        roulette._rightAngle = new System.Numerics.Vector3(0, 0, 50);
        window._roulette = roulette;
        return window;
    }
}
