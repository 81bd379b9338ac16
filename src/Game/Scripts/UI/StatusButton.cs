using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;

namespace Plumwick.UI;

/// <summary>A toggle shown with one of two sprites; it reports clicks and is told which sprite to show.</summary>
public sealed class StatusButton : Component
{
    [Authored] public Image _image = null!;
    [Authored] public Sprite _enableSprite = null!;
    [Authored] public Sprite _disableSprite = null!;
    [Authored] public Button _button = null!;

    /// <summary>Raised on each click while the component is enabled.</summary>
    public event Action? ButtonClicked;

    /// <summary>Shows the "on" sprite for true, the "off" sprite for false; only the picture changes.</summary>
    public void SetActive(bool value) => _image.Sprite = value ? _enableSprite : _disableSprite;

    /// <inheritdoc />
    protected override void OnEnabled() => _button.OnClick.AddListener(OnClick);

    /// <inheritdoc />
    protected override void OnDisabled() => _button.OnClick.RemoveListener(OnClick);

    private void OnClick() => ButtonClicked?.Invoke();
}
