using System.Diagnostics;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Clipper2Lib;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Benchmarks;

/// <summary>
/// Craters cut one after another along an island's top, each a real single cut of new ground: the walk alone, the
/// whole cut with the collider handed to physics again and the drawn shape rebuilt (spline, tessellation, fill
/// triangles and edge strip), and a general clipping library's subtraction of the same land and crater as the
/// baseline. Every iteration starts again from the uncut island (outside the measured time) and makes
/// <see cref="CratersPerIteration"/> cuts, so every call of every method meets the same land as its counterparts.
/// The whole cut includes the physics step that takes the new fixtures in; <see cref="StepOnly"/> is that step alone.
/// Iterations are short, so the set-up runs every method's work for a while before anything is measured: the
/// runtime compiles hot code again, optimised, only after a pause in new compilations and on a background thread,
/// and a count of warm-up iterations alone left a loaded machine measuring some methods (ours and the library's
/// alike) before that, several times slower.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(CratersPerIteration)]
[SimpleJob(warmupCount: 60, iterationCount: 40)]
public class LandCutBenchmarks
{
    /// <summary>Craters along the top, far enough apart that none touches another.</summary>
    public const int CratersPerIteration = 16;

    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    private readonly Cutter _cutter = new(800);
    private Vector2[] _island = [];
    private Vector2[][] _craters = [];
    private Vector2[][][] _landBefore = [];
    private PathsD[] _clipperLand = [];
    private PathsD[] _clipperCraters = [];
    private Land _land = null!;
    private PhysicsWorld2D _world = null!;
    private int _next;

    /// <summary>Points of the island.</summary>
    [Params(100, 300, 1000)]
    public int Points { get; set; }

    /// <summary>Builds a headless scene with one land of the island and a drawing template, and the land before each cut.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _island = BenchmarkIslands.Island(Points);
        _craters = Enumerable.Range(0, CratersPerIteration).Select(i => BenchmarkIslands.Crater(3 + 3.5f * i)).ToArray();
        _landBefore = new Vector2[CratersPerIteration][][];
        Vector2[][] land = [_island];
        for (int i = 0; i < CratersPerIteration; i++)
        {
            _landBefore[i] = land;
            land = _cutter.CutPaths(land, _craters[i]).Select(piece => piece.Select(p => p.Position).ToArray()).ToArray();
        }
        _clipperLand = _landBefore.Select(paths => new PathsD(paths.Select(ToPath))).ToArray();
        _clipperCraters = _craters.Select(c => new PathsD { ToPath(c) }).ToArray();

        var host = new HeadlessHost(Time.FixedDeltaTime);
        var runtime = host.Runtime;
        var template = runtime.CreateTemplate("piece");
        template.AddComponent<SplineShape>();
        template.AddComponent<PolygonCollider2D>();
        var landObject = runtime.CreateObject("land");
        landObject.SetActive(false);
        landObject.AddComponent<PolygonCollider2D>().Points = _island;
        _land = landObject.AddComponent<Land>();
        _land.Shape = template.GetComponent<SplineShape>();
        _land.PerimeterForRender = 0;
        landObject.SetActive(true);
        _world = PhysicsWorld2D.For(runtime);
        host.Step();
        WarmUp();
    }

    // Every method's work, round after round, until the optimised code has certainly replaced the first compilation.
    private void WarmUp()
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < WarmUpTime)
        {
            foreach (var run in new Action[] { () => ClipperDifference(), () => Walk(), () => CutWithRebuilds(), StepOnly })
            {
                Restore();
                for (int i = 0; i < CratersPerIteration; i++)
                    run();
            }
        }
    }

    /// <summary>Puts the uncut island back, drawn and in physics, before the next run of cuts.</summary>
    [IterationSetup]
    public void Restore()
    {
        _next = 0;
        _land.SetPath(_cutter.CutPaths([_island], []));
        _world.Step(Time.FixedDeltaTime);
    }

    /// <summary>The general library's subtraction of the crater from the land.</summary>
    [Benchmark(Baseline = true)]
    public int ClipperDifference()
    {
        int i = _next++;
        return Clipper.Difference(_clipperLand[i], _clipperCraters[i], FillRule.NonZero, 6).Count;
    }

    /// <summary>The outline walk alone.</summary>
    [Benchmark]
    public int Walk()
    {
        int i = _next++;
        return _cutter.CutPaths(_landBefore[i], _craters[i]).Count;
    }

    /// <summary>The whole cut: walk, collider paths written and handed to physics, pieces redrawn and meshed.</summary>
    [Benchmark]
    public int CutWithRebuilds()
    {
        int i = _next++;
        _land.SetPath(_cutter.CutPaths(_landBefore[i], _craters[i]));
        _world.Step(Time.FixedDeltaTime);
        int triangles = 0;
        for (int p = 0; p < _land.Collider.PathCount; p++)
            triangles += _land.Renderer.CachedShapes[p].Mesh.FillTriangles.Length;
        return triangles;
    }

    /// <summary>A physics step with nothing changed, to set beside the whole cut.</summary>
    [Benchmark]
    public void StepOnly()
    {
        _next++;
        _world.Step(Time.FixedDeltaTime);
    }

    private static PathD ToPath(Vector2[] ring) => new(ring.Select(p => new PointD(p.X, p.Y)));
}
