using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.Engine.UI;
using Plumwick.UI;
using Plumwick.UI.Adapters;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// Builds the kill feed top right: a pool of dark rounded lines, each with the killer's name in yellow, a skull and
/// the victim's name in white, stacked downwards from <see cref="BattleLayout.KillFeed"/>.
/// </summary>
public static class KillFeedBuilder
{
    /// <summary>The most lines the feed shows at once.</summary>
    public const int Lines = 5;

    private static readonly Vector2 LineSize = new(560f, 64f);

    /// <summary>Builds the feed under <paramref name="root"/>.</summary>
    public static KillListAdapter Build(UiBuilder ui, SceneObject root)
    {
        var holder = ui.Rect("Kill feed", root, BattleLayout.KillFeed, LineSize).SceneObject;
        var feed = holder.AddComponent<KillListAdapter>();
        feed._template = Line(ui, holder);
        feed._spaceBetweenLines = BattleLayout.KillFeedSpacing;
        feed._moveTime = 0.25f;
        feed.Capacity = Lines;
        feed.Container = holder;
        return feed;
    }

    // The template is laid out at the first slot, in the feed's own space.
    private static KillLine Line(UiBuilder ui, SceneObject holder)
    {
        var template = holder.Runtime.CreateTemplate("Kill line");
        var rect = RectTransform.Of(template);
        rect.SizeDelta = LineSize;
        var line = template.AddComponent<KillLine>();
        line._background = ui.Image(ui.Art.Panel("Navy"), "Background", template, Vector2.Zero, LineSize, UiPanelArt.PanelBorder * 0.6f);
        line._background.RaycastTarget = false;
        line._killer = ui.OutlinedLabel("Killer", template, new Vector2(-140f, 2f), new Vector2(240f, 56f), "", 34f, Color.FromHex("#FFD84A"));
        line._killer.Alignment = TextAlignment.MiddleRight;
        line._killer.Wrap = false;
        line._killIcon = ui.Image(ui.Art.Battle(BattlePicture.Skull), "Skull", template, new Vector2(10f, 0f), new Vector2(52f));
        line._killIcon.RaycastTarget = false;
        line._prey = ui.OutlinedLabel("Victim", template, new Vector2(160f, 2f), new Vector2(240f, 56f), "", 34f, Color.White);
        line._prey.Alignment = TextAlignment.MiddleLeft;
        line._prey.Wrap = false;
        line._enableTime = 0.25f;
        line._existTime = 3.5f;
        line._ease = Ease.OutQuad;
        return line;
    }
}
