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
    private bool _chosen;

    /// <summary>The oval (left and right) choice.</summary>
    [field: Authored] public StatusButton OvalJoystick { get; set; } = null!;

    /// <summary>The circle (any direction) choice.</summary>
    [field: Authored] public StatusButton CircleJoystick { get; set; } = null!;

    /// <summary>
    /// The scene's settings presenter, which saves and announces the choice; filled by the container, since a level
    /// template cannot refer to a scene object.
    /// </summary>
    [field: Inject] public SettingsPresenter Presenter { get; set; } = null!;

    /// <inheritdoc />
    public event Action? Closed;

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        OvalJoystick.ButtonClicked += OnOvalJoystickClicked;
        CircleJoystick.ButtonClicked += OnCircleJoystickClicked;
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        OvalJoystick.ButtonClicked -= OnOvalJoystickClicked;
        CircleJoystick.ButtonClicked -= OnCircleJoystickClicked;
    }

    /// <inheritdoc />
    protected override void OnFirstFrame()
    {
        Open();
        CircleJoystick.SetActive(false);
        OvalJoystick.SetActive(false);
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
        CircleJoystick.SetActive(type == JoystickTypes.Circle);
        OvalJoystick.SetActive(type == JoystickTypes.Oval);
        Presenter.ChangeJoystick(type);
        Close();
        Closed?.Invoke();
    }
}
