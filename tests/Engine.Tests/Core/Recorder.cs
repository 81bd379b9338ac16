using Plumwick.Engine;

namespace Plumwick.Tests.Core;

/// <summary>A component that writes each moment it receives into a shared list, as "name.Moment".</summary>
internal class Recorder : Component
{
    public List<string> Calls { get; set; } = [];

    public string Label { get; set; } = "c";

    public Action<Recorder>? OnFrameAction { get; set; }

    public Action<Recorder>? OnDestroyedAction { get; set; }

    protected internal override void OnCreated() => Calls.Add($"{Label}.Created");
    protected internal override void OnEnabled() => Calls.Add($"{Label}.Enabled");
    protected internal override void OnDisabled() => Calls.Add($"{Label}.Disabled");
    protected internal override void OnFirstFrame() => Calls.Add($"{Label}.FirstFrame");

    protected internal override void OnFrame()
    {
        Calls.Add($"{Label}.Frame");
        OnFrameAction?.Invoke(this);
    }

    protected internal override void OnAfterFrame() => Calls.Add($"{Label}.AfterFrame");
    protected internal override void OnPhysicsStep() => Calls.Add($"{Label}.PhysicsStep");
    protected internal override void OnDestroyed()
    {
        Calls.Add($"{Label}.Destroyed");
        OnDestroyedAction?.Invoke(this);
    }
    protected internal override void OnAfterLoad() => Calls.Add($"{Label}.AfterLoad");
}

[ExecutionOrder(-10)]
internal sealed class EarlyRecorder : Recorder;

/// <summary>A render system that records when the frame is drawn.</summary>
internal sealed class RenderProbe(List<string> calls) : IRenderPhase
{
    public void Render() => calls.Add("render");
}

/// <summary>A physics system that records each step it is asked to run.</summary>
internal sealed class PhysicsProbe(List<string> calls) : IPhysicsPhase
{
    public void Step(float seconds) => calls.Add($"step {seconds}");
}
