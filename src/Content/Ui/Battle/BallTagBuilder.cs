using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.UI;
using Plumwick.UI.Adapters;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// Builds the template of a ball's tag: the name, outlined, over a green health bar in a dark track, kept above the
/// ball and hidden while its body is; the player's name is light blue.
/// </summary>
public static class BallTagBuilder
{
    private static readonly Vector2 BarSize = new(150f, 30f);

    /// <summary>The template, for <see cref="BallTags"/>.</summary>
    public static BallTag Build(UiBuilder ui, EngineRuntime runtime)
    {
        var template = runtime.CreateTemplate("Ball tag");
        RectTransform.Of(template).SizeDelta = new Vector2(260f, 110f);
        var shown = ui.Rect("Shown", template, Vector2.Zero, new Vector2(260f, 110f)).SceneObject;
        var anchor = template.AddComponent<ScreenAnchor>();
        anchor._worldOffset = new Vector2(0f, 1.25f);
        anchor._shown = shown;

        var name = ui.OutlinedLabel("Name", shown, new Vector2(0f, 28f), new Vector2(320f, 48f), "", 36f, Color.White);
        name.Wrap = false;
        var nameView = shown.AddComponent<TextView>();
        nameView._text = name;
        var nameAdapter = template.AddComponent<EntityNameAdapter>();
        nameAdapter._textView = nameView;

        ui.Image(ui.Art.BarTrack, "Bar track", shown, new Vector2(0f, -14f), BarSize).RaycastTarget = false;
        var fill = ui.Image(ui.Art.Battle(BattlePicture.HealthFill), "Health", shown, new Vector2(0f, -14f), BarSize);
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        var bar = shown.AddComponent<HealthBarView>();
        bar._progressBar = fill;
        bar._duration = 0.25f;
        var health = template.AddComponent<HealthPointsBarAdapter>();
        health._healthBarView = bar;

        var tag = template.AddComponent<BallTag>();
        tag._anchor = anchor;
        tag._name = nameAdapter;
        tag._health = health;
        tag._playerNameColor = Color.FromHex("#8FD3FF");
        return tag;
    }
}
