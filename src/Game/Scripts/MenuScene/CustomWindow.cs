using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.UI;

namespace Plumwick.MenuScene;

/// <summary>The customisation window, from which the skin shops open; its close button hands back to the main menu.</summary>
public sealed class CustomWindow : Window
{
    [Authored] public Button _closeWindowButton = null!;

    /// <summary>The close button was clicked.</summary>
    public event Action? Closed;

    /// <inheritdoc />
    protected override void OnEnabled() => _closeWindowButton.OnClick.AddListener(OnCloseClicked);

    /// <inheritdoc />
    protected override void OnDisabled() => _closeWindowButton.OnClick.RemoveListener(OnCloseClicked);

    private void OnCloseClicked() => Closed?.Invoke();
}
