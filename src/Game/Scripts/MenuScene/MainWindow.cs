using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Level;
using Plumwick.MenuScene.Tutorial;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.StringFields;

namespace Plumwick.MenuScene;

/// <summary>
/// The menu's root controller: shows the main menu at the start, switches between it and the customisation window
/// (asking for an interstitial on the way, or offering the rate-us window once after the menu tutorial), and starts a
/// battle from the battle button.
/// </summary>
public sealed class MainWindow : Component
{
    [Authored] public MainMenu _mainMenu = null!;
    [Authored] public CustomWindow _customWindow = null!;
    [Authored] public AdsService _adsService = null!;
    [Authored] public RateUsWindowTutorial _rateUs = null!;
    [Inject] private TutorialSaveData _tutorialSaveData = null!;
    [Inject] private SaveSystem _saveSystem = null!;
    private SceneLoader? _sceneLoader;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _mainMenu.CustomButtonClicked += OnCustomButtonClicked;
        _mainMenu.BattleButtonClicked += OnBattleButtonClicked;
        _customWindow.Closed += OnCustomWindowClosed;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _mainMenu.CustomButtonClicked -= OnCustomButtonClicked;
        _mainMenu.BattleButtonClicked -= OnBattleButtonClicked;
        _customWindow.Closed -= OnCustomWindowClosed;
    }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        _mainMenu.Open();
        _customWindow.Close();
    }

    private void OnBattleButtonClicked()
    {
        if (!_tutorialSaveData.MenuFirstPartComplete)
        {
            _tutorialSaveData.MenuFirstPartComplete = true;
            _saveSystem.SaveData(_tutorialSaveData);
        }
        // A second press before the scene changes asks for the same load again, which the scenes commit once.
        _sceneLoader = new SceneLoader(Runtime.Scenes);
        _sceneLoader.LoadScene(SceneNames.GameSceneName);
    }

    private void OnCustomButtonClicked()
    {
        _adsService.Interstitial.Show();
        _mainMenu.Close();
        _customWindow.Open();
    }

    private void OnCustomWindowClosed()
    {
        _customWindow.Close();
        _mainMenu.Open();
        if (!_rateUs.Open())
            _adsService.Interstitial.Show();
    }
}
