/*
 * Runs the result window against real battle services, from kills and payout to the texts on the
 * panel and the saved leader board position. The constructor sets up a player with two enemies,
 * wires payout, window and game context together, and starts the game. A test then kills, pays,
 * opens the window with a result and finishes the game, in that order where it needs them. Popup,
 * panel and board are animated, so the host's time is advanced before checking what an animation
 * leaves behind.
 */
using GameElements;
using Modules.Entities.Scripts;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.ScriptableObjects;
using Plumwick.Services;
using Plumwick.Tests.Save;

namespace Plumwick.Tests.UI.Battle;

public sealed class ResultWindowTests : IDisposable
{
    private readonly SaveFolder _folder = new();
    private readonly HeadlessHost _host = new(0.05f);
    private readonly GameContext _context = new();
    /// <summary>
    /// The scores start at 150, in the second Iron league. The same object goes to the league
    /// service and the payout, so a first place with one kill makes it 150 + 30 + 2 = 182.
    /// </summary>
    private readonly ScoresSaveData _scores = new(150);
    private readonly GameRewardService _payout;
    private readonly WinWindow _window;
    private readonly DeathService _death;
    private readonly VessaEntity[] _balls;

    public ResultWindowTests()
    {
        var runtime = _host.Runtime;
        _balls = [Widgets.Ball(runtime, "p", "Me"), Widgets.Ball(runtime, "e1", "Olaf"), Widgets.Ball(runtime, "e2", "Ines")];
        var database = new EntityDatabase();
        var alive = new AliveEntityCounter();
        var enemies = new EnemyService();
        foreach (var ball in _balls)
            database.Add(ball);
        // The alive counter takes in the enemies but not the player, so it starts at 2.
        foreach (var enemy in _balls.Skip(1))
        {
            enemies.Register(enemy);
            alive.Increase();
        }
        _death = new DeathService(alive, new DistanceService(), database, new TutorialSaveData { GameComplete = true });
        var character = new CharacterService(_balls[0]);
        var giveUp = new GiveUpService();
        var finish = new GameFinishService(alive, _death, character, 2, giveUp);
        var sounds = new DiContainer();
        // The sound service must be bound before the kill counter is built, because that counter
        // takes it as a constructor argument.
        ResultScreen.Bind(sounds, runtime, _folder.Saves, _scores);
        var killCounter = new PlayerKillCounter(_death, character, sounds.Resolve<SoundService>());

        // This container has the first one as its parent, so the window can be injected with the
        // saves, scores and league service bound there as well as with the battle services added
        // here.
        var container = new DiContainer(sounds);
        container.Bind(killCounter);
        container.Bind(enemies);
        container.Bind(finish);
        container.Bind(new Wallet(new MoneySaveData(0), _folder.Saves));
        container.Bind(new MoneySaveData(0));
        _payout = runtime.CreateObject("Payout").AddComponent<GameRewardService>();
        container.Inject(_payout);
        // The table has places 1 and 2 only, so place 3 counts as a loss: no money, and 15 points
        // taken away.
        _payout._levelsDataCollection = Widgets.Levels(runtime, Divisions.Iron,
            new Dictionary<int, int> { [1] = 50, [2] = 20 }, new Dictionary<int, int> { [1] = 30, [2] = 10 }, 5, 2, 15);
        container.Bind(_payout);

        var screen = runtime.CreateObject("Screen");
        // The screen stays inactive until its widgets are assigned and its tree is injected, so
        // code that runs on activation finds both in place.
        screen.SetActive(false);
        _window = ResultScreen.WinWindow(screen);
        container.InjectTree(screen);
        screen.SetActive(true);
        // Services and elements are registered before the game is initialised, made ready and
        // started, so they take part in those stages from the first.
        _context.RegisterService(character);
        _context.RegisterService(new Widgets.NoOffer());
        _context.RegisterElement(_death);
        _context.RegisterElement(finish);
        _context.RegisterElement(killCounter);
        _context.RegisterElement(_window._resultWindowAdapter);
        _context.InitGame();
        _context.ReadyGame();
        _context.StartGame();
    }

    public void Dispose() => _folder.Dispose();

    private ResultView View => new(_window._resultWindowAdapter._resultWindowView);

    [Fact]
    public void A_win_names_the_place_in_a_popup_then_shows_the_panel_and_the_board()
    {
        // The player kills the first enemy, and that enemy is credited with the second. The panel
        // must therefore show 1 kill, not 2, among 3 players.
        Kill(1, 0);
        Kill(2, 1);
        // Payment comes before opening, so the amounts and the new score exist when the panel is
        // filled.
        Pay(place: 1, kills: 1);

        _window.StartOpening(GameResult.Win, 1);
        _context.FinishGame();
        Assert.Equal("1st place!", _window._popupText.Text);
        Assert.False(_window._leaderBoard.SceneObject.ActiveSelf);
        // Half a second is longer than the window's 0.3 second setting, so the popup should have
        // come to rest.
        _host.AdvanceSeconds(0.5f);
        Assert.Equal(0f, _window._popupBackground.Transform.LocalPosition.X, 0.5f);

        Widgets.Click(_window._popupContinueButton);
        _host.AdvanceSeconds(3f);

        Assert.True(_window._leaderBoard.SceneObject.ActiveSelf);
        Assert.True(_window._leaderBoard.Settled);
        Assert.True(_folder.Saves.LoadData<LeaderboardSaveData>()!.PlayerPosition < 200);
        Assert.Equal(("1", "3", "1"), (View.Place, View.Players, View.Kills));
        Assert.Equal(("+50", "+5", "+55"), (View.PlaceMoney, View.KillMoney, View.TotalMoney));
        Assert.Equal(("+30", "+2", "+32"), (View.PlaceScores, View.KillScores, View.TotalScores));
        Assert.Equal("182/300", View.NextLeague);
    }

    [Fact]
    public void A_loss_goes_straight_to_the_board_and_shows_a_loss_without_a_plus()
    {
        Pay(place: 3, kills: 0);

        _window.StartOpening(GameResult.Lose, 3);
        _context.FinishGame();

        // No time has been advanced and no button clicked, so the board is active without the
        // popup step that a win goes through.
        Assert.True(_window._leaderBoard.SceneObject.ActiveSelf);
        Assert.Equal(("0", "0", "0"), (View.PlaceMoney, View.KillMoney, View.TotalMoney));
        Assert.Equal(("-15", "0", "-15"), (View.PlaceScores, View.KillScores, View.TotalScores));
        var board = _window._leaderBoard;
        // The expected position comes from the board's own layout: it stays at 200 when the target
        // index is half the line count, and each further index lowers it by 2.
        Assert.Equal(200 + board.Lines.Count - 2 * board._targetIndex, _folder.Saves.LoadData<LeaderboardSaveData>()!.PlayerPosition);
    }

    [Fact]
    public void In_the_top_league_the_bar_is_full_and_shows_the_league_threshold()
    {
        // First place adds 30 to 500. With no league above, the text keeps the last threshold,
        // giving 530/300, and the bar stops at 1 although the ratio is larger.
        _scores.Scores = 500;
        Pay(place: 1, kills: 0);
        // A loss result is used with first place on purpose: it skips the popup, so the panel
        // fills without a click.
        _window.StartOpening(GameResult.Lose, 1);
        _context.FinishGame();
        _host.AdvanceSeconds(1f);

        Assert.Equal("530/300", View.NextLeague);
        Assert.Equal(1f, _window._resultWindowAdapter._resultWindowView._leagueBar.FillAmount);
    }

    [Fact]
    public void A_result_that_is_neither_win_nor_loss_is_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => _window.StartOpening(GameResult.None, 1));
        Assert.StartsWith("Wrong result", error.Message);
    }

    [Fact]
    public void The_panels_close_button_closes_the_window()
    {
        int closed = 0;
        _window.Closed += () => closed++;
        _window.StartOpening(GameResult.Lose, 3);

        Widgets.Click(_window._resultWindowAdapter._resultWindowView._closeButton);

        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Takes indexes into _balls, where 0 is the player, and passes the entities' ids to the death
    /// service.
    /// </summary>
    private void Kill(int victim, int killer) => _death.Call(_balls[victim].Get<EntityID>().Value, _balls[killer].Get<EntityID>().Value);

    /// <summary>
    /// Pays money and scores with the same place and kills, so both halves of the panel describe
    /// one battle.
    /// </summary>
    private void Pay(int place, int kills)
    {
        _payout.GivePlayerMoney(Divisions.Iron, place, kills);
        _payout.GivePlayerScores(Divisions.Iron, place, kills);
    }

    /// <summary>
    /// Reads the label texts at each access instead of copying them, so an assertion sees the panel
    /// as it is at that moment.
    /// </summary>
    private sealed record ResultView(Plumwick.UI.ResultWindowView View)
    {
        public string Place => View._playerPlace.Text;
        public string Players => View._allPlayersCount.Text;
        public string Kills => View._killCount.Text;
        public string PlaceMoney => View._moneyForPositions.Text;
        public string KillMoney => View._killMoney.Text;
        public string TotalMoney => View._totalMoney.Text;
        public string PlaceScores => View._positionsScores.Text;
        public string KillScores => View._killScores.Text;
        public string TotalScores => View._totalScores.Text;
        public string NextLeague => View._scoresForNextLeague.Text;
    }
}
