using BenchmarkDotNet.Attributes;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using Plumwick.Engine.Physics;
using NumericsVector2 = System.Numerics.Vector2;

namespace Plumwick.Benchmarks;

/// <summary>
/// How to hand a 350-point island to the physics library, since land is rebuilt on every cut: one closed chain of
/// edges (hollow, so queries add our own point-in-polygon test, measured beside it), against the library's convex
/// decompositions with their fixtures. Each builds, lets the world take the fixtures in with a step, and removes them
/// again. The chain is the baseline.
/// </summary>
public class PolygonStrategyBenchmarks
{
    private readonly World _world = new();
    private Body _body = null!;
    private Vertices _island = null!;
    private NumericsVector2[] _ring = [];

    /// <summary>Builds the island and a static body to hang fixtures on.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _ring = BenchmarkIslands.Island(350);
        _island = new Vertices(_ring.Select(p => new Vector2(p.X, p.Y)));
        _body = _world.CreateBody();
    }

    /// <summary>One closed chain loop of the path.</summary>
    [Benchmark(Baseline = true)]
    public int ChainLoop()
    {
        var fixture = _body.CreateFixture(new ChainShape(_island, createLoop: true));
        _world.Step(0.02f);
        _body.Remove(fixture);
        return 1;
    }

    /// <summary>Our exact point-in-polygon over the same path, as a query would ask it.</summary>
    [Benchmark]
    public bool PointInPolygon() => PolygonMath.Contains(_ring, new NumericsVector2(30, 4));

    /// <summary>Delaunay decomposition and its fixtures.</summary>
    [Benchmark]
    public int Delaunay() => Decompose(TriangulationAlgorithm.Delauny);

    /// <summary>Bayazit decomposition and its fixtures.</summary>
    [Benchmark]
    public int Bayazit() => Decompose(TriangulationAlgorithm.Bayazit);

    /// <summary>Ear clipping decomposition and its fixtures.</summary>
    [Benchmark]
    public int EarClipping() => Decompose(TriangulationAlgorithm.Earclip);

    private int Decompose(TriangulationAlgorithm algorithm)
    {
        var pieces = Triangulate.ConvexPartition(_island, algorithm);
        var fixtures = pieces.Select(piece => _body.CreateFixture(new PolygonShape(piece, 1))).ToList();
        _world.Step(0.02f);
        foreach (var fixture in fixtures)
            _body.Remove(fixture);
        return fixtures.Count;
    }
}
