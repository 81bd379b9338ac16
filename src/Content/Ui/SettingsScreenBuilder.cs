/*
 * Builds the settings window and the rate-us window on one canvas and connects them. Build creates
 * the gear, the shade and the panel, fills the SettingsView's fields, then adds a presenter that
 * reaches the rate-us window through an adapter. ToggleRow and LayoutButton both end in
 * StatusButtonOn, which turns an image into a two-picture button. The methods only lay out and
 * wire: no setting is read or saved here. Build order decides what is drawn on top and so what
 * gets a touch first.
 */
using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Content.Composition;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.UI;
using Plumwick.UI.Adapters;
using Plumwick.UI.Settings;

namespace Plumwick.Content.Ui;

/// <summary>
/// Builds the settings screen as an editor would lay it out: a gear button in the top right corner, and a panel
/// with the sound and vibration toggles, the joystick layout choice, the privacy policy and rate-us buttons, over a
/// shade that closes the screen when touched; plus the rate-us window it opens.
/// </summary>
public static class SettingsScreenBuilder
{
    /// <summary>
    /// Shared by the settings shade and the rate-us background, so both dim alike; alpha 150 of 255
    /// is about 59 percent.
    /// </summary>
    private static readonly Color ShadeColor = new(12, 12, 30, 150);

    /// <summary>Where the gear button that opens the screen sits, in reference pixels.</summary>
    public static readonly Vector2 OpenButtonCentre = new(1810f, 970f);

    /// <summary>Where the sound toggle sits, in reference pixels.</summary>
    public static readonly Vector2 SoundToggleCentre = new(1230f, 760f);

    /// <summary>Builds the screen on its own canvas above the scene's other screens.</summary>
    public static SettingsView Build(UiBuilder ui, ExternalPages pages)
    {
        // Order 50 puts this canvas in front of the menu tutorial's, which uses 40.
        var canvas = ui.Canvas("Settings canvas", sortOrder: 50);
        // The gear hangs on the canvas, not in the window, so the window's canvas group does not
        // affect it. Being built first, it lies under the shade.
        var openButton = ui.IconButton("Blue", UiIcon.Settings, "Settings button", canvas, OpenButtonCentre, 150f);

        var windowObject = ui.Rect("Settings window", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        var view = windowObject.AddComponent<SettingsView>();
        view._canvasGroup = windowObject.AddComponent<CanvasGroup>();
        view._openButton = openButton;
        // The shade fills the canvas and is itself a button. The panel is built after it and lies
        // on top, covering x 490 to 1430 and y 110 to 970, so the shade is left with the touches
        // around it.
        view._deathZone = ui.Shade("Around the panel", windowObject, new Vector2(960f, 540f), new Vector2(1920f, 1080f), ShadeColor)
            .SceneObject.AddComponent<Button>();

        var panel = ui.Panel("Cream", "Panel", windowObject, new Vector2(960f, 540f), new Vector2(940f, 860f)).SceneObject;
        ui.Label("Title", panel, new Vector2(960f, 895f), new Vector2(800f, 100f), "Settings", 76f, UiBuilder.Ink);
        view._closeButton = ui.IconButton("Red", UiIcon.Close, "Close", panel, new Vector2(1390f, 930f), 120f);

        // The row's height comes from the public constant, so code that uses SoundToggleCentre
        // still finds the toggle if the row is moved there.
        view._soundButton = ToggleRow(ui, panel, UiIcon.Sound, "Sound", SoundToggleCentre.Y);
        view._vibrationButton = ToggleRow(ui, panel, UiIcon.Vibration, "Vibration", 625f);

        ui.Label("Joystick", panel, new Vector2(960f, 505f), new Vector2(800f, 70f), "Joystick", 50f, UiBuilder.Ink);
        // The two choices stand 150 pixels either side of the centre line at 960; at 270 wide they
        // leave a gap of 30.
        view._ovalJoystick = LayoutButton(ui, panel, "Oval", new Vector2(810f, 405f));
        view._circleJoystick = LayoutButton(ui, panel, "Circle", new Vector2(1110f, 405f));

        view._privacyPolicy = ui.Button("Blue", "Privacy", panel, new Vector2(810f, 230f), new Vector2(290f, 110f));
        view._rateUsButton = ui.Button("Orange", "Rate us", panel, new Vector2(1110f, 230f), new Vector2(290f, 110f));

        view._settingsPresenter = windowObject.AddComponent<SettingsPresenter>();
        // The adapter must be assigned before the next line, which reaches through it to set the
        // window.
        view._settingsPresenter._rateWindow = canvas.AddComponent<RateWindowAdapter>();
        // The rate-us window is a sibling of the settings window, built later, so it is drawn over
        // it and stays outside its canvas group.
        view._settingsPresenter._rateWindow._rateWindow = BuildRateWindow(ui, canvas, pages);
        return view;
    }

    /// <summary>
    /// Lays out icon, name and toggle at one height. The name's box runs from x 720 to 1060 and the
    /// toggle from 1135 to 1325.
    /// </summary>
    private static StatusButton ToggleRow(UiBuilder ui, SceneObject panel, UiIcon icon, string text, float y)
    {
        ui.Image(ui.Art.Icon(icon), text + " icon", panel, new Vector2(660f, y), new Vector2(96f)).RaycastTarget = false;
        var label = ui.Label(text, panel, new Vector2(890f, y), new Vector2(340f, 80f), text, 54f, UiBuilder.Ink);
        label.Alignment = TextAlignment.MiddleLeft;
        // Takes its x from SoundToggleCentre whatever the row, so the toggles stay in one column.
        var image = ui.Image(ui.Art.Toggle(true), text + " toggle", panel, new Vector2(SoundToggleCentre.X, y), new Vector2(190f, 104f));
        return StatusButtonOn(image, Sprite.Create(ui.Art.Toggle(true)), Sprite.Create(ui.Art.Toggle(false)));
    }

    private static StatusButton LayoutButton(UiBuilder ui, SceneObject panel, string text, Vector2 centre)
    {
        var button = ui.Button("Green", text, panel, centre, new Vector2(270f, 110f));
        // Needs the button's target graphic to be an Image, as the cast fails on another kind.
        // Green is the enabled picture and grey the disabled one.
        return StatusButtonOn((Image)button.TargetGraphic!, Sprite.Create(ui.Art.Button("Green")), Sprite.Create(ui.Art.Button("Grey")));
    }

    /// <summary>
    /// Hands over both pictures but picks neither: until the StatusButton is told its state, the
    /// image keeps the picture it came with.
    /// </summary>
    internal static StatusButton StatusButtonOn(Image image, Sprite enabled, Sprite disabled)
    {
        var toggle = image.SceneObject.AddComponent<StatusButton>();
        toggle._image = image;
        // Reuses a button already on the object, so it does not end up with two; a plain picture
        // such as a toggle gets a new one.
        toggle._button = image.SceneObject.GetComponent<Button>() ?? image.SceneObject.AddComponent<Button>();
        toggle._enableSprite = enabled;
        toggle._disableSprite = disabled;
        return toggle;
    }

    /// <summary>The rate-us window on <paramref name="canvas"/>: hidden until it is asked to appear.</summary>
    public static RateWindow BuildRateWindow(UiBuilder ui, SceneObject canvas, ExternalPages pages)
    {
        var root = ui.Rect("Rate window", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        var window = root.AddComponent<RateWindow>();
        window._canvasGroup = root.AddComponent<CanvasGroup>();
        // Unlike the settings shade, this one gets no button, so the cross below is the close
        // button handed to the window.
        window._background = ui.Shade("Background", root, new Vector2(960f, 540f), new Vector2(1920f, 1080f), ShadeColor);
        window._window = ui.Panel("Cream", "Panel", root, new Vector2(960f, 540f), new Vector2(820f, 560f));
        // The texts, trophy and buttons are children of the panel, not of the root, so they follow
        // the panel when it is moved or scaled.
        var panel = window._window.SceneObject;
        ui.Label("Title", panel, new Vector2(960f, 720f), new Vector2(740f, 90f), "Enjoying Plumwick?", 64f, UiBuilder.Ink);
        ui.Label("Text", panel, new Vector2(960f, 590f), new Vector2(700f, 120f), "Tell us in the store: it helps a lot!", 44f, UiBuilder.Ink);
        ui.Image(ui.Art.Icon(UiIcon.Trophy), "Trophy", panel, new Vector2(960f, 470f), new Vector2(110f)).RaycastTarget = false;
        window._rateButton = ui.Button("Green", "Rate", panel, new Vector2(960f, 340f), new Vector2(320f, 120f));
        window._closeButtons = [ui.IconButton("Red", UiIcon.Close, "Close", panel, new Vector2(1330f, 780f), 110f)];
        window._appearTime = 0.35f;
        // OutBack runs slightly past its end value and then settles back, which gives the
        // appearance a small bounce.
        window._ease = Ease.OutBack;
        // Read once, while building; this is the one use of the pages passed through Build.
        window._url = pages.StoreRating;
        return window;
    }
}
