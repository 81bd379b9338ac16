using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine.Rendering;
using Plumwick.UI;

namespace Plumwick.Content.Ui.Battle;

/// <summary>Builds the pointer to enemies off the screen: a fat red arrow with a white rim, on a canvas of its own.</summary>
public static class EnemyPointerBuilder
{
    /// <summary>Builds the pointer into the scene being built, reading the battle through <paramref name="camera"/>.</summary>
    public static EnemyDetector Build(UiBuilder ui, Camera camera, int sortOrder = 7)
    {
        var canvas = ui.Canvas("Enemy pointer", sortOrder);
        var detector = canvas.AddComponent<EnemyDetector>();
        detector._camera = camera;
        detector._mark = ui.Image(ui.Art.Battle(BattlePicture.Pointer), "Pointer", canvas, BattleLayout.Centre, new Vector2(110f));
        detector._mark.RaycastTarget = false;
        return detector;
    }
}
