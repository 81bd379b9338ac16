using System.Numerics;
using BenchmarkDotNet.Attributes;
using Plumwick.Engine;
using Plumwick.Engine.Physics;
using Plumwick.Engine.Physics3D;

namespace Plumwick.Benchmarks;

/// <summary>
/// One scan of the collider sensor's query, a sphere overlap over a scene of sphere colliders, against the same
/// overlap test over a plain array of the same centres and radii written into the same buffer. The ratio is the cost
/// of reading the scene (transforms, layers, triggers); both should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class SphereOverlapBenchmarks
{
    private readonly Collider3D?[] _buffer = new Collider3D?[64];
    private readonly Vector3 _centre = new(0, 0, 0);
    private PhysicsWorld3D _world = null!;
    private SphereCollider3D[] _spheres = [];
    private Vector3[] _centres = [];
    private float[] _radii = [];

    /// <summary>How many colliders the scene holds.</summary>
    [Params(100, 1000)]
    public int Colliders { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var runtime = new EngineRuntime(new EngineRandom(1));
        _spheres = new SphereCollider3D[Colliders];
        for (int i = 0; i < Colliders; i++)
        {
            var sceneObject = runtime.CreateObject($"s{i}");
            sceneObject.Transform.Position = new Vector3(runtime.Random.Range(-20f, 20f), runtime.Random.Range(-20f, 20f), runtime.Random.Range(-20f, 20f));
            _spheres[i] = sceneObject.AddComponent<SphereCollider3D>();
        }
        _world = PhysicsWorld3D.For(runtime);
        _centres = [.. _spheres.Select(s => s.WorldCenter)];
        _radii = [.. _spheres.Select(s => s.WorldRadius)];
    }

    [Benchmark(Baseline = true)]
    public int PlainArrays()
    {
        int count = 0;
        for (int i = 0; i < _centres.Length && count < _buffer.Length; i++)
        {
            float reach = _radii[i] + 8;
            if (Vector3.DistanceSquared(_centres[i], _centre) <= reach * reach)
                _buffer[count++] = _spheres[i];
        }
        return count;
    }

    [Benchmark]
    public int SceneQuery() => _world.OverlapSphere(_centre, 8, _buffer, PhysicsLayers.AllLayers, QueryTriggerInteraction.Ignore);
}
