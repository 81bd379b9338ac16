using System.Numerics;
using GameElements.Vessa;
using Modules.Entities.Scripts;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Levels;
using Plumwick.Content.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Components;
using Plumwick.Engine.UI;
using Plumwick.Enums;
using Plumwick.GameEntities;
using Plumwick.Mechanics;
using Plumwick.Mechanics.Tutorial;
using Plumwick.Other;
using Plumwick.ScriptableObjects;
using Plumwick.Tutorial;
using Plumwick.TutorialScene;
using Plumwick.UI;

namespace Plumwick.Content.Tutorial;

/// <summary>
/// Adds a tutorial level's demos and its joystick chooser to the level's template: the list of demos the battle
/// installer copies under the level (each demo a template of its own, with its ball, its target maker and a small
/// stick that follows its ball on screen), and the chooser window, offered to the battle through the level's service
/// group. The demo balls wear the new player's own look, so the demos show what the player's ball will do.
/// </summary>
public static class TutorialLevelBuilder
{
    private const float StickBase = 130f;
    private const float StickKnob = 60f;

    // The demo stick floats above its ball, clear of the ball's weapon.
    private static readonly Vector2 StickOffset = new(0f, 1.6f);

    /// <summary>Adds <paramref name="demos"/> and the chooser to the level template <paramref name="level"/>.</summary>
    public static void Build(EngineRuntime runtime, ArtLibrary art, UiBuilder ui, GameLevel level, DemoLayouts demos)
    {
        var cycles = level.SceneObject.AddComponent<TutorialCyclesCreator>();
        cycles.MoveCycle = MoveDemo(runtime, art, ui, demos.Move);
        cycles.Cycles = [.. demos.Aims.Select((aim, i) => AimDemo(runtime, art, ui, aim, i + 1))];
        var chooser = JoystickChooserBuilder.Build(runtime, ui, level.SceneObject);
        level.SceneObject.AddComponent<KelmGameServiceGroup>().GameServices = [chooser];
    }

    private static MoveCycle MoveDemo(EngineRuntime runtime, ArtLibrary art, UiBuilder ui, MoveDemoLayout layout)
    {
        var root = runtime.CreateTemplate("Move demo");
        var ball = DemoBallAt(runtime, art, root, "Move demo ball", layout.Ball);
        var demo = root.AddComponent<MoveCycle>();
        demo.Entity = ball;
        demo.MoveTime = layout.MoveTime;
        demo.Pause = layout.Pause;
        demo.Joystick = Stick(runtime, ui, root, ball, "Green");
        return demo;
    }

    private static TutorialCycle AimDemo(EngineRuntime runtime, ArtLibrary art, UiBuilder ui, AimDemoLayout layout, int number)
    {
        var root = runtime.CreateTemplate($"Aim demo {number}");
        var ball = DemoBallAt(runtime, art, root, "Aim demo ball", layout.Ball);
        ball.SceneObject.GetComponent<TutorialShootMechanic>()!.Power.Assign(layout.ThrowSpeed);
        var targets = root.AddComponent<TutorialEntityCreator>();
        targets.Entity = Target(runtime, art);
        targets.Parent = root.Transform;
        targets.Data = new CountryballData(layout.Country, SkinSprites.From(art)("flags/" + layout.Country));
        targets.Position = new Vector3(layout.Target, 0f);
        var demo = root.AddComponent<TutorialCycle>();
        demo.Entity = ball;
        demo.EntityCreator = targets;
        demo.PointsCount = layout.Points;
        demo.StartIndex = layout.StartIndex;
        demo.MoveValues = [.. layout.MoveValues];
        demo.Pause = layout.Pause;
        demo.Speed = layout.Speed;
        demo.Joystick = Stick(runtime, ui, root, ball, "Red");
        return demo;
    }

    // A demo ball under a demo's root, dressed and given a random team colour when the demo starts.
    private static VessaEntity DemoBallAt(EngineRuntime runtime, ArtLibrary art, SceneObject root, string name, Vector2 at)
    {
        var ball = DemoBall.Build(runtime, art, name, root);
        ball.Transform.LocalPosition = new Vector3(at, 0f);
        Dress(ball, art, armed: true);
        root.AddComponent<TutorialEntityColorInitializer>().Entity = ball;
        return ball;
    }

    // The target template: a demo ball without a weapon, whose flag its maker sets on each copy.
    private static VessaEntity Target(EngineRuntime runtime, ArtLibrary art)
    {
        var target = DemoBall.Build(runtime, art, "Demo target");
        Dress(target, art, armed: false);
        return target;
    }

    private static void Dress(VessaEntity ball, ArtLibrary art, bool armed)
    {
        var body = ball.SceneObject.GetComponentInChildren<CountryballView>(includeInactive: true)!.SpriteRenderer!;
        body.SharedMaterial = CountryballMaterial.Create(art.Flag(Countries.USA), art.Face(EmotionTypes.Default));
        if (armed)
            ball.SceneObject.GetComponentInChildren<WeaponView>(includeInactive: true)!.SpriteRenderer!.Sprite = BallArt.Weapon(art.Weapon(WeaponTypes.RocketLauncher));
    }

    // A small stick on the demo's own canvas that shows the demo's input; it takes no pointer and floats above the ball.
    private static Joystick Stick(EngineRuntime runtime, UiBuilder ui, SceneObject root, VessaEntity ball, string knobColor)
    {
        var canvasObject = runtime.CreateObject("Demo stick canvas", root);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.Fit();
        canvas.SortOrder = 4;
        var area = ui.Rect("Demo stick", canvasObject, Vector2.Zero, new Vector2(StickBase)).SceneObject;
        var shown = ui.Rect("Shown", area, Vector2.Zero, new Vector2(StickBase)).SceneObject;
        var background = ui.Image(ui.Art.JoystickBase, "Background", shown, Vector2.Zero, new Vector2(StickBase));
        background.RaycastTarget = false;
        var knob = ui.Image(ui.Art.JoystickKnob(knobColor), "Handle", background.SceneObject, Vector2.Zero, new Vector2(StickKnob));
        knob.RaycastTarget = false;
        var stick = area.AddComponent<Joystick>();
        stick.Background = background.RectTransform;
        stick.Handle = knob.RectTransform;
        var anchor = area.AddComponent<ScreenAnchor>();
        anchor._target = ball.SceneObject.GetComponentInChildren<VisualLayer>(includeInactive: true)!.Transform;
        anchor._worldOffset = StickOffset;
        anchor._shown = shown;
        return stick;
    }
}
