using System.Numerics;
using BenchmarkDotNet.Attributes;
using Clipper2Lib;
using Plumwick.CutLand;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Shapes;

namespace Plumwick.Benchmarks;

/// <summary>
/// One crater cut into an island: the walk alone, the whole cut with the collider handed to physics again and the
/// drawn shape rebuilt (spline, tessellation, fill triangles and edge strip), and a general clipping library's
/// subtraction of the same two polygons as the baseline. Two crater positions alternate so that every call rebuilds:
/// each whole cut both makes one crater and fills the other back in, twice the changed stretch of a single cut.
/// The whole cut includes the physics step that takes the new fixtures in; <see cref="StepOnly"/> is that step alone.
/// </summary>
[MemoryDiagnoser]
public class LandCutBenchmarks
{
    private readonly Cutter _cutter = new(800);
    private Vector2[] _island = [];
    private Vector2[][] _craters = [];
    private PathsD[] _clipperCraters = [];
    private PathsD _clipperIsland = [];
    private Land _land = null!;
    private PhysicsWorld2D _world = null!;
    private int _turn;

    /// <summary>Points of the island.</summary>
    [Params(100, 300, 1000)]
    public int Points { get; set; }

    /// <summary>Builds a headless scene with one land of the island and a drawing template.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _island = BenchmarkIslands.Island(Points);
        _craters = [BenchmarkIslands.Crater(20), BenchmarkIslands.Crater(40)];
        _clipperIsland = [ToPath(_island)];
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
    }

    /// <summary>The general library's subtraction of the crater from the island.</summary>
    [Benchmark(Baseline = true)]
    public double ClipperDifference() =>
        Clipper.Difference(_clipperIsland, _clipperCraters[NextTurn()], FillRule.NonZero, 6).Count;

    /// <summary>The outline walk alone.</summary>
    [Benchmark]
    public int Walk() => _cutter.CutPaths([_island], _craters[NextTurn()]).Count;

    /// <summary>The whole cut: walk, collider paths written and handed to physics, pieces redrawn and meshed.</summary>
    [Benchmark]
    public int CutWithRebuilds()
    {
        _land.SetPath(_cutter.CutPaths([_island], _craters[NextTurn()]));
        _world.Step(Time.FixedDeltaTime);
        int triangles = 0;
        for (int i = 0; i < _land.Collider.PathCount; i++)
            triangles += _land.Renderer.CachedShapes[i].Mesh.FillTriangles.Length;
        return triangles;
    }

    /// <summary>A physics step with nothing changed, to set beside the whole cut.</summary>
    [Benchmark]
    public void StepOnly() => _world.Step(Time.FixedDeltaTime);

    private int NextTurn() => _turn ^= 1;

    private static PathD ToPath(Vector2[] ring) => new(ring.Select(p => new PointD(p.X, p.Y)));
}
