using System.Numerics;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Tutorial;
using Plumwick.UI;

namespace Plumwick.Content.Tutorial;

/// <summary>
/// Lays out the window that asks a new player for the move stick's layout: a shade over the battle, a panel with a
/// title and two big choices, each showing its stick and saying what it does. It sits low on a canvas of its own
/// above every other screen of the battle, leaving the top of the screen to the demos playing over the arena.
/// </summary>
public static class JoystickChooserBuilder
{
    /// <summary>Where the oval (left and right) choice sits, in reference pixels.</summary>
    public static readonly Vector2 OvalCentre = new(750f, 355f);

    /// <summary>Where the circle (any direction) choice sits, in reference pixels.</summary>
    public static readonly Vector2 CircleCentre = new(1170f, 355f);

    private static readonly Vector2 ChoiceSize = new(350f, 330f);
    private static readonly Color ShadeColor = new(12, 12, 30, 170);

    /// <summary>The chooser on a new canvas under <paramref name="parent"/> (a template: the canvas is made here, not as a scene root).</summary>
    internal static JoystickChooser Build(EngineRuntime runtime, UiBuilder ui, SceneObject parent)
    {
        var canvasObject = runtime.CreateObject("Joystick chooser canvas", parent);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.Fit();
        canvas.SortOrder = 80;

        var window = ui.Rect("Joystick chooser", canvasObject, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        var chooser = window.AddComponent<JoystickChooser>();
        chooser._canvasGroup = window.AddComponent<CanvasGroup>();
        ui.Shade("Shade", window, new Vector2(960f, 540f), new Vector2(1920f, 1080f), ShadeColor);
        var panel = ui.Panel("Cream", "Panel", window, new Vector2(960f, 400f), new Vector2(900f, 560f)).SceneObject;
        ui.Label("Title", panel, new Vector2(960f, 615f), new Vector2(840f, 90f), "Choose your joystick", 64f, UiBuilder.Ink);
        ui.Label("Hint", panel, new Vector2(960f, 548f), new Vector2(840f, 50f), "You can change it later in the settings", 34f, UiBuilder.Ink);
        chooser.OvalJoystick = Choice(ui, panel, "Oval", OvalCentre, "Left and right", new Vector2(260f, 150f));
        chooser.CircleJoystick = Choice(ui, panel, "Circle", CircleCentre, "Any direction", new Vector2(220f, 220f));
        return chooser;
    }

    // A big button showing a stick of the layout's shape and what it does; it lights up when chosen.
    private static StatusButton Choice(UiBuilder ui, SceneObject panel, string name, Vector2 centre, string text, Vector2 stickSize)
    {
        var image = ui.Image(ui.Art.Button("Blue"), name + " choice", panel, centre, ChoiceSize, Art.Ui.UiPanelArt.ButtonBorder);
        image.SceneObject.AddComponent<Button>().TargetGraphic = image;
        var stickCentre = centre + new Vector2(0f, 40f);
        ui.Image(ui.Art.JoystickBase, "Stick", image.SceneObject, stickCentre, stickSize).RaycastTarget = false;
        ui.Image(ui.Art.JoystickKnob("Green"), "Knob", image.SceneObject, stickCentre, new Vector2(100f)).RaycastTarget = false;
        ui.OutlinedLabel("Label", image.SceneObject, centre + new Vector2(0f, -115f), new Vector2(330f, 64f), text, 40f, Color.White);
        return SettingsScreenBuilder.StatusButtonOn(image, Sprite.Create(ui.Art.Button("Green")), Sprite.Create(ui.Art.Button("Blue")));
    }
}
