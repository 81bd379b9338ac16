/*
 * Checks the window that asks a player for a joystick layout. The helper joins a chooser to the
 * presenter of a settings screen, and the test clicks its toggles and compares the window, the
 * toggles and the saved settings. Both directions are run, so the chosen layout always differs
 * from the saved one.
 */
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.ExtensionMethods;
using Plumwick.Tests.UI;
using Plumwick.Tutorial;
using Plumwick.UI;

namespace Plumwick.Tests.Tutorial;

public class JoystickChooserTests
{
    private static (SettingsScreenFixture Settings, JoystickChooser Chooser) Chooser(JoystickTypes saved)
    {
        var settings = new SettingsScreenFixture(saved);
        var runtime = settings.Host.Runtime;
        var window = runtime.CreateTemplate("Joystick chooser");
        var chooser = window.AddComponent<JoystickChooser>();
        chooser._canvasGroup = window.AddComponent<CanvasGroup>();
        // Closed on the template, so a copy found open must have opened itself.
        chooser._canvasGroup.Close();
        chooser.OvalJoystick = SettingsScreenFixture.NewToggle(runtime, window, "Oval");
        chooser.CircleJoystick = SettingsScreenFixture.NewToggle(runtime, window, "Circle");
        var copy = runtime.Instantiate(window).GetComponent<JoystickChooser>()!;
        // Set on the copy, before the step that gives the chooser its first frame.
        copy.Presenter = settings.Screen._settingsPresenter;
        settings.Host.Step();
        return (settings, copy);
    }

    private static bool IsOpen(JoystickChooser chooser) => chooser._canvasGroup.Alpha == 1f && chooser._canvasGroup.BlocksRaycasts;

    [Theory]
    [InlineData(JoystickTypes.Circle, JoystickTypes.Oval)]
    [InlineData(JoystickTypes.Oval, JoystickTypes.Circle)]
    public void The_chosen_layout_is_saved_shown_and_the_window_closes_once(JoystickTypes saved, JoystickTypes chosen)
    {
        var (settings, chooser) = Chooser(saved);
        int closed = 0;
        chooser.Closed += () => closed++;
        Assert.True(IsOpen(chooser));
        // Neither toggle is marked at first, not even the saved layout.
        Assert.False(SettingsScreenFixture.Shows(chooser.OvalJoystick));
        Assert.False(SettingsScreenFixture.Shows(chooser.CircleJoystick));

        var (pick, other) = chosen == JoystickTypes.Oval ? (chooser.OvalJoystick, chooser.CircleJoystick) : (chooser.CircleJoystick, chooser.OvalJoystick);
        pick._button.OnClick.Invoke();
        // The first click closes the window; the two after it must neither raise Closed again nor
        // change the choice.
        other._button.OnClick.Invoke();
        pick._button.OnClick.Invoke();

        Assert.Equal(1, closed);
        Assert.False(IsOpen(chooser));
        Assert.Equal(chosen, settings.Saved.JoystickType);
        Assert.True(SettingsScreenFixture.Shows(pick));
        Assert.False(SettingsScreenFixture.Shows(other));
    }
}
