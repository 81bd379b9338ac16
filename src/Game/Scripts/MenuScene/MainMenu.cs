using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.UI;

namespace Plumwick.MenuScene;

/// <summary>The main menu: the battle button and the buttons that open the customisation window.</summary>
public sealed class MainMenu : Window
{
    [Authored] public Button _battleButton = null!;
    [Authored] public Button[] _customButtons = [];

    /// <summary>A customisation button was clicked.</summary>
    public event Action? CustomButtonClicked;

    /// <summary>The battle button was clicked.</summary>
    public event Action? BattleButtonClicked;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _battleButton.OnClick.AddListener(OnBattleButtonClicked);
        foreach (var button in _customButtons)
            button.OnClick.AddListener(OnCustomButtonClicked);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _battleButton.OnClick.RemoveListener(OnBattleButtonClicked);
        foreach (var button in _customButtons)
            button.OnClick.RemoveListener(OnCustomButtonClicked);
    }

    private void OnBattleButtonClicked() => BattleButtonClicked?.Invoke();

    private void OnCustomButtonClicked() => CustomButtonClicked?.Invoke();
}
