using Plumwick.Engine;
using Plumwick.Engine.UI;

namespace Plumwick.UI.SkinShop;

/// <summary>A button of the customisation window that opens one shop.</summary>
public sealed class ShopButton : Component
{
    [Authored] public Button _button = null!;
    [Authored] public SkinShopWindow _shopWindow = null!;

    /// <summary>Raised on a click with the shop this button opens.</summary>
    public event Action<SkinShopWindow>? ButtonClicked;

    /// <summary>Raises <see cref="ButtonClicked"/> with the shop.</summary>
    public void OnButtonClicked() => ButtonClicked?.Invoke(_shopWindow);

    /// <inheritdoc />
    protected override void OnEnabled() => _button.OnClick.AddListener(OnButtonClicked);

    /// <inheritdoc />
    protected override void OnDisabled() => _button.OnClick.RemoveListener(OnButtonClicked);
}
