using BenchmarkDotNet.Attributes;
using Plumwick.Content.Composition;
using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Physics;

namespace Plumwick.Benchmarks;

/// <summary>
/// Whole battle frames of the composed battle scene, every element of it running, on the largest level (the top
/// division's, seven computer balls and the player) at its busiest: in play, the crowd whole or nearly, bombs in the air,
/// against the bare physics step of the same scene's world. Every iteration loads the battle again and plays it to
/// the same moment outside the measured time (<see cref="BusiestBattle"/>), then runs <see cref="FramesPerIteration"/>
/// one-step frames (or bare steps), so both meet the same bodies.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[SimpleJob(warmupCount: 3, iterationCount: 15)]
public class BattleFrameBenchmarks
{
    /// <summary>Frames (one physics step each) measured per iteration.</summary>
    public const int FramesPerIteration = 30;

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
        BusiestBattle.SaveTopDivisionPlayer(_project);
    }

    /// <summary>Loads the battle and plays it to its busiest moment: just after the count-in, the player throwing.</summary>
    [IterationSetup]
    public void PlayToTheBusiestMoment() => BusiestBattle.PlayToTheBusiestMoment(_host.Runtime, () => _host.Step());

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
}
