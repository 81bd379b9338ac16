/*
 * Turns button presses into calls on SettingsPresenter and lights the status buttons from the
 * answers, keeping no copy of the settings itself. The first frame hides the window and reads the
 * current settings into the buttons. Handlers live from OnEnabled to OnDisabled, and the
 * presenter's Finished event ends the screen's use.
 */
using Plumwick.Engine;
using Plumwick.Engine.UI;
using Plumwick.Enums;

namespace Plumwick.UI.Settings;

/// <summary>
/// The settings screen: sound, vibration, joystick layout, privacy policy and rate-us. Opening it pauses the game,
/// closing it (the close button or a touch around the panel) resumes it; once the game has finished it closes and its
/// open button goes away.
/// </summary>
public sealed class SettingsView : Window
{
    [Authored] public Button _openButton = null!;
    [Authored] public StatusButton _vibrationButton = null!;
    [Authored] public StatusButton _soundButton = null!;
    [Authored] public Button _privacyPolicy = null!;
    [Authored] public Button _closeButton = null!;
    [Authored] public Button _deathZone = null!;
    [Authored] public Button _rateUsButton = null!;
    [Authored] public StatusButton _ovalJoystick = null!;
    [Authored] public StatusButton _circleJoystick = null!;
    [Authored] public SettingsPresenter _settingsPresenter = null!;

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        Close();
        // One comparison drives both buttons, so exactly one is lit; a layout other than Circle
        // lights the oval one.
        bool circle = _settingsPresenter.GetCurrentJoystick() == JoystickTypes.Circle;
        _circleJoystick.SetActive(circle);
        _ovalJoystick.SetActive(!circle);
        _soundButton.SetActive(_settingsPresenter.GetSound());
        _vibrationButton.SetActive(_settingsPresenter.GetVibration());
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _openButton.OnClick.AddListener(OnOpenClicked);
        _closeButton.OnClick.AddListener(OnCloseClicked);
        _deathZone.OnClick.AddListener(OnCloseClicked);
        _privacyPolicy.OnClick.AddListener(_settingsPresenter.PrivacyPolicyClicked);
        _rateUsButton.OnClick.AddListener(_settingsPresenter.OpenRateWindow);
        _vibrationButton.ButtonClicked += OnVibrationClicked;
        _soundButton.ButtonClicked += OnSoundClicked;
        _circleJoystick.ButtonClicked += OnCircleClicked;
        _ovalJoystick.ButtonClicked += OnOvalClicked;
        _settingsPresenter.Finished += OnFinished;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        // Mirrors OnEnabled line for line. An event handler added there but not removed here would
        // run twice per press after the next enable.
        _openButton.OnClick.RemoveListener(OnOpenClicked);
        _closeButton.OnClick.RemoveListener(OnCloseClicked);
        _deathZone.OnClick.RemoveListener(OnCloseClicked);
        _privacyPolicy.OnClick.RemoveListener(_settingsPresenter.PrivacyPolicyClicked);
        _rateUsButton.OnClick.RemoveListener(_settingsPresenter.OpenRateWindow);
        _vibrationButton.ButtonClicked -= OnVibrationClicked;
        _soundButton.ButtonClicked -= OnSoundClicked;
        _circleJoystick.ButtonClicked -= OnCircleClicked;
        _ovalJoystick.ButtonClicked -= OnOvalClicked;
        _settingsPresenter.Finished -= OnFinished;
    }

    private void OnOpenClicked()
    {
        Open();
        _settingsPresenter.PauseGame();
    }

    /// <summary>
    /// Serves both the close button and _deathZone. Closing by Close alone would leave the game
    /// paused, since the resume is requested here.
    /// </summary>
    private void OnCloseClicked()
    {
        Close();
        _settingsPresenter.ResumeGame();
    }

    /// <summary>
    /// The presenter returns the state after the flip, so the button shows what the service now
    /// holds.
    /// </summary>
    private void OnVibrationClicked() => _vibrationButton.SetActive(_settingsPresenter.VibrationButtonCLicked());

    private void OnSoundClicked() => _soundButton.SetActive(_settingsPresenter.SoundButtonClicked());

    private void OnCircleClicked() => ChooseLayout(JoystickTypes.Circle);

    private void OnOvalClicked() => ChooseLayout(JoystickTypes.Oval);

    /// <summary>
    /// Sets both buttons on each press: Oval gives circle false and oval true. Pressing the lit
    /// layout leaves the lights as they are and still reaches the presenter.
    /// </summary>
    private void ChooseLayout(JoystickTypes layout)
    {
        _circleJoystick.SetActive(layout == JoystickTypes.Circle);
        _ovalJoystick.SetActive(layout == JoystickTypes.Oval);
        _settingsPresenter.ChangeJoystick(layout);
    }

    /// <summary>
    /// Closes without asking for a resume, as the game is over, and deactivates the open button's
    /// object so that it can't bring the window back.
    /// </summary>
    private void OnFinished()
    {
        Close();
        _openButton.SceneObject.SetActive(false);
    }
}
