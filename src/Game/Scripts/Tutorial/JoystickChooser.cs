using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Enums;
using Plumwick.Level;
using Plumwick.UI;
using Plumwick.UI.Settings;

namespace Plumwick.Tutorial;

/// <summary>
/// The window before the tutorial battle that asks for the move stick's layout, oval or circle; the choice is saved
/// as the joystick setting and the window closes, which starts the battle. It can be chosen only once.
/// </summary>
public sealed class JoystickChooser : Window, IJoystickChoice
{
    [Authored] private StatusButton _ovalJoystick = null!;
    [Authored] private StatusButton _circleJoystick = null!;
    // The scene's presenter: a level template cannot refer to a scene object, so the container hands it over.
    [Inject] private SettingsPresenter _presenter = null!;

    private bool _chosen;

    /// <summary>The oval (left and right) choice.</summary>
    public StatusButton OvalJoystick { get => _ovalJoystick; set => _ovalJoystick = value; }

    /// <summary>The circle (any direction) choice.</summary>
    public StatusButton CircleJoystick { get => _circleJoystick; set => _circleJoystick = value; }

    /// <summary>The scene's settings presenter, which saves and announces the choice; filled by the container.</summary>
    public SettingsPresenter Presenter { get => _presenter; set => _presenter = value; }

    /// <inheritdoc />
    public event Action? Closed;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _ovalJoystick.ButtonClicked += OnOvalJoystickClicked;
        _circleJoystick.ButtonClicked += OnCircleJoystickClicked;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _ovalJoystick.ButtonClicked -= OnOvalJoystickClicked;
        _circleJoystick.ButtonClicked -= OnCircleJoystickClicked;
    }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        Open();
        _circleJoystick.SetActive(false);
        _ovalJoystick.SetActive(false);
    }

    /// <summary>The oval layout was chosen.</summary>
    public void OnOvalJoystickClicked() => Choose(JoystickTypes.Oval);

    /// <summary>The circle layout was chosen.</summary>
    public void OnCircleJoystickClicked() => Choose(JoystickTypes.Circle);

    // A closed window lets clicks through, but a click queued in the same frame must not choose twice.
    private void Choose(JoystickTypes type)
    {
        if (_chosen)
            return;
        _chosen = true;
        _circleJoystick.SetActive(type == JoystickTypes.Circle);
        _ovalJoystick.SetActive(type == JoystickTypes.Oval);
        _presenter.ChangeJoystick(type);
        Close();
        Closed?.Invoke();
    }
}
