/*
 * Feeds the result panel from two directions: rewards arrive through events, while standings are
 * read once when the game finishes. InitGame subscribes to the reward service and to the panel's
 * close button, and each handler removes itself when it first runs. FinishGame pushes place, kills
 * and league progress, and leaves those subscriptions alone, so a reward or a close press can
 * still be handled after it.
 */
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.GameEntities;
using Plumwick.Save;
using Plumwick.Services;

namespace Plumwick.UI.Adapters;

/// <summary>Fills the result panel from the payout, the kills, the place and the league progress.</summary>
public sealed class ResultWindowAdapter : Component, IGameInitElement, IGameFinishElement
{
    [Authored] public ResultWindowView _resultWindowView = null!;
    [Inject] private GameRewardService _gameRewardService = null!;
    [Inject] private PlayerKillCounter _killCounter = null!;
    [Inject] private EnemyService _enemyService = null!;
    [Inject] private GameFinishService _gameFinishService = null!;
    [Inject] private LeagueService _leagueService = null!;
    [Inject] private ScoresSaveData _scoresSaveData = null!;

    /// <summary>The panel's close button was pressed.</summary>
    public event Action? CloseClicked;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        _gameRewardService.MoneyGiven += OnMoneyGiven;
        _gameRewardService.ScoresGiven += OnScoresGiven;
        _resultWindowView.CloseClicked += OnCLoseClicked;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context)
    {
        // The added 1 counts the player beside the enemies: with 5 enemies the place is shown out
        // of 6.
        _resultWindowView.InitCounts(_gameFinishService.PlayerPlace, _enemyService.Count + 1, _killCounter.Value);
        // Taken once here, so scores saved after this call do not move the league progress shown.
        int scores = _scoresSaveData.Scores;
        var (next, _) = _leagueService.GetNextLeague();
        var current = _leagueService.GetCurrentLeague();
        var progress = LeagueProgress.Of(scores, _leagueService.GetPreviousLeague(), next, _leagueService.GetCurrentThreshold());
        _resultWindowView.InitScoreView(progress.Text, current.Rank, current.Gear, progress.Fill);
    }

    private void OnMoneyGiven()
    {
        // Unsubscribing first makes this one-shot: a second payout leaves the panel as it is until
        // InitGame subscribes again.
        _gameRewardService.MoneyGiven -= OnMoneyGiven;
        _resultWindowView.InitMoney(_gameRewardService.MoneyForLevelComplete, _gameRewardService.MoneyForKillsComplete,
            _gameRewardService.MoneyForLevelComplete + _gameRewardService.MoneyForKillsComplete);
    }

    private void OnScoresGiven()
    {
        _gameRewardService.ScoresGiven -= OnScoresGiven;
        _resultWindowView.InitScores(_gameRewardService.ScoresForLevelComplete, _gameRewardService.ScoresForKillsComplete,
            _gameRewardService.ScoresForLevelComplete + _gameRewardService.ScoresForKillsComplete);
    }

    private void OnCLoseClicked()
    {
        _resultWindowView.CloseClicked -= OnCLoseClicked;
        // Passes the press on to this adapter's own listeners, at most once per subscription made
        // in InitGame.
        CloseClicked?.Invoke();
    }
}
