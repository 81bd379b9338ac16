using BenchmarkDotNet.Attributes;
using Plumwick.Engine;

namespace Plumwick.Benchmarks;

/// <summary>
/// The engine's own cost of one frame: components whose per-frame moments do nothing, against a bare loop making
/// the same number of virtual calls. Divide the frame's time by <see cref="Components"/> for nanoseconds per component;
/// the allocation column should read nothing in steady state.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost _host = null!;
    private Idle[] _bare = [];

    /// <summary>How many components the scene holds.</summary>
    [Params(1_000, 10_000)]
    public int Components { get; set; }

    /// <summary>Builds a scene of idle components, ten per object, and warms it past their first frame.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(1f / 60);
        for (int i = 0; i < Components / 10; i++)
        {
            var sceneObject = _host.Runtime.CreateObject($"object {i}");
            for (int j = 0; j < 10; j++)
                sceneObject.AddComponent<Idle>();
        }
        _host.Step(3);
        _bare = Enumerable.Range(0, Components).Select(_ => new Idle()).ToArray();
    }

    /// <summary>The baseline: one virtual call per component for each of the three per-frame moments.</summary>
    [Benchmark(Baseline = true)]
    public void BareVirtualCalls()
    {
        foreach (var idle in _bare)
        {
            idle.Tick();
            idle.Tick();
            idle.Tick();
        }
    }

    /// <summary>One whole engine frame.</summary>
    [Benchmark]
    public void EngineFrame() => _host.Step();

    /// <summary>A component that takes part in every per-frame moment and does nothing in any.</summary>
    public sealed class Idle : Component
    {
        /// <summary>Stands for one moment in the baseline.</summary>
        public void Tick() => OnFrame();

        /// <inheritdoc />
        protected internal override void OnFrame()
        {
        }

        /// <inheritdoc />
        protected internal override void OnAfterFrame()
        {
        }

        /// <inheritdoc />
        protected internal override void OnPhysicsStep()
        {
        }
    }
}
