using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.MenuScene.Stats;

namespace Plumwick.Content.Ui.Shop;

/// <summary>Builds the showcase ball's stats panel: six icons with their numbers on a dark rounded panel, in two rows.</summary>
public static class StatsPanelBuilder
{
    /// <summary>The size of the panel in reference pixels.</summary>
    public static readonly Vector2 Size = new(700f, 150f);

    /// <summary>Builds the panel centred on <paramref name="centre"/> over the stats of <paramref name="statsCounter"/>.</summary>
    public static StatsView Build(UiBuilder ui, SceneObject parent, Vector2 centre, StatsCounter statsCounter)
    {
        var panel = ui.Panel("Navy", "Stats panel", parent, centre, Size).SceneObject;
        var view = panel.AddComponent<StatsView>();
        view._statsCounter = statsCounter;
        view._healthText = Stat(ui, panel, centre, 0, 0, UiIcon.Heart);
        view._shootForceText = Stat(ui, panel, centre, 1, 0, UiIcon.Force);
        view._moveSpeedText = Stat(ui, panel, centre, 2, 0, UiIcon.Speed);
        view._reloadSpeedText = Stat(ui, panel, centre, 0, 1, UiIcon.Reload);
        view._damageText = Stat(ui, panel, centre, 1, 1, UiIcon.Damage);
        view._bulletsCountText = Stat(ui, panel, centre, 2, 1, UiIcon.Bomb);
        return view;
    }

    private static Label Stat(UiBuilder ui, SceneObject panel, Vector2 centre, int column, int row, UiIcon icon)
    {
        var at = centre + new Vector2((column - 1) * 225f, 33f - row * 66f);
        ui.Image(ui.Art.Icon(icon), icon + " icon", panel, at + new Vector2(-70f, 0f), new Vector2(56f)).RaycastTarget = false;
        var label = ui.Label(icon + " value", panel, at + new Vector2(30f, 2f), new Vector2(130f, 60f), "", 40f, Color.White);
        label.Alignment = TextAlignment.MiddleLeft;
        return label;
    }
}
