using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.MenuScene.SkinShop;
using Plumwick.Services;
using Plumwick.StringFields;

namespace Plumwick.MenuScene;

/// <summary>
/// Shows the menu's rewarded advertisements: for money when a money button is pressed, for an emotion when the shop
/// presenter asks for one, and reports each result with its placement as <see cref="Success"/>.
/// </summary>
public sealed class RewardPlayer : Component
{
    [Authored] public Button[] _buttons = [];
    [Authored] public AdsService _adsService = null!;
    [Inject] private ShopPresenter _presenter = null!;

    /// <summary>An advertisement is over: watched to the end or not, and its placement.</summary>
    public event Action<bool, string>? Success;

    /// <summary>A money button's click: asks for a money advertisement.</summary>
    public void OnRewardButtonClicked() => Show(Placements.Money);

    /// <summary>The presenter's request: asks for an advertisement that unlocks the shop's emotion.</summary>
    public void OnRewardClicked() => Show(Placements.Shop);

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        foreach (var button in _buttons)
            button.OnClick.AddListener(OnRewardButtonClicked);
        _presenter.RewardClicked += OnRewardClicked;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        foreach (var button in _buttons)
            button.OnClick.RemoveListener(OnRewardButtonClicked);
        _presenter.RewardClicked -= OnRewardClicked;
    }

    // The listeners of the moment of the request hear its result, whenever the advertisement reports it.
    private void Show(string placement)
    {
        if (Success is { } listeners)
            _adsService.RewardShower.ShowReward(listeners.Invoke, placement);
    }
}
