using System.Globalization;
using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.MenuScene.SkinShop;

/// <summary>
/// The shop's one action button, shown with one of four faces: buy (with the price), upgrade (with the next level's
/// cost), top level (which cannot be pressed) and watch-an-advertisement; or with none.
/// </summary>
public sealed class ShopGoodButton : Component
{
    [Authored] public Button _buyButton = null!;
    [Authored] public Button _maxButton = null!;
    [Authored] public Button _pumpButton = null!;
    [Authored] public Button _rewardButton = null!;
    [Authored] public Label _buyButtonText = null!;
    [Authored] public Label _pumpButtonText = null!;

    /// <summary>Raised when the buy, upgrade or reward face is pressed.</summary>
    public event Action? Clicked;

    /// <summary>The buy face with <paramref name="price"/>.</summary>
    public void SetBuyButton(int price)
    {
        Show(buy: true, max: false, pump: false, reward: false);
        _buyButtonText.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The upgrade face with <paramref name="price"/>.</summary>
    public void SetPumpButton(int price)
    {
        Show(buy: false, max: false, pump: true, reward: false);
        _pumpButtonText.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The top-level face.</summary>
    public void SetMaxButton() => Show(buy: false, max: true, pump: false, reward: false);

    /// <summary>The watch-an-advertisement face.</summary>
    public void SetRewardButton() => Show(buy: false, max: false, pump: false, reward: true);

    /// <summary>No face at all.</summary>
    public void DisableButtons() => Show(buy: false, max: false, pump: false, reward: false);

    /// <summary>Raises <see cref="Clicked"/>.</summary>
    public void OnButtonClicked() => Clicked?.Invoke();

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _buyButton.OnClick.AddListener(OnButtonClicked);
        _pumpButton.OnClick.AddListener(OnButtonClicked);
        _rewardButton.OnClick.AddListener(OnButtonClicked);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _buyButton.OnClick.RemoveListener(OnButtonClicked);
        _pumpButton.OnClick.RemoveListener(OnButtonClicked);
        _rewardButton.OnClick.RemoveListener(OnButtonClicked);
    }

    private void Show(bool buy, bool max, bool pump, bool reward)
    {
        _buyButton.SceneObject.SetActive(buy);
        _maxButton.SceneObject.SetActive(max);
        _pumpButton.SceneObject.SetActive(pump);
        _rewardButton.SceneObject.SetActive(reward);
    }
}
