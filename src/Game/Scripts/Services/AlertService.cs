using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.GameEntities;
using Plumwick.MenuScene;
using Plumwick.UI.SkinShop;

namespace Plumwick.Services;

/// <summary>
/// Lights the badge of each shop button while the player can afford that shop's cheapest offer, and the badge of
/// the customisation button while any shop badge is lit. The badges follow the balance: they are worked out when
/// the game starts and again on every change of the money, and at no other time.
/// </summary>
public sealed class AlertService : Component, IGameInitElement, IGameFinishElement
{
    [Authored] public SkinShopWindow _countryShop = null!;
    [Authored] public SkinShopWindow _hatShop = null!;
    [Authored] public SkinShopWindow _emotionShop = null!;
    [Authored] public SkinShopWindow _weaponShop = null!;
    [Authored] public Button _countryShopButton = null!;
    [Authored] public Button _hatShopButton = null!;
    [Authored] public Button _emotionShopButton = null!;
    [Authored] public Button _weaponShopButton = null!;
    [Authored] public Button _customButton = null!;
    [Inject] private Wallet _wallet = null!;
    private readonly Dictionary<Button, AlertAnimation> _alerts = [];

    /// <inheritdoc />
    public void InitGame(IGameContext context)
    {
        FillButtons();
        EnableAlerts();
        _wallet.MoneyChanged += OnMoneyChanged;
    }

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => _wallet.MoneyChanged -= OnMoneyChanged;

    /// <summary>Finds the badge on or below each of the five buttons (active badges only).</summary>
    public void FillButtons()
    {
        foreach (var button in new[] { _customButton, _hatShopButton, _countryShopButton, _emotionShopButton, _weaponShopButton })
        {
            if (button.SceneObject.GetComponentInChildren<AlertAnimation>() is { } alert)
                _alerts[button] = alert;
        }
    }

    /// <summary>Lights each shop's badge when the balance reaches its cheapest price, and the custom badge when any is lit.</summary>
    public void EnableAlerts()
    {
        int country = _countryShop.GetMinCost();
        int hat = _hatShop.GetMinCost();
        int emotion = _emotionShop.GetMinCost();
        int weapon = _weaponShop.GetMinCost();
        Show(_customButton, false);
        Show(_countryShopButton, _wallet.Money >= country);
        Show(_hatShopButton, _wallet.Money >= hat);
        Show(_emotionShopButton, _wallet.Money >= emotion);
        Show(_weaponShopButton, _wallet.Money >= weapon);
        Show(_customButton, _alerts.Values.Any(alert => alert.SceneObject.ActiveSelf));
    }

    /// <summary>The wallet's change: the badges follow the new balance.</summary>
    public void OnMoneyChanged() => EnableAlerts();

    /// <summary>Whether the badge of <paramref name="button"/> is lit.</summary>
    public bool IsLit(Button button) => _alerts.TryGetValue(button, out var alert) && alert.SceneObject.ActiveSelf;

    private void Show(Button button, bool lit)
    {
        if (_alerts.TryGetValue(button, out var alert))
            alert.SceneObject.SetActive(lit);
    }
}
