/*
 * Builds a battle with its driver, GameInitializer, so that tests can follow what happens from the
 * first frame to the return to the menu. The constructor binds the driver's services, some real
 * and some recorders, and switches the driver on last. A test then moves time with Play, Seconds
 * or Host, and raises the events a player would cause through the recorders' Finish, Close and End
 * methods. Results are read from Steps, Screens.Opened, Offer.Shown, the save system and the
 * analytics log. Dispose deletes the temporary directory that holds the saves and the log.
 */
using BrindlefoxAnalytics;
using BrindlefoxAnalytics.Sdk;
using GameElements;
using Plumwick.Analytics;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Level;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.Tests.Services;

namespace Plumwick.Tests.Level;

/// <summary>
/// The battle driver over the real bookkeeping (<see cref="BattleRig"/>) with screens, payout and offers that only
/// write what happens, in order, to <see cref="Steps"/>. The payout adds <see cref="ScoresPerPlace"/> by place to
/// the saved score, so the league can rise or fall; the menu scene is registered so that its load can be seen.
/// </summary>
public sealed class FlowRig : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("plumwick-flow-").FullName;

    public FlowRig(int scores = 0, bool tutorialWon = true, bool menuTutorialStarted = true, int winPlaces = 2, float pause = 1f)
    {
        // The battle is left unstarted, because taking the game through its states is the driver's
        // work.
        Battle = new BattleRig(winPlaces, tutorialWon, start: false);
        Saves = new SaveSystem(_directory, FileNamesContainer.ForGameFiles());
        Scores = new ScoresSaveData(scores);
        Tutorial = new TutorialSaveData { GameComplete = tutorialWon, MenuFirstPartComplete = menuTutorialStarted };
        // A league holds from its own score up to the next one: 10 is Iron 1, 70 is Iron 2, 110 is
        // Bronze 1.
        Leagues = new LeagueDataCollection([
            new(0, new League(1, Divisions.Iron)),
            new(40, new League(2, Divisions.Iron)),
            new(100, new League(1, Divisions.Bronze)),
            new(130, new League(2, Divisions.Bronze)),
        ]);
        Payout = new PayoutRecorder(this);
        var runtime = Battle.World.Runtime;
        runtime.Scenes.Register("Menu", _ => Steps.Add("menu"));
        var container = new DiContainer();
        container.Bind<IGameContext>(Battle.World.Context);
        container.Bind<ICountIn>(CountIn);
        container.Bind<IBattlePayout>(Payout);
        container.Bind<IKillTally>(Kills);
        container.Bind(Battle.Finish);
        container.Bind<IBattleEndScreens>(Screens);
        // The service holds the same score record that the payout changes, so it sees the new
        // score without a reload.
        container.Bind(new LeagueService(Leagues, Scores));
        container.Bind(Tutorial);
        container.Bind<IAfterBattleOffer>(Offer);
        container.Bind(Saves);
        Battle.World.Context.OnGameStarted += () => Steps.Add("start");
        Battle.World.Context.OnGameFinished += () => Steps.Add("context finished");
        var driver = runtime.CreateObject("Driver");
        // Inactive while the component is added and injected, so that the driver does not wake up
        // before its services are there. The last line of the constructor switches it on.
        driver.SetActive(false);
        Driver = driver.AddComponent<GameInitializer>();
        Driver.Pause = pause;
        container.Inject(Driver);
        var analytics = runtime.CreateObject("Analytics");
        analytics.AddComponent(new AnalyticsSdkComp(new JsonLinesAnalyticsSdk(_directory, runtime.Log)));
        analytics.AddComponent<AnalyticsManager>();
        // Registered before the driver is switched on, so that it is in the context when the
        // battle starts. It gets the save system and not the Tutorial record, so a test that wants
        // the tutorial flag seen here has to save it.
        Battle.World.Context.RegisterElement(new AnalyticsEventsReporter(new LevelTimer(Driver), Battle.Finish, levelNumber: 3, Saves, runtime));
        driver.SetActive(true);
    }

    /// <summary>The analytics events sent so far, one JSON line each.</summary>
    public string[] AnalyticsEvents => File.Exists(Path.Combine(_directory, "analytics.jsonl")) ? File.ReadAllLines(Path.Combine(_directory, "analytics.jsonl")) : [];

    public BattleRig Battle { get; }

    /// <summary>
    /// Starts out empty: the Scores and Tutorial records live in memory only, and LoadData gives
    /// null for a record until something saves it.
    /// </summary>
    public SaveSystem Saves { get; }

    public ScoresSaveData Scores { get; }

    public TutorialSaveData Tutorial { get; }

    public LeagueDataCollection Leagues { get; }

    public GameInitializer Driver { get; }

    public CountInRecorder CountIn { get; } = new();

    public PayoutRecorder Payout { get; }

    public KillTally Kills { get; } = new();

    public ScreensRecorder Screens { get; } = new();

    public OfferRecorder Offer { get; } = new();

    /// <summary>What happened, in order.</summary>
    public List<string> Steps { get; } = [];

    /// <summary>The score each place adds; a place not listed takes 30 away.</summary>
    public Dictionary<int, int> ScoresPerPlace { get; } = new() { [1] = 60, [2] = 20, [3] = 5 };

    public HeadlessHost Host => Battle.World.Host;

    /// <summary>Runs the first frame and the count-in; the battle is in play afterwards.</summary>
    public void Play()
    {
        // A regular battle is READY after this frame and waits for the count-in. A tutorial battle
        // is already in play after it and needs no Finish.
        Host.Step();
        CountIn.Finish();
    }

    public void Seconds(float seconds) => Host.AdvanceSeconds(seconds);

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    /// <summary>
    /// Runs no clock: the count-in lasts until the test calls Finish, so the state in between can
    /// be checked.
    /// </summary>
    public sealed class CountInRecorder : ICountIn
    {
        public event Action? Finished;

        public int Starts { get; private set; }

        public void StartCount() => Starts++;

        public void Finish() => Finished?.Invoke();
    }

    public sealed class PayoutRecorder(FlowRig rig) : IBattlePayout
    {
        public int MoneyPerPlace { get; set; } = 10;

        public int RewardMoney { get; private set; }

        public void GivePlayerMoney(Divisions division, int place, int kills)
        {
            // With 10 per place, places 1, 2 and 3 earn 30, 20 and 10, and later places nothing.
            // The amount decides whether the roulette or the interstitial is offered after the
            // battle.
            RewardMoney = place <= 3 ? MoneyPerPlace * (4 - place) : 0;
            rig.Steps.Add($"money {division} place {place} kills {kills}");
        }

        public void GivePlayerScores(Divisions division, int place, int kills)
        {
            // The score stops at zero: 10 points and an unlisted place would make -20, and 0 is
            // kept. The table is read at this moment, so a test may change it after building the
            // rig.
            rig.Scores.Scores = Math.Max(0, rig.Scores.Scores + rig.ScoresPerPlace.GetValueOrDefault(place, -30));
            rig.Steps.Add($"scores {rig.Scores.Scores}");
        }
    }

    public sealed class KillTally : IKillTally
    {
        public int Value { get; set; }
    }

    /// <summary>
    /// Opening a window only writes a line. The flow then waits until the test calls CloseResult or
    /// CloseLeagueUp.
    /// </summary>
    public sealed class ScreensRecorder : IBattleEndScreens
    {
        public event Action? Closed;

        public event Action? LeagueUpClosed;

        public List<string> Opened { get; } = [];

        public void StartOpening(GameResult result, int place) => Opened.Add($"result {result} place {place}");

        public void OpenLeagueUp(League league) => Opened.Add($"league up {league.Division} {league.Rank}");

        public void CloseResult() => Closed?.Invoke();

        public void CloseLeagueUp() => LeagueUpClosed?.Invoke();
    }

    /// <summary>
    /// Neither offer ends by itself; the test raises the end, and the driver goes on from there.
    /// </summary>
    public sealed class OfferRecorder : IAfterBattleOffer
    {
        public event Action? Ended;

        public event Action? InterEnded;

        public List<string> Shown { get; } = [];

        public void StartWork() => Shown.Add("roulette");

        public void PlayInter() => Shown.Add("interstitial");

        public void EndRoulette() => Ended?.Invoke();

        public void EndInterstitial() => InterEnded?.Invoke();
    }
}
