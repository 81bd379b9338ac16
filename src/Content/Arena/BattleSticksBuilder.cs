using System.Numerics;
using Plumwick.Content.Ui;
using Plumwick.Engine.UI;

namespace Plumwick.Content.Arena;

/// <summary>
/// Lays out the battle's sticks in the reference canvas: the move stick low on the left (the keys hold it too, the
/// desktop's second thumb), the shoot stick low on the right. Both are fixed: on a desktop the mouse finds a stick
/// where it always is.
/// </summary>
public static class BattleSticksBuilder
{
    /// <summary>Where the move stick's centre sits on the reference canvas.</summary>
    public static readonly Vector2 MoveCentre = new(300f, 270f);

    /// <summary>Where the shoot stick's centre sits on the reference canvas.</summary>
    public static readonly Vector2 ShootCentre = new(1620f, 270f);

    /// <summary>Width and height of a stick's base on the reference canvas.</summary>
    public const float BaseSize = 320f;

    private const float KnobSize = 150f;

    // Input this close to the centre is a resting thumb, not an aim.
    private const float DeadZone = 0.12f;

    /// <summary>Builds the sticks' canvas into the scene being built.</summary>
    public static BattleSticks Build(UiBuilder ui, int sortOrder = 5)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var canvas = ui.Canvas("Battle Sticks", sortOrder);
        var move = Stick(ui, canvas, "Move Joystick", MoveCentre, "Green");
        move.FollowsHeldKeys = true;
        var shoot = Stick(ui, canvas, "Shoot Joystick", ShootCentre, "Red");
        return new BattleSticks(canvas, move, shoot);
    }

    private static Joystick Stick(UiBuilder ui, Plumwick.Engine.SceneObject canvas, string name, Vector2 centre, string knobColor)
    {
        var area = ui.Rect(name, canvas, centre, new Vector2(BaseSize));
        var background = ui.Image(ui.Art.JoystickBase, "Background", area.SceneObject, centre, new Vector2(BaseSize));
        var knob = ui.Image(ui.Art.JoystickKnob(knobColor), "Handle", background.SceneObject, centre, new Vector2(KnobSize));
        knob.RaycastTarget = false;
        var stick = area.SceneObject.AddComponent<FixedJoystick>();
        stick.Background = background.RectTransform;
        stick.Handle = knob.RectTransform;
        stick.DeadZone = DeadZone;
        return stick;
    }
}
