using System.Collections;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.StringFields;

namespace Plumwick.Level;

/// <summary>
/// The battle scene's driver. On its first frame it initialises and readies the battle, then starts it after the
/// enemy count-in (in the tutorial battle, after the player's joystick choice). When the battle ends (the deciding
/// death, a give-up, or a declined revive) it fixes the result, completes the tutorial battle on a win at place 1,
/// waits <see cref="Pause"/> seconds (none after a give-up), pays money and score, opens the result screens and
/// finishes the context; after the screens come the league-up window when the league really rose, the reward
/// roulette or an interstitial, and then the menu. The end runs once: a give-up after it has begun is ignored.
/// </summary>
public sealed class GameInitializer : Component
{
    [Inject] private IGameContext _gameContext = null!;
    [Inject] private ICountIn _enemyCounter = null!;
    [Inject] private IBattlePayout _gameRewardService = null!;
    [Inject] private IKillTally _killCounter = null!;
    [Inject] private GameFinishService _gameFinishService = null!;
    [Inject] private IBattleEndScreens _mainWindow = null!;
    [Inject] private LeagueService _leagueService = null!;
    [Inject] private TutorialSaveData _tutorialSaveData = null!;
    [Inject] private IAfterBattleOffer _rewardService = null!;
    [Inject] private SaveSystem _saveSystem = null!;
    private bool _leagueUpgraded;
    private IJoystickChoice? _joystickChooser;
    private bool _gameFinished;
    private bool _paidOut;
    private bool _leaving;

    /// <summary>What the log says when the enemy count-in of a regular battle begins.</summary>
    public const string CountInMessage = "The count-in starts";

    /// <summary>What the log says when play begins, after the count-in or the joystick choice.</summary>
    public const string StartedMessage = "The battle starts";

    /// <summary>Seconds between the deciding death and the payout with the result screens.</summary>
    [field: Authored] public float Pause { get; set; }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _enemyCounter.Finished += OnEnemyCounterFinished;
        _gameFinishService.GameFinished += OnGameFinished;
        _gameFinishService.GivenUp += OnGivenUp;
        _mainWindow.Closed += OnWindowsClosed;
        _mainWindow.LeagueUpClosed += OnFinished;
        _rewardService.Ended += OnEnded;
        _rewardService.InterEnded += OnInterEnded;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _enemyCounter.Finished -= OnEnemyCounterFinished;
        _gameFinishService.GameFinished -= OnGameFinished;
        _gameFinishService.GivenUp -= OnGivenUp;
        _mainWindow.Closed -= OnWindowsClosed;
        _mainWindow.LeagueUpClosed -= OnFinished;
        _rewardService.Ended -= OnEnded;
        _rewardService.InterEnded -= OnInterEnded;
        if (_joystickChooser is not null)
            _joystickChooser.Closed -= OnJoystickChosen;
    }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _gameContext.InitGame();
        _gameContext.ReadyGame();
        if (_tutorialSaveData.GameComplete)
        {
            Runtime.Log.Info(CountInMessage);
            _enemyCounter.StartCount();
            return;
        }
        _joystickChooser = FindJoystickChooser();
        if (_joystickChooser is null)
        {
            // A tutorial level without a chooser would wait for ever; it starts at once instead.
            Runtime.Log.Warning("The tutorial level offers no joystick choice; the battle starts without it.", this);
            StartBattle();
            return;
        }
        _joystickChooser.Closed += OnJoystickChosen;
    }

    private IJoystickChoice? FindJoystickChooser()
    {
        if (!_gameContext.TryGetService<GameLevel>(out var level) || level.SceneObject.GetComponent<IGameServiceGroup>() is not { } group)
            return null;
        return group.GetServices().OfType<IJoystickChoice>().FirstOrDefault();
    }

    private void OnJoystickChosen()
    {
        _joystickChooser!.Closed -= OnJoystickChosen;
        StartBattle();
    }

    private void StartBattle()
    {
        _gameContext.StartGame();
        Runtime.Log.Info(StartedMessage);
    }

    private void OnEnemyCounterFinished() => StartBattle();

    private void OnGameFinished() => BeginEnd();

    private void OnGivenUp()
    {
        if (_gameFinished)
            return;
        Pause = 0;
        _gameFinishService.Freeze();
        BeginEnd();
    }

    // The interstitial after a declined revive ends the battle as a give-up does; the one after the screens leaves.
    private void OnInterEnded()
    {
        if (_paidOut)
            OnEnded();
        else
            OnGivenUp();
    }

    private void BeginEnd()
    {
        if (_gameFinished)
            return;
        _gameFinished = true;
        StartRoutine(EndGame(_gameFinishService.GetResult()));
    }

    private IEnumerator EndGame(GameResult result)
    {
        var division = _leagueService.GetCurrentLeague().Division;
        if (result == GameResult.Win && _gameFinishService.PlayerPlace <= 1 && !_tutorialSaveData.GameComplete)
        {
            _tutorialSaveData.GameComplete = true;
            _saveSystem.SaveData(_tutorialSaveData);
        }
        yield return Wait.Seconds(Pause);
        FinishGame(_gameFinishService.PlayerPlace, result, division);
    }

    private void FinishGame(int place, GameResult result, Divisions division)
    {
        var oldLeague = _leagueService.GetCurrentLeague();
        int oldScores = _leagueService.Scores;
        _gameRewardService.GivePlayerMoney(division, place, _killCounter.Value);
        _gameRewardService.GivePlayerScores(division, place, _killCounter.Value);
        _paidOut = true;
        Runtime.Log.Info($"The battle is over: place {place}, {result}");
        _mainWindow.StartOpening(result, place);
        // Only a league reached at a higher score is a rise; staying or dropping never shows the league-up window.
        var newLeague = _leagueService.GetCurrentLeague();
        _leagueUpgraded = !ReferenceEquals(newLeague, oldLeague) && _leagueService.Scores > oldScores;
        _gameContext.FinishGame();
    }

    private void OnWindowsClosed()
    {
        if (_leagueUpgraded)
            _mainWindow.OpenLeagueUp(_leagueService.GetCurrentLeague());
        else
            Finish();
    }

    private void OnFinished() => Finish();

    private void Finish()
    {
        if (!_tutorialSaveData.MenuFirstPartComplete)
            OnEnded();
        else if (_gameRewardService.RewardMoney <= 0)
            _rewardService.PlayInter();
        else
            _rewardService.StartWork();
    }

    private void OnEnded()
    {
        if (_leaving)
            return;
        _leaving = true;
        new SceneLoader(Runtime.Scenes).LoadScene(SceneNames.MenuSceneName);
    }
}
