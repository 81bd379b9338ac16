/*
 * Builds the in-battle window as one root object that carries the window and most of its adapters,
 * with their pictures and labels beneath it. Build first moves the existing sticks under that
 * root, then lets a helper make each remaining control and wires the result into the component
 * that drives it. Nothing is kept here between calls: the finished components go back in Parts,
 * from which BattleScreenBuilder fills the element and service groups. The reload view is still
 * incomplete at that point, as BattleScreenBuilder gives it the player's bullet count and timer
 * afterwards.
 */
using System.Numerics;
using Plumwick.Content.Arena;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.UI;
using Plumwick.UI.Adapters;
using Image = Plumwick.Engine.UI.Image;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// Builds the in-battle window: the two sticks, the kill and player counters top left with the give-up button below,
/// the kill feed top right, the ammunition panel over the shoot stick, the kill popup, the start caption and the
/// pointer to enemies off the screen.
/// </summary>
public static class BattleHudBuilder
{
    private const float CounterHeight = 96f;

    /// <summary>What the in-battle window hands to the screen's groups.</summary>
    public sealed record Parts(
        GameWindow Window,
        KillListAdapter KillFeed,
        PlayerKillsAdapter KillPopup,
        PlayerKillCounterAdapter KillCounter,
        AlivePlayersCountAdapter AliveCounter,
        GiveUpButtonView GiveUp,
        BattleText Caption,
        RocketsPanelAdapter Ammunition,
        ReloadView Reload,
        EnemyDetector Pointer);

    /// <summary>Builds the window on <paramref name="canvas"/>, taking the sticks over from their own canvas.</summary>
    public static Parts Build(UiBuilder ui, SceneObject canvas, BattleSticks sticks, Camera camera)
    {
        var root = ui.Rect("In battle", canvas, BattleLayout.Centre, BattleLayout.Screen).SceneObject;
        var window = root.AddComponent<GameWindow>();
        window._canvasGroup = root.AddComponent<CanvasGroup>();
        Sticks(ui, window, sticks);

        var killCounter = root.AddComponent<PlayerKillCounterAdapter>();
        killCounter._textView = Counter(ui, root, "Kills", BattleLayout.KillCounter, ui.Art.Battle(BattlePicture.Skull));
        var aliveCounter = root.AddComponent<AlivePlayersCountAdapter>();
        aliveCounter._textView = Counter(ui, root, "Alive", BattleLayout.AliveCounter, ui.Art.Battle(BattlePicture.Crowd));
        var giveUp = root.AddComponent<GiveUpButtonView>();
        giveUp._button = GiveUpButton(ui, root);

        var caption = root.AddComponent<BattleText>();
        caption._text = ui.OutlinedLabel("Caption", root, new Vector2(960f, 640f), new Vector2(1400f, 220f), "Fight!", 190f, Color.FromHex("#FFD84A"));
        caption._text.OutlineWidth = 14f;

        var popup = root.AddComponent<PlayerKillsAdapter>();
        popup._killView = KillPopup(ui, root);
        var (ammunition, reload) = Ammunition(ui, root);
        return new Parts(window, KillFeedBuilder.Build(ui, root), popup, killCounter, aliveCounter, giveUp, caption, ammunition, reload,
            Pointer(ui, root, camera));
    }

    // The sticks move into the window, so that they show and hide with it; the round and the wide layouts share the
    // move stick's base picture at their own widths.
    private static void Sticks(UiBuilder ui, GameWindow window, BattleSticks sticks)
    {
        // Keeping the world placement leaves both sticks where their own canvas had them, although
        // their parent changes.
        foreach (var stick in new[] { sticks.Move, sticks.Shoot })
            stick.Transform.SetParent(window.Transform, keepWorldPlacement: true);
        window._moveJoystick = sticks.Move;
        window._shootJoystick = sticks.Shoot;
        // Only the move stick's background is handed over for the round and wide pictures, so that
        // stick must already have a background object with an Image on it; the null-forgiving
        // marks check nothing at run time.
        var background = sticks.Move.Background!;
        window._joystickBackground = background.SceneObject.GetComponent<Image>()!;
        window._circleJoystick = Sprite.Create(ui.Art.JoystickBase);
        window._ovalJoystick = Sprite.Create(ui.Art.Battle(BattlePicture.OvalStick));
        window._circleWidth = BattleSticksBuilder.BaseSize;
        // The wide picture is 1.75 times the round one's width, so it follows any change to
        // BaseSize.
        window._ovalWidth = BattleSticksBuilder.BaseSize * 1.75f;
    }

    /// <summary>
    /// Child centres are given in reference screen coordinates, not relative to the panel, which is
    /// why the centre is added to each offset. For the kill counter at (350, 1005) the icon lands
    /// at x 292 and the number at x 388, inside a panel reaching from 245 to 455.
    /// </summary>
    private static TextView Counter(UiBuilder ui, SceneObject root, string name, Vector2 centre, Texture icon)
    {
        var panel = ui.Panel("Navy", name + " counter", root, centre, new Vector2(210f, CounterHeight)).SceneObject;
        ui.Image(icon, "Icon", panel, centre + new Vector2(-58f, 0f), new Vector2(82f)).RaycastTarget = false;
        var text = ui.OutlinedLabel("Count", panel, centre + new Vector2(38f, 2f), new Vector2(110f, 80f), "0", 62f, Color.White);
        var view = panel.AddComponent<TextView>();
        view._text = text;
        return view;
    }

    private static Button GiveUpButton(UiBuilder ui, SceneObject root)
    {
        var button = ui.IconButton("Grey", UiIcon.Close, "Give up", root, BattleLayout.GiveUpButton, 110f);
        // The button is made with a stock close icon, whose sprite is then swapped for the white
        // flag. This relies on the icon being the button's first child, so a change to the child
        // order in IconButton would break it.
        var icon = button.SceneObject.Transform.Children[0].SceneObject.GetComponent<Image>()!;
        icon.Sprite = Sprite.Create(ui.Art.Battle(BattlePicture.WhiteFlag));
        ui.OutlinedLabel("Label", button.SceneObject, BattleLayout.GiveUpButton + new Vector2(0f, -78f), new Vector2(200f, 40f), "Give up", 30f, Color.White);
        return button;
    }

    /// <summary>
    /// The victim's label starts empty and belongs to the view, which also holds the popup's
    /// timing. OutBack overshoots its end value before settling.
    /// </summary>
    private static PlayerKillView KillPopup(UiBuilder ui, SceneObject root)
    {
        var holder = ui.Rect("Kill popup", root, BattleLayout.KillPopup, new Vector2(700f, 120f)).SceneObject;
        ui.Image(ui.Art.Battle(BattlePicture.Skull), "Skull", holder, BattleLayout.KillPopup + new Vector2(-250f, 0f), new Vector2(100f)).RaycastTarget = false;
        var view = holder.AddComponent<PlayerKillView>();
        view._text = ui.OutlinedLabel("Victim", holder, BattleLayout.KillPopup + new Vector2(40f, 0f), new Vector2(520f, 110f), "", 72f, Color.White);
        view._text.OutlineWidth = 8f;
        view._time = 0.3f;
        view._existTime = 1.1f;
        view._ease = Ease.OutBack;
        return view;
    }

    /// <summary>
    /// Makes a row of bomb cells from a template: the panel adapter gets the template and the step
    /// between cells, while the grid on the same object places the cells.
    /// </summary>
    private static (RocketsPanelAdapter Panel, ReloadView Reload) Ammunition(UiBuilder ui, SceneObject root)
    {
        const float cell = 96f;
        var panelRect = ui.Rect("Ammunition", root, BattleLayout.Ammunition, new Vector2(cell, cell));
        panelRect.Pivot = new Vector2(0f, 0.5f);
        // With the pivot on the left edge, the panel has to start half a cell left of the layout
        // point for the first cell to be centred on it: 1500 - 48 = 1452, so that cell covers 1452
        // to 1548 and further cells extend to the right.
        panelRect.Transform.Position = new Vector3(BattleLayout.Ammunition - new Vector2(cell / 2f, 0f), 0f);
        var layout = panelRect.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(cell, cell);
        // The negative spacing makes neighbouring cells overlap by 6, giving a step of 90 from one
        // cell to the next.
        layout.Spacing = new Vector2(-6f, 0f);
        layout.Columns = 16;

        var template = ui.Art.Battle(BattlePicture.Bomb);
        var cellObject = root.Runtime.CreateTemplate("Bomb cell");
        RectTransform.Of(cellObject).SizeDelta = new Vector2(cell);
        var view = cellObject.AddComponent<RocketCellView>();
        view._empty = Sprite.Create(ui.Art.Battle(BattlePicture.BombSocket));
        view._full = Sprite.Create(template);
        view._background = ui.Image(ui.Art.Battle(BattlePicture.BombSocket), "Background", cellObject, Vector2.Zero, new Vector2(cell));
        view._fillImage = ui.Image(template, "Fill", cellObject, Vector2.Zero, new Vector2(cell));
        // Filling upwards from the bottom lets a partly reloaded bomb show its lower part over the
        // empty socket.
        view._fillImage.Type = ImageType.Filled;
        view._fillImage.FillMethod = FillMethod.Vertical;
        view._fillImage.FillOrigin = FillOrigin.Bottom;
        foreach (var image in new[] { view._background, view._fillImage })
        {
            image.RaycastTarget = false;
            // Stretching ties both pictures to the cell's own rectangle, so they follow the size
            // the grid gives it.
            image.RectTransform.Stretch();
        }

        var panel = panelRect.SceneObject.AddComponent<RocketsPanelAdapter>();
        panel._template = view;
        panel._rectTransform = panelRect;
        // Equals the grid's step, 96 - 6 = 90, and must change together with the cell size and
        // spacing above.
        panel._width = cell - 6f;
        return (panel, panelRect.SceneObject.AddComponent<ReloadView>());
    }

    /// <summary>
    /// The detector sits on the window's root and only refers to its mark, which starts at the
    /// screen's centre and ignores touches so that it cannot block the controls it passes over.
    /// </summary>
    private static EnemyDetector Pointer(UiBuilder ui, SceneObject root, Camera camera)
    {
        var detector = root.AddComponent<EnemyDetector>();
        detector._camera = camera;
        detector._mark = ui.Image(ui.Art.Battle(BattlePicture.Pointer), "Enemy pointer", root, BattleLayout.Centre, new Vector2(110f));
        detector._mark.RaycastTarget = false;
        return detector;
    }
}
