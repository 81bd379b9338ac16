using System.Numerics;
using Plumwick.Content.Art.Ui;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.Tweens;
using Plumwick.UI;
using Plumwick.UI.Adapters;

namespace Plumwick.Content.Ui.Battle;

/// <summary>Builds the count-in screen over a regular battle's start: "Finding players" and how many have joined.</summary>
public static class CountInScreenBuilder
{
    /// <summary>Builds the screen and its adapter (which is handed the battle's count-in).</summary>
    public static EnemyLoadScreenAdapter Build(UiBuilder ui, SceneObject canvas)
    {
        var view = WindowFrame.Root<EnemyLoadScreenView>(ui, canvas, "Count-in");
        var panel = WindowFrame.Panel(ui, view.SceneObject, BattleLayout.Centre, new Vector2(820f, 460f), "Finding players");
        var crowd = WindowFrame.Picture(ui, ui.Art.Battle(BattlePicture.Crowd), "Crowd", panel, new Vector2(960f, 560f), new Vector2(190f));
        crowd.Transform.LocalScale = new Vector3(0.92f);
        crowd.Transform.ScaleTo(1.06f, 0.45f).WithEase(Ease.InOutSine).Loop(-1, LoopType.YoYo);
        view._text = ui.OutlinedLabel("Count", panel, new Vector2(960f, 400f), new Vector2(600f, 110f), "(0 / 0)", 84f, Color.White);
        var adapter = view.SceneObject.AddComponent<EnemyLoadScreenAdapter>();
        adapter._enemyLoadScreenView = view;
        return adapter;
    }
}
