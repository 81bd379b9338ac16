using System.Globalization;
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.GameEntities;
using Plumwick.MenuScene;
using Plumwick.Services;
using Plumwick.UI;
using Plumwick.UI.SkinShop;

namespace Plumwick.Content.Ui.Shop;

/// <summary>
/// Runs the shop preview: puts the equipped skins on the showcase ball, starts the game context, and switches between
/// the shop chooser and the shops; a money button stands in for the menu's rewarded money. Every balance is written
/// to the log with the shops whose badge it lights, for reviewers and window tests.
/// </summary>
public sealed class ShopPreviewDriver : Component
{
    /// <summary>The log line that says which badges are lit, followed by the shops' names.</summary>
    public const string BadgesMessage = "Shop badges lit:";

    [Authored] public Window _chooser = null!;
    [Authored] public ShopButton[] _shopButtons = [];
    [Authored] public SkinShopWindow[] _shops = [];
    [Authored] public SkinView _skinView = null!;
    [Authored] public AlertService _alerts = null!;
    [Authored] public Button _customButton = null!;
    [Authored] public Button _moneyButton = null!;
    [Authored] public Label _balance = null!;
    [Inject] private GameContext _context = null!;
    [Inject] private Wallet _wallet = null!;
    private SkinShopWindow? _openShop;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        foreach (var button in _shopButtons)
            button.ButtonClicked += OnShopChosen;
        foreach (var shop in _shops)
            shop.Closed += OnShopClosed;
        _customButton.OnClick.AddListener(OnCustomClicked);
        _moneyButton.OnClick.AddListener(OnMoneyClicked);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        foreach (var button in _shopButtons)
            button.ButtonClicked -= OnShopChosen;
        foreach (var shop in _shops)
            shop.Closed -= OnShopClosed;
        _customButton.OnClick.RemoveListener(OnCustomClicked);
        _moneyButton.OnClick.RemoveListener(OnMoneyClicked);
        _wallet.MoneyChanged -= OnMoneyChanged;
    }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _skinView.OnShopClosed();
        _context.InitGame();
        _context.ReadyGame();
        _context.StartGame();
        _chooser.Open();
        // After the context's start, so the badges have followed a change before it is written down.
        _wallet.MoneyChanged += OnMoneyChanged;
        OnMoneyChanged();
        Runtime.Log.Info(ShopPreviewScene.ReadyMessage);
    }

    /// <inheritdoc />
    protected override void OnDestroyed() => _context.FinishGame();

    private void OnShopChosen(SkinShopWindow shop)
    {
        _chooser.Close();
        _openShop = shop;
        shop.Open();
    }

    private void OnShopClosed()
    {
        _openShop?.Close();
        _openShop = null;
        _chooser.Open();
    }

    // Back to the chooser the way the shop's own close button goes, so the ball takes off its previews.
    private void OnCustomClicked() => _openShop?.OnCloseButtonClicked();

    private void OnMoneyClicked() => _wallet.AddMoney(100);

    private void OnMoneyChanged()
    {
        _balance.Text = _wallet.Money.ToString(CultureInfo.InvariantCulture);
        var lit = _shopButtons.Where(button => _alerts.IsLit(button._button)).Select(button => button._shopWindow._names[0].Text);
        if (_alerts.IsLit(_customButton))
            lit = lit.Prepend("Customise");
        Runtime.Log.Info($"Money {_wallet.Money}. {BadgesMessage} {string.Join(", ", lit)}");
    }
}
