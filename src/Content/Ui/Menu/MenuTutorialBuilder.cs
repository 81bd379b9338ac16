using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.MenuScene;
using Plumwick.MenuScene.Tutorial;

namespace Plumwick.Content.Ui.Menu;

/// <summary>
/// Builds the menu tutorial's layer: a shade over the whole menu that keeps touches away from everything but the
/// button a step lifts above it, and per step a pointing hand with a hint that bobs beside that button.
/// </summary>
public static class MenuTutorialBuilder
{
    /// <summary>One step to build: the button it lifts, where the hand points from, where its hint stands from the hand, and the hint.</summary>
    public sealed record Step(string Name, Button Button, Vector2 Hand, Vector2 HintOffset, string Hint);

    /// <summary>Builds the layer (hidden until the tutorial starts a stage) with the battle stage and the three steps.</summary>
    public static MenuTutorial Build(UiBuilder ui, Step battle, Step first, Step second, Step third)
    {
        var canvas = ui.Canvas("Tutorial canvas", sortOrder: 40);
        ui.Shade("Shade", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f), new Color(12, 12, 30, 140));
        var tutorial = canvas.AddComponent<MenuTutorial>();
        tutorial._canvas = canvas;
        tutorial._battlePart = Part(ui, canvas, battle);
        tutorial._firstPart = Part(ui, canvas, first);
        tutorial._secondPart = Part(ui, canvas, second);
        tutorial._thirdPart = Part(ui, canvas, third);
        return tutorial;
    }

    private static TutorialPart Part(UiBuilder ui, SceneObject canvas, Step step)
    {
        var lifted = ui.Rect(step.Name + " lifted", canvas, new Vector2(960f, 540f), new Vector2(1920f, 1080f)).SceneObject;
        var part = lifted.AddComponent<TutorialPart>();
        part._button = step.Button;
        part._background = lifted.Transform;
        part._previousBackground = step.Button.Transform.Parent!;

        var hand = ui.Rect(step.Name + " hand", canvas, step.Hand, new Vector2(170f)).SceneObject;
        ui.Image(ui.Art.Menu(MenuPicture.Hand), "Hand", hand, step.Hand, new Vector2(170f)).RaycastTarget = false;
        var bubble = ui.Panel("Cream", "Hint", hand, step.Hand + step.HintOffset, new Vector2(460f, 100f));
        bubble.RaycastTarget = false;
        ui.Label("Text", bubble.SceneObject, step.Hand + step.HintOffset + new Vector2(0f, 3f), new Vector2(430f, 80f), step.Hint, 40f, UiBuilder.Ink);
        part._hand = hand.AddComponent<HandAnimation>();
        part._hand._distance = new Vector3(0f, 28f, 0f);
        part._hand._time = 0.55f;
        return part;
    }
}
