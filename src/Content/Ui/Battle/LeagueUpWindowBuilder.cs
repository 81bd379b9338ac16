/*
 * Assembles the league-up window from the shared window root, an emblem, a title ribbon, two
 * labels and a button, and hands the parts to the window component through its fields. Positions
 * are canvas coordinates even for nested children, so the emblem and its contents take the same
 * centre.
 */
using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.UI;

namespace Plumwick.Content.Ui.Battle;

/// <summary>Builds the league-up window: "League up!" over the new league's picture in rays, its division and rank.</summary>
public static class LeagueUpWindowBuilder
{
    private static readonly Vector2 Picture = new(960f, 600f);

    /// <summary>Builds the window on <paramref name="canvas"/>.</summary>
    public static UpgradeWindow Build(UiBuilder ui, SceneObject canvas)
    {
        var window = WindowFrame.Root<UpgradeWindow>(ui, canvas, "League up");
        var root = window.SceneObject;
        // Rays, frame and league picture hang under this one object, so moving or scaling the
        // transform given to the window carries them together.
        var emblem = ui.Rect("Emblem", root, Picture, new Vector2(560f)).SceneObject;
        WindowFrame.Picture(ui, ui.Art.Battle(BattlePicture.Rays), "Rays", emblem, Picture, new Vector2(820f));
        ui.Panel("Navy", "Frame", emblem, Picture, new Vector2(420f, 300f)).RaycastTarget = false;
        window._leagueImage = WindowFrame.Picture(ui, ui.Art.Icon(UiIcon.Trophy), "League picture", emblem, Picture, new Vector2(380f, 260f));
        window._emblem = emblem.Transform;
        WindowFrame.Ribbon(ui, root, new Vector2(960f, 900f), "League up!", 820f);
        // Both labels start empty and show nothing until text is set.
        window._leagueName = ui.OutlinedLabel("Division", root, new Vector2(960f, 400f), new Vector2(800f, 110f), "", 96f, Color.FromHex("#FFD84A"));
        window._leagueNumber = ui.OutlinedLabel("Rank", root, new Vector2(960f, 310f), new Vector2(400f, 80f), "", 72f, Color.White);
        window._nextButton = ui.Button("Green", "Continue", root, BattleLayout.LeagueUpContinue, new Vector2(380f, 130f));
        return window;
    }
}
