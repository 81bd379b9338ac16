using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Content.Countryballs;
using Plumwick.Content.Ui;
using Plumwick.Elementary;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Plumwick.UI;

namespace Plumwick.Content.Arena;

/// <summary>
/// The arena's edge: a zone beyond each side where other balls are lost at once and the player has a few seconds to
/// come back, a striped post with a pennant at each end of the land, and the warning with the seconds left at the top
/// of the screen.
/// </summary>
public static class ArenaEdgeBuilder
{
    /// <summary>Seconds the player may stay beyond the edge.</summary>
    public const float PlayerSeconds = 5f;

    /// <summary>Where the warning's centre sits on the reference canvas.</summary>
    public static readonly Vector2 WarningCentre = new(960f, 900f);

    private const float ZoneWidth = 30f;
    private const float ZoneHeight = 120f;
    private const float PostHeight = 2.4f;

    /// <summary>
    /// Builds zones beyond <paramref name="left"/> and <paramref name="right"/> and posts standing at
    /// <paramref name="leftPost"/> and <paramref name="rightPost"/>; returns the zones and the warning.
    /// </summary>
    public static (BorderLine[] Zones, AlertTimeView Warning) Build(EngineRuntime runtime, ArtLibrary art, UiBuilder ui,
        float left, float right, Vector2 leftPost, Vector2 rightPost)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(art);
        var warning = Warning(ui);
        BorderLine[] zones =
        [
            Zone(runtime, "Left Edge", left - ZoneWidth / 2, warning),
            Zone(runtime, "Right Edge", right + ZoneWidth / 2, warning),
        ];
        Post(runtime, art, leftPost);
        Post(runtime, art, rightPost);
        return (zones, warning);
    }

    private static BorderLine Zone(EngineRuntime runtime, string name, float centreX, AlertTimeView warning)
    {
        var zone = runtime.CreateObject(name);
        zone.Layer = GameLayers.Hazard;
        zone.Transform.Position = new Vector3(centreX, 0, 0);
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(ZoneWidth, ZoneHeight);
        box.IsTrigger = true;
        var timer = zone.AddComponent<ReverseTimerBehaviour>();
        timer.Duration = PlayerSeconds;
        var edge = zone.AddComponent<BorderLine>();
        edge.TimerBehaviour = timer;
        edge.TimeView = warning;
        return edge;
    }

    private static void Post(EngineRuntime runtime, ArtLibrary art, Vector2 foot)
    {
        var post = runtime.CreateObject("Edge Post");
        post.Transform.Position = new Vector3(foot, 0);
        var renderer = post.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(art.EdgePost, new Vector2(0.5f, 0.02f), art.EdgePost.Height / PostHeight);
        renderer.SortingLayer = SortingLayers.Default;
    }

    private static AlertTimeView Warning(UiBuilder ui)
    {
        var canvas = ui.Canvas("Edge Warning", sortOrder: 20);
        var panel = ui.Panel("Navy", "Edge Warning", canvas, WarningCentre, new Vector2(620f, 190f));
        panel.RaycastTarget = false;
        ui.Label("Title", panel.SceneObject, WarningCentre + new Vector2(0f, 42f), new Vector2(580f, 60f), "Back to the arena!", 44f, Color.FromHex("#FFD54F"));
        var seconds = ui.Label("Seconds", panel.SceneObject, WarningCentre + new Vector2(0f, -30f), new Vector2(580f, 90f), "", 76f, Color.White);
        var view = panel.SceneObject.AddComponent<AlertTimeView>();
        view.Text = seconds;
        return view;
    }
}
