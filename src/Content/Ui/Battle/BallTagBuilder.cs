using System.Numerics;
using Modules.Entities.Scripts;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.Interfaces;
using Plumwick.Mechanics;
using Plumwick.UI;
using Plumwick.UI.Adapters;

namespace Plumwick.Content.Ui.Battle;

/// <summary>
/// Builds a ball's tag on the battle screen: its name over a health bar, kept above the ball as the camera moves and
/// hidden while the ball's body is. The player's tag has a blue name, the enemies' white.
/// </summary>
public static class BallTagBuilder
{
    private static readonly Vector2 BarSize = new(150f, 30f);

    /// <summary>
    /// Builds the tag of <paramref name="ball"/> on <paramref name="canvas"/> and returns its lifecycle elements, for the
    /// ball's element group (the name and the health bar listen from the game's init and start).
    /// </summary>
    public static IReadOnlyList<Component> Build(UiBuilder ui, SceneObject canvas, VessaEntity ball, Camera camera, bool isPlayer)
    {
        var tag = ui.Rect(ball.SceneObject.Name + " tag", canvas, Vector2.Zero, new Vector2(260f, 110f)).SceneObject;
        tag.SetActive(false);
        var shown = ui.Rect("Shown", tag, Vector2.Zero, new Vector2(260f, 110f)).SceneObject;
        var anchor = tag.AddComponent<ScreenAnchor>();
        anchor._target = ball.Get<IVisual>().Transform;
        anchor._camera = camera;
        anchor._worldOffset = new Vector2(0f, 1.25f);
        anchor._shown = shown;

        var name = ui.OutlinedLabel("Name", shown, new Vector2(0f, 28f), new Vector2(320f, 48f), "", 36f,
            isPlayer ? Color.FromHex("#8FD3FF") : Color.White);
        name.Wrap = false;
        var nameView = shown.AddComponent<TextView>();
        nameView._text = name;
        var nameAdapter = tag.AddComponent<EntityNameAdapter>();
        nameAdapter._textView = nameView;
        nameAdapter._nameReceiver = ball.Get<EntityName>().Receiver!;

        ui.Image(ui.Art.BarTrack, "Bar track", shown, new Vector2(0f, -14f), BarSize).RaycastTarget = false;
        var fill = ui.Image(ui.Art.Battle(BattlePicture.HealthFill), "Health", shown, new Vector2(0f, -14f), BarSize);
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        var bar = shown.AddComponent<HealthBarView>();
        bar._progressBar = fill;
        bar._duration = 0.25f;
        var health = tag.AddComponent<HealthPointsBarAdapter>();
        health._healthBarView = bar;
        health._healthPoints = ball.SceneObject.GetComponentInChildren<TakeDamageMechanic>(includeInactive: true)!.HealthPoints;
        tag.SetActive(true);
        return [nameAdapter, health];
    }
}
