using System.Globalization;
using Plumwick.Engine;
using Plumwick.GameEntities;

namespace Plumwick.MenuScene;

/// <summary>Keeps the balance label showing the menu wallet's money: on the first frame and after every change.</summary>
public sealed class MoneyAdapter : Component
{
    [Authored] public MoneyView _moneyView = null!;
    private Wallet? _wallet;

    /// <summary>Follows <paramref name="wallet"/> from now on; the menu's installer calls it.</summary>
    public void Init(Wallet wallet)
    {
        _wallet = wallet;
        _wallet.MoneyChanged += OnMoneyChanged;
    }

    /// <inheritdoc />
    protected override void OnFirstFrame() => OnMoneyChanged();

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (_wallet is not null)
            _wallet.MoneyChanged -= OnMoneyChanged;
    }

    private void OnMoneyChanged()
    {
        if (_wallet is not null)
            _moneyView.ShowValue(_wallet.Money.ToString(CultureInfo.InvariantCulture));
    }
}
