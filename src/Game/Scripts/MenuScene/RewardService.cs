using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.GameEntities;
using Plumwick.MenuScene.SkinShop;
using Plumwick.StringFields;

namespace Plumwick.MenuScene;

/// <summary>
/// Turns a watched menu advertisement into its reward: money for a money advertisement, the shop's emotion for an
/// emotion advertisement; an advertisement closed early gives nothing.
/// </summary>
public sealed class RewardService : Component
{
    [Authored] public RewardPlayer _rewardPlayer = null!;
    [Authored] public int _rewardMoneyValue;
    [Inject] private Wallet _wallet = null!;
    [Inject] private ShopPresenter _presenter = null!;

    /// <summary>The reward player's result.</summary>
    public void OnSuccess(bool value, string placement)
    {
        if (!value)
            return;
        if (placement == Placements.Money)
            _wallet.AddMoney(_rewardMoneyValue);
        else if (placement == Placements.Shop)
            _presenter.GiveReward();
    }

    /// <summary>The presenter's request for an emotion advertisement; the reward player shows it, so nothing is done here.</summary>
    public void OnRewardClicked()
    {
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _rewardPlayer.Success += OnSuccess;
        _presenter.RewardClicked += OnRewardClicked;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _rewardPlayer.Success -= OnSuccess;
        _presenter.RewardClicked -= OnRewardClicked;
    }
}
