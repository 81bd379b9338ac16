using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.MenuScene;

namespace Plumwick.Content.Ui.Shop;

/// <summary>Puts the shop alert on a button: a red "!" disc over gold rays that keep turning.</summary>
public static class AlertBadgeBuilder
{
    /// <summary>Seconds per turn of the rays.</summary>
    public const float TurnSeconds = 3f;

    /// <summary>Adds the badge at <paramref name="centre"/> (reference pixels) below <paramref name="button"/>; it starts lit.</summary>
    public static AlertAnimation Add(UiBuilder ui, SceneObject button, Vector2 centre)
    {
        var badge = ui.Rect("Alert", button, centre, new Vector2(90f)).SceneObject;
        var rays = ui.Image(ui.Art.BadgeRays, "Rays", badge, centre, new Vector2(96f));
        rays.RaycastTarget = false;
        ui.Image(ui.Art.Icon(UiIcon.Alert), "Mark", badge, centre, new Vector2(72f)).RaycastTarget = false;
        var alert = badge.AddComponent<AlertAnimation>();
        alert._image = rays.Transform;
        alert._angle = new Vector3(0f, 0f, -360f);
        alert._time = TurnSeconds;
        return alert;
    }
}
