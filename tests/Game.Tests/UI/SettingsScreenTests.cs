/*
 * Checks the settings screen and its rate window through button clicks, from pausing the game to
 * saving toggles. The fixture writes starting settings to a temporary save, binds services built
 * on them, wires a template of plain widgets, and has the container instantiate it. Tests then
 * press buttons on the copied screen and read the results from its widgets, the game context, the
 * save or the page counter. The context stays idle until Play is called, so tests about pausing or
 * finishing call it first. Animations move on when the test advances the host.
 */
using GameElements;
using Plumwick.Engine;
using Plumwick.Engine.Audio;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.UI;
using Plumwick.UI.Adapters;
using Plumwick.UI.Settings;
using Plumwick.Vibrations;

namespace Plumwick.Tests.UI;

/// <summary>A settings screen built from plain widgets, with its services bound as a scene would bind them.</summary>
internal sealed class SettingsScreenFixture
{
    /// <summary>
    /// Shared by all toggles of all fixtures, which lets Shows tell a toggle's state by comparing
    /// its current sprite with this one.
    /// </summary>
    private static readonly Sprite On = new(new Texture("on", 1, 1), new RectangleRegion(0, 0, 1, 1), new(0.5f, 0.5f), 100);
    private static readonly Sprite Off = new(new Texture("off", 1, 1), new RectangleRegion(0, 0, 1, 1), new(0.5f, 0.5f), 100);

    /// <summary>
    /// The arguments become the saved settings that the screen starts from. Host and Context are
    /// ready for use here, because property initializers run before the constructor body.
    /// </summary>
    public SettingsScreenFixture(JoystickTypes layout = JoystickTypes.Circle, bool sound = true, bool vibration = true)
    {
        // A new directory per fixture keeps one test's save file out of another's.
        var directory = Directory.CreateTempSubdirectory("plumwick-settings-").FullName;
        SaveSystem = new SaveSystem(directory, FileNamesContainer.ForGameFiles());
        // SettingsSaveData takes vibration before sound, the reverse of this constructor's
        // parameters. Both are bools, so swapping them would compile and mix up the two settings.
        SaveSystem.SaveData(new SettingsSaveData(layout, vibration, sound));
        // Loads the data back rather than reusing the object just saved, so the services start
        // from what the save system returns. They share this one settings instance.
        var settings = SaveSystem.LoadData<SettingsSaveData>()!;
        var runtime = Host.Runtime;

        var container = new DiContainer();
        var soundObject = runtime.CreateObject("Sounds");
        var sounds = soundObject.AddComponent<SoundList>();
        // Gives a source to each public field of type AudioSource, found by reflection, so a sound
        // added to SoundList in that form needs no change here.
        foreach (var field in typeof(SoundList).GetFields().Where(f => f.FieldType == typeof(AudioSource)))
            field.SetValue(sounds, runtime.CreateObject(field.Name, soundObject).AddComponent<AudioSource>());
        container.Bind(new SoundService(settings.Sound, settings, sounds, SaveSystem));
        container.Bind(new VibrationsService(new Vibration(new Haptics()), settings, settings.Vibration, SaveSystem));
        container.Bind(new JoystickService(settings.JoystickType, settings, SaveSystem));
        container.Bind(new PauseService(Context));
        // This opener and the one bound below do not open a browser; both add to the same
        // PagesOpened counter, so the count covers either path.
        container.Bind(new PrivacyPolicyService("https://example.org/privacy", new WebPageOpener(new Log(), _ => PagesOpened++)));
        container.Bind(new WebPageOpener(new Log(), _ => PagesOpened++));

        // Everything from here is wired on a template. The screen under test is a copy of it, so
        // tests must reach widgets through Screen; these locals belong to the template.
        var template = runtime.CreateTemplate("Settings");
        var view = template.AddComponent<SettingsView>();
        view._canvasGroup = template.AddComponent<CanvasGroup>();
        view._settingsPresenter = template.AddComponent<SettingsPresenter>();
        view._openButton = NewButton(runtime, template, "Open");
        view._closeButton = NewButton(runtime, template, "Close");
        view._deathZone = NewButton(runtime, template, "AroundPanel");
        view._privacyPolicy = NewButton(runtime, template, "Privacy");
        view._rateUsButton = NewButton(runtime, template, "RateUs");
        view._soundButton = NewToggle(runtime, template, "Sound");
        view._vibrationButton = NewToggle(runtime, template, "Vibration");
        view._circleJoystick = NewToggle(runtime, template, "Circle");
        view._ovalJoystick = NewToggle(runtime, template, "Oval");
        // The rate window is a child of the settings template, so it is copied along with it and
        // needs no instantiation of its own.
        var rateObject = runtime.CreateObject("Rate", template);
        var rate = rateObject.AddComponent<RateWindow>();
        rate._canvasGroup = rateObject.AddComponent<CanvasGroup>();
        rate._rateButton = NewButton(runtime, rateObject, "Rate");
        rate._closeButtons = [NewButton(runtime, rateObject, "RateClose")];
        rate._background = runtime.CreateObject("Background", rateObject).AddComponent<Image>();
        rate._window = runtime.CreateObject("Panel", rateObject).AddComponent<Image>();
        rate._url = "https://example.org/store";
        // The presenter reaches the window through this adapter, which explains the doubled
        // _rateWindow._rateWindow path in the tests.
        view._settingsPresenter._rateWindow = rateObject.AddComponent<RateWindowAdapter>();
        view._settingsPresenter._rateWindow._rateWindow = rate;

        // Must follow the bindings and the wiring above: the container supplies services while
        // making the copy, and the copy takes the template as it stands now.
        Screen = container.Instantiate(template).GetComponent<SettingsView>()!;
        // Registers the copy's presenter, not the template's, so that game state changes such as
        // FinishGame reach the screen under test.
        Context.RegisterElement(Screen._settingsPresenter);
        // Runs one frame, so tests receive a screen that has already been through its first step.
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();

    public GameContext Context { get; } = new();

    public SaveSystem SaveSystem { get; }

    public SettingsView Screen { get; }

    public int PagesOpened { get; private set; }

    /// <summary>
    /// Loads through the save system at each access, so an assertion sees what was saved and not
    /// the settings object held by the services. The result is null-forgiven, so a missing save
    /// shows up as a failure in the test that reads it.
    /// </summary>
    public SettingsSaveData Saved => SaveSystem.LoadData<SettingsSaveData>()!;

    /// <summary>
    /// Looks at alpha and raycast blocking but not at Interactable, so it is a looser check than
    /// one that wants all three.
    /// </summary>
    public bool IsOpen => Screen._canvasGroup.Alpha == 1f && Screen._canvasGroup.BlocksRaycasts;

    public static bool Shows(StatusButton toggle) => toggle._image.Sprite == On;

    /// <summary>
    /// Takes the context from IDLE to PLAY; the three calls must keep this order.
    /// </summary>
    public void Play()
    {
        Context.InitGame();
        Context.ReadyGame();
        Context.StartGame();
    }

    private static Button NewButton(EngineRuntime runtime, SceneObject parent, string name) =>
        runtime.CreateObject(name, parent).AddComponent<Button>();

    /// <summary>
    /// Image and button sit on the toggle's own object. The sprites must be On and Off from this
    /// class, or Shows could not recognise the enabled state.
    /// </summary>
    internal static StatusButton NewToggle(EngineRuntime runtime, SceneObject parent, string name)
    {
        var toggleObject = runtime.CreateObject(name, parent);
        var toggle = toggleObject.AddComponent<StatusButton>();
        toggle._image = toggleObject.AddComponent<Image>();
        toggle._button = toggleObject.AddComponent<Button>();
        toggle._enableSprite = On;
        toggle._disableSprite = Off;
        return toggle;
    }
}

public class SettingsScreenTests
{
    [Fact]
    public void The_screen_starts_closed_showing_the_saved_settings()
    {
        // Oval and muted sound differ from the fixture's defaults, so a screen that ignored the
        // saved values would fail here.
        var fixture = new SettingsScreenFixture(JoystickTypes.Oval, sound: false, vibration: true);
        var screen = fixture.Screen;

        Assert.False(fixture.IsOpen);
        Assert.False(SettingsScreenFixture.Shows(screen._soundButton));
        Assert.True(SettingsScreenFixture.Shows(screen._vibrationButton));
        Assert.True(SettingsScreenFixture.Shows(screen._ovalJoystick));
        Assert.False(SettingsScreenFixture.Shows(screen._circleJoystick));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("around the panel")]
    public void Opening_pauses_the_game_and_closing_resumes_it(string closeBy)
    {
        var fixture = new SettingsScreenFixture();
        fixture.Play();
        // Invokes the click event directly, without going through pointer handling.
        fixture.Screen._openButton.OnClick.Invoke();
        Assert.True(fixture.IsOpen);
        Assert.Equal(GameState.PAUSE, fixture.Context.State);

        (closeBy == "close button" ? fixture.Screen._closeButton : fixture.Screen._deathZone).OnClick.Invoke();

        Assert.False(fixture.IsOpen);
        Assert.Equal(GameState.PLAY, fixture.Context.State);
    }

    [Fact]
    public void Opening_before_the_battle_started_leaves_the_game_state_alone()
    {
        // Play is left out on purpose for this case: the context is still IDLE, and opening and
        // closing must move it neither to PAUSE nor to PLAY.
        var fixture = new SettingsScreenFixture();
        fixture.Screen._openButton.OnClick.Invoke();
        fixture.Screen._closeButton.OnClick.Invoke();

        Assert.Equal(GameState.IDLE, fixture.Context.State);
    }

    [Fact]
    public void The_toggles_flip_show_and_save_their_settings()
    {
        var fixture = new SettingsScreenFixture();
        fixture.Screen._soundButton._button.OnClick.Invoke();
        fixture.Screen._vibrationButton._button.OnClick.Invoke();

        Assert.False(SettingsScreenFixture.Shows(fixture.Screen._soundButton));
        Assert.False(SettingsScreenFixture.Shows(fixture.Screen._vibrationButton));
        // Both settings began as true, so a pair of false values shows that the clicks were saved
        // as well as displayed.
        Assert.Equal((false, false), (fixture.Saved.Sound, fixture.Saved.Vibration));
    }

    [Fact]
    public void Choosing_the_current_layout_still_saves_it()
    {
        var fixture = new SettingsScreenFixture(JoystickTypes.Circle);
        // Circle is already the saved layout, so the value alone could not prove a save. With the
        // file deleted, Saved can return Circle again only if the click wrote it anew.
        File.Delete(fixture.SaveSystem.PathOf<SettingsSaveData>());
        fixture.Screen._circleJoystick._button.OnClick.Invoke();

        Assert.Equal(JoystickTypes.Circle, fixture.Saved.JoystickType);
        Assert.True(SettingsScreenFixture.Shows(fixture.Screen._circleJoystick));

        fixture.Screen._ovalJoystick._button.OnClick.Invoke();
        Assert.Equal(JoystickTypes.Oval, fixture.Saved.JoystickType);
        Assert.False(SettingsScreenFixture.Shows(fixture.Screen._circleJoystick));
    }

    [Fact]
    public void When_the_game_finishes_the_screen_closes_and_cannot_be_opened_again()
    {
        var fixture = new SettingsScreenFixture();
        fixture.Play();
        fixture.Screen._openButton.OnClick.Invoke();
        // Finishes while the screen is open, so both effects can be seen: the open screen closes
        // and the button that would reopen it is deactivated.
        fixture.Context.FinishGame();

        Assert.False(fixture.IsOpen);
        Assert.False(fixture.Screen._openButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_toggle_disabled_and_enabled_again_reports_each_click_once()
    {
        var fixture = new SettingsScreenFixture();
        var toggle = fixture.Screen._soundButton;
        int clicks = 0;
        toggle.ButtonClicked += () => clicks++;
        // Three off-and-on rounds would reveal a handler left attached: if enabling subscribed
        // again without disabling having unsubscribed, one click could be counted up to four
        // times.
        for (int i = 0; i < 3; i++)
        {
            toggle.Enabled = false;
            toggle.Enabled = true;
        }
        toggle._button.OnClick.Invoke();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_rate_window_starts_hidden_grows_in_and_shows_at_full_size_after_a_close()
    {
        var fixture = new SettingsScreenFixture();
        var rate = fixture.Screen._settingsPresenter._rateWindow._rateWindow;
        fixture.Host.AdvanceSeconds(1);
        // Compared to three decimals, since the scale is the result of an animation and may miss
        // the exact value slightly.
        Assert.Equal(0f, rate._window.Transform.LocalScale.X, 3);

        fixture.Screen._rateUsButton.OnClick.Invoke();
        fixture.Host.AdvanceSeconds(1);
        Assert.Equal(1f, rate._window.Transform.LocalScale.X, 3);
        Assert.Equal(1f, rate._canvasGroup.Alpha);

        rate._closeButtons[0].OnClick.Invoke();
        // No time passes after the close click: alpha drops to 0 at once, while the panel keeps
        // its full scale.
        Assert.Equal(0f, rate._canvasGroup.Alpha);
        Assert.Equal(1f, rate._window.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Appearing_while_the_first_disappear_still_runs_keeps_the_window_open()
    {
        var fixture = new SettingsScreenFixture();
        var rate = fixture.Screen._settingsPresenter._rateWindow._rateWindow;
        // Clicks right after the fixture's single frame, while the window's initial disappearance
        // is still running. The following second gives that animation time to end, and it must not
        // hide the window again.
        fixture.Screen._rateUsButton.OnClick.Invoke();
        fixture.Host.AdvanceSeconds(1);

        Assert.Equal(1f, rate._canvasGroup.Alpha);
    }

    [Fact]
    public void The_rate_button_closes_the_window_before_the_store_page_opens()
    {
        var fixture = new SettingsScreenFixture();
        var rate = fixture.Screen._settingsPresenter._rateWindow._rateWindow;
        rate.Appear();
        rate._rateButton.OnClick.Invoke();

        // Both effects are checked without a host step in between, so neither closing nor opening
        // the page may wait for a later frame.
        Assert.Equal(0f, rate._canvasGroup.Alpha);
        Assert.Equal(1, fixture.PagesOpened);
    }
}
