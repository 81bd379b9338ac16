/*
 * Builds the count-in view with its drifting clouds and bobbing crowd, then joins it to the enemy
 * counter through an adapter on the same object. The caller makes the counter first and keeps
 * ownership of it; BattleScreenBuilder lists it ahead of the returned adapter in the element
 * group.
 */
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
    /// <summary>Builds the screen and its adapter over <paramref name="counter"/>.</summary>
    public static EnemyLoadScreenAdapter Build(UiBuilder ui, SceneObject canvas, EnemyCounter counter)
    {
        var view = WindowFrame.Root<EnemyLoadScreenView>(ui, canvas, "Count-in");
        var clouds = WindowFrame.Picture(ui, ui.Art.Menu(MenuPicture.Clouds), "Clouds", view.SceneObject, new Vector2(960f, 860f), new Vector2(1920f, 300f));
        // The strip shows 2.4 texture widths across 1920 units, so one width of cloud covers 800.
        clouds.UvRect = new Plumwick.Engine.UI.UiRect(Vector2.Zero, new Vector2(2.4f, 1f));
        var drift = clouds.SceneObject.AddComponent<Parallax>();
        drift._image = clouds;
        drift._speed = 0.03f;
        var panel = WindowFrame.Panel(ui, view.SceneObject, BattleLayout.Centre, new Vector2(820f, 460f), "Finding players");
        // The holder shares the crowd's centre and size, so the picture starts with no offset from
        // its parent before the mover shifts it.
        var holder = ui.Rect("Crowd holder", panel, new Vector2(960f, 550f), new Vector2(190f)).SceneObject;
        var crowd = WindowFrame.Picture(ui, ui.Art.Battle(BattlePicture.Crowd), "Crowd", holder, new Vector2(960f, 550f), new Vector2(190f));
        var bob = crowd.SceneObject.AddComponent<VerticalMover>();
        bob._image = crowd;
        bob._targetHeight = 18f;
        bob._time = 0.45f;
        bob._ease = Ease.InOutSine;
        // The zeros only fill the label until the view's text is set.
        view._text = ui.OutlinedLabel("Count", panel, new Vector2(960f, 400f), new Vector2(600f, 110f), "(0 / 0)", 84f, Color.White);
        var adapter = view.SceneObject.AddComponent<EnemyLoadScreenAdapter>();
        adapter._enemyLoadScreenView = view;
        adapter._enemyCounter = counter;
        return adapter;
    }
}
