using GameElements;
using Plumwick.Engine.Injection;
using Plumwick.Engine;
using Plumwick.GameEntities;
using Plumwick.Level;
using Plumwick.MenuScene;
using Plumwick.StringFields;
using Plumwick.UI;
using MainWindow = Plumwick.UI.MainWindow;

namespace Plumwick.Services;

/// <summary>
/// Connects the revive offer and the after-battle roulette to the advertisements and to the battle's driver. A revive
/// is neither offered nor granted once the end of the battle has begun: an offer open at that moment is withdrawn, and
/// an advertisement watched for it revives nobody.
/// </summary>
public sealed class RewardService : Component, IGameInitElement, IReviveOffer, IAfterBattleOffer
{
    [Inject] private MainWindow _mainWindow = null!;
    [Inject] private AdsService _adsService = null!;
    [Inject] private GameRewardService _gameRewardService = null!;
    [Inject] private IGameContext _gameContext = null!;
    [Inject] private GameFinishService _gameFinishService = null!;
    private RewardWindow? _rewardWindow;
    private ReviveWindow? _reviveWindow;
    private int _multiplier;
    private bool _initialised;
    private bool _endBegun;

    /// <summary>The player is revived: put the ball back (the restarters listen).</summary>
    public event Action? Continued;

    /// <summary>The roulette's advertisement is over, whatever it gave.</summary>
    public event Action? Ended;

    /// <summary>An interstitial is over (after a declined offer, or when the battle earned nothing).</summary>
    public event Action? InterEnded;

    /// <summary>True once the battle's end has begun.</summary>
    public bool EndBegun => _endBegun || _gameContext.State == GameState.FINISH;

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        foreach (var service in _mainWindow.ServiceGroup.GetServices())
        {
            if (service is RewardWindow rewardWindow)
            {
                _rewardWindow = rewardWindow;
                rewardWindow.NextClicked += OnNextClicked;
                rewardWindow.RewardClicked += OnRewardClicked;
            }
            else if (service is ReviveWindow reviveWindow)
            {
                _reviveWindow = reviveWindow;
                reviveWindow.NextClicked += OnNextClicked;
                reviveWindow.ReviveClicked += OnReviveClicked;
            }
        }
        _adsService.Interstitial.Ended += OnEnded;
        _gameFinishService.GameFinished += OnEndBegun;
        _gameFinishService.GivenUp += OnEndBegun;
        _initialised = true;
    }

    /// <summary>The player's first death: the offer opens and the battle pauses; after the end has begun, nothing.</summary>
    public void StartRevive()
    {
        if (EndBegun || _reviveWindow is null)
            return;
        _reviveWindow.Open();
        _gameContext.PauseGame();
    }

    /// <summary>The after-battle offer: the reward window with the roulette over the battle's money.</summary>
    public void StartWork()
    {
        if (_rewardWindow is null)
            return;
        _rewardWindow.Open();
        _rewardWindow.EnableRoulette(_gameRewardService.RewardMoney);
    }

    /// <summary>Shows an interstitial; <see cref="InterEnded"/> follows.</summary>
    public void PlayInter() => _adsService.Interstitial.Show();

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (!_initialised)
            return;
        if (_rewardWindow is not null)
        {
            _rewardWindow.NextClicked -= OnNextClicked;
            _rewardWindow.RewardClicked -= OnRewardClicked;
        }
        if (_reviveWindow is not null)
        {
            _reviveWindow.NextClicked -= OnNextClicked;
            _reviveWindow.ReviveClicked -= OnReviveClicked;
        }
        _adsService.Interstitial.Ended -= OnEnded;
        _gameFinishService.GameFinished -= OnEndBegun;
        _gameFinishService.GivenUp -= OnEndBegun;
    }

    private void OnEndBegun()
    {
        _endBegun = true;
        if (_reviveWindow is { IsOpen: true })
            _reviveWindow.Withdraw();
    }

    private void OnReviveClicked() => _adsService.RewardShower.ShowReward(Revive, Placements.Revive);

    private void Revive(bool success, string placement)
    {
        if (EndBegun)
            return;
        Continued?.Invoke();
        _gameContext.ResumeGame();
    }

    private void OnNextClicked() => _adsService.Interstitial.Show();

    private void OnEnded() => InterEnded?.Invoke();

    private void OnRewardClicked(int multiplier)
    {
        _multiplier = multiplier;
        _adsService.RewardShower.ShowReward(End, Placements.LevelFinish);
    }

    private void End(bool success, string placement)
    {
        if (success)
            _gameRewardService.IncreaseMoney(_multiplier);
        Ended?.Invoke();
    }
}
