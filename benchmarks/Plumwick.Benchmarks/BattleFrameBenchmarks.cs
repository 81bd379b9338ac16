using System.Numerics;
using BenchmarkDotNet.Attributes;
using GameElements;
using Plumwick.Content.Arena;
using Plumwick.Content.Composition;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;
using Plumwick.Engine.UI;
using Plumwick.Other;
using Plumwick.Save;
using Plumwick.Services;
using Plumwick.StringFields;

namespace Plumwick.Benchmarks;

/// <summary>
/// Whole battle frames of the composed battle scene, every element of it running, on the largest level (the top
/// division's, seven computer balls and the player) at its busiest: in play, the crowd whole or nearly, bombs in the air,
/// against the bare physics step of the same scene's world. Every iteration loads the battle again and plays it to
/// the same moment outside the measured time, then runs <see cref="FramesPerIteration"/> one-step frames (or bare
/// steps), so both meet the same bodies. The set-up checks its premise and refuses to measure otherwise.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[SimpleJob(warmupCount: 3, iterationCount: 15)]
public class BattleFrameBenchmarks
{
    /// <summary>Frames (one physics step each) measured per iteration.</summary>
    public const int FramesPerIteration = 30;

    private const int TopDivisionScores = 1200;
    private const int MinimumBombs = 2;
    private const float Step = 0.02f;
    private readonly string _directory = Directory.CreateTempSubdirectory("plumwick-bench-battle-").FullName;
    private HeadlessHost _host = null!;
    private DiContainer _project = null!;
    private PhysicsWorld2D _world = null!;

    /// <summary>Composes the game once.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(Step, seed: 11);
        _project = GameComposition.Compose(_host.Runtime, _directory);
        _world = PhysicsWorld2D.For(_host.Runtime);
        var saves = _project.Resolve<SaveSystem>();
        var scores = _project.Resolve<ScoresSaveData>();
        scores.Scores = TopDivisionScores;
        saves.SaveData(scores);
        var tutorial = _project.Resolve<TutorialSaveData>();
        tutorial.GameComplete = tutorial.MenuFirstPartComplete = tutorial.MenuSecondPartComplete = true;
        saves.SaveData(tutorial);
    }

    /// <summary>Loads the battle and plays it to its busiest moment: just after the count-in, the player throwing.</summary>
    [IterationSetup]
    public void PlayToTheBusiestMoment()
    {
        _host.Runtime.Scenes.LoadNow(SceneNames.GameSceneName);
        var scene = _host.Runtime.GetSystem<SceneInjection>().CurrentScope!;
        var context = scene.Resolve<IGameContext>();
        _host.RunUntil(() => context.State == GameState.PLAY, 1000);
        var bombs = scene.Resolve<BulletsFactoryCollection>().GetAll();
        int Flying() => bombs.Count(bomb => bomb.SceneObject.ActiveSelf);
        for (int i = 0; i < 60 && Flying() < MinimumBombs; i++)
        {
            Throw(new Vector2(i % 2 == 0 ? 0.3f : -0.3f, 1f));
            _host.Step(4);
        }
        int alive = scene.Resolve<AliveEntityCounter>().Count;
        if (context.State != GameState.PLAY || alive < scene.Resolve<EnemyService>().Count - 2 || Flying() < MinimumBombs)
            throw new InvalidOperationException($"Not the busiest moment: {context.State}, {alive} enemies alive, {Flying()} bombs in the air.");
    }

    /// <summary>The baseline: the scene's physics world stepped alone.</summary>
    [Benchmark(Baseline = true)]
    public void BarePhysicsSteps()
    {
        for (int i = 0; i < FramesPerIteration; i++)
            _world.Step(Step);
    }

    /// <summary>Whole frames: input, the physics step, every element's frame, routines, tweens and the headless render.</summary>
    [Benchmark]
    public void WholeBattleFrames() => _host.Step(FramesPerIteration);

    /// <summary>Removes the saves.</summary>
    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_directory, recursive: true);

    private void Throw(Vector2 direction)
    {
        var ui = UiSystem.Of(_host.Runtime);
        var aim = BattleSticksBuilder.ShootCentre + Vector2.Normalize(direction) * BattleSticksBuilder.BaseSize / 2f;
        ui.Dispatch(new PointerEvent(2, PointerPhase.Down, BattleSticksBuilder.ShootCentre));
        _host.Step();
        ui.Dispatch(new PointerEvent(2, PointerPhase.Move, aim));
        _host.Step(3);
        ui.Dispatch(new PointerEvent(2, PointerPhase.Up, aim));
    }
}
