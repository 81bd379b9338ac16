using System.Numerics;
using GameElements;
using Plumwick.Content.Arena;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.UI;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.StringFields;

namespace Plumwick.Benchmarks;

/// <summary>
/// The composed battle on the largest level (the top division's, seven computer balls and the player) at its busiest:
/// in play, the crowd whole or nearly, bombs in the air. Checks its premise and refuses to go on otherwise.
/// </summary>
internal static class BusiestBattle
{
    private const int TopDivisionScores = 1200;
    private const int MinimumBombs = 2;

    /// <summary>Saves a player of the top division who has finished the tutorial.</summary>
    public static void SaveTopDivisionPlayer(DiContainer project)
    {
        var saves = project.Resolve<SaveSystem>();
        var scores = project.Resolve<ScoresSaveData>();
        scores.Scores = TopDivisionScores;
        saves.SaveData(scores);
        var tutorial = project.Resolve<TutorialSaveData>();
        tutorial.GameComplete = tutorial.MenuFirstPartComplete = tutorial.MenuSecondPartComplete = true;
        saves.SaveData(tutorial);
    }

    /// <summary>
    /// Loads the battle and plays it, <paramref name="step"/> running one frame, to just after the count-in with the
    /// player throwing.
    /// </summary>
    public static void PlayToTheBusiestMoment(EngineRuntime runtime, Action step)
    {
        runtime.Scenes.LoadNow(SceneNames.GameSceneName);
        var scene = runtime.GetSystem<SceneInjection>().CurrentScope!;
        var context = scene.Resolve<IGameContext>();
        for (int frame = 0; frame < 1000 && context.State != GameState.PLAY; frame++)
            step();
        var bombs = scene.Resolve<BulletsFactoryCollection>().GetAll();
        int Flying() => bombs.Count(bomb => bomb.SceneObject.ActiveSelf);
        for (int i = 0; i < 60 && context.State == GameState.PLAY && Flying() < MinimumBombs; i++)
        {
            Throw(runtime, step, new Vector2(i % 2 == 0 ? 0.3f : -0.3f, 1f));
            Repeat(step, 4);
        }
        int alive = scene.Resolve<AliveEntityCounter>().Count;
        if (context.State != GameState.PLAY || alive < scene.Resolve<EnemyService>().Count - 2 || Flying() < MinimumBombs)
            throw new InvalidOperationException($"Not the busiest moment: {context.State}, {alive} enemies alive, {Flying()} bombs in the air.");
    }

    private static void Throw(EngineRuntime runtime, Action step, Vector2 direction)
    {
        var ui = UiSystem.Of(runtime);
        var aim = BattleSticksBuilder.ShootCentre + Vector2.Normalize(direction) * BattleSticksBuilder.BaseSize / 2f;
        ui.Dispatch(new PointerEvent(2, PointerPhase.Down, BattleSticksBuilder.ShootCentre));
        step();
        ui.Dispatch(new PointerEvent(2, PointerPhase.Move, aim));
        Repeat(step, 3);
        ui.Dispatch(new PointerEvent(2, PointerPhase.Up, aim));
    }

    private static void Repeat(Action step, int frames)
    {
        for (int i = 0; i < frames; i++)
            step();
    }
}
