using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.UI;
using Plumwick.UI.SkinShop;

namespace Plumwick.MenuScene;

/// <summary>
/// The customisation window: each shop button hides it and opens its shop, whose closing brings the window back; the
/// close button hands back to the main menu through <see cref="Closed"/>.
/// </summary>
public sealed class CustomWindow : Window
{
    [Authored] public Button _closeWindowButton = null!;
    [Authored] public ShopButton[] _buttons = [];
    private SkinShopWindow? _currentWindow;

    /// <summary>The close button was clicked.</summary>
    public event Action? Closed;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        foreach (var button in _buttons)
            button.ButtonClicked += OnShopButtonClicked;
        _closeWindowButton.OnClick.AddListener(OnCloseClicked);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        foreach (var button in _buttons)
            button.ButtonClicked -= OnShopButtonClicked;
        _closeWindowButton.OnClick.RemoveListener(OnCloseClicked);
    }

    private void OnShopButtonClicked(SkinShopWindow shop)
    {
        Close();
        _currentWindow = shop;
        shop.Open();
        shop.Closed += OnShopClosed;
    }

    private void OnShopClosed()
    {
        if (_currentWindow is null)
            return;
        _currentWindow.Closed -= OnShopClosed;
        _currentWindow.Close();
        Open();
    }

    private void OnCloseClicked() => Closed?.Invoke();
}
