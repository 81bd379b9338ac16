using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.Services;
using Plumwick.UI.Adapters;
using Plumwick.Vibrations;

namespace Plumwick.UI.Settings;

/// <summary>What the settings screen asks of the services; it tells the screen when the game has finished.</summary>
public sealed class SettingsPresenter : Component, IGameFinishElement
{
    [Authored] public RateWindowAdapter _rateWindow = null!;
    [Inject] private VibrationsService _vibrationsService = null!;
    [Inject] private PrivacyPolicyService _privacyPolicyService = null!;
    [Inject] private SoundService _soundService = null!;
    [Inject] private PauseService _pauseService = null!;
    [Inject] private JoystickService _joystickService = null!;

    /// <summary>Raised when the game context finishes.</summary>
    public event Action? Finished;

    /// <summary>Flips vibration; the new state.</summary>
    public bool VibrationButtonCLicked() => _vibrationsService.SwitchVibrations();

    /// <summary>Flips sound; the new state.</summary>
    public bool SoundButtonClicked() => _soundService.SwitchSound();

    /// <summary>Opens the privacy policy page.</summary>
    public void PrivacyPolicyClicked() => _privacyPolicyService.GoUrl();

    /// <summary>Pauses the game (only while it plays).</summary>
    public void PauseGame() => _pauseService.PauseGame();

    /// <summary>Resumes the game (only while it is paused).</summary>
    public void ResumeGame() => _pauseService.ResumeGame();

    /// <summary>Shows the rate-us window.</summary>
    public void OpenRateWindow() => _rateWindow.Open();

    /// <summary>The movement joystick's current layout.</summary>
    public JoystickTypes GetCurrentJoystick() => _joystickService.GetCurrentJoystick();

    /// <summary>Sets and saves the layout, also when it is already the current one.</summary>
    public void ChangeJoystick(JoystickTypes joystickType) => _joystickService.ChangeType(joystickType);

    /// <summary>True while sound is on.</summary>
    public bool GetSound() => _soundService.Enable;

    /// <summary>True while vibration is on.</summary>
    public bool GetVibration() => _vibrationsService.Enable;

    /// <inheritdoc />
    public void FinishGame(IGameContext context) => Finished?.Invoke();
}
