using Plumwick.Engine;

namespace Elementary;

/// <summary>
/// A state made of other states: entering enters each from the first to the last, and exiting exits them in the same
/// order (not reversed). An empty slot is reported when reached, after the states before it.
/// </summary>
public class StateComposite : State
{
    [Authored] public State?[] stateComponents = [];

    /// <summary>Enters each part, first to last.</summary>
    public override void Enter()
    {
        for (int i = 0; i < stateComponents.Length; i++)
            Part(i).Enter();
    }

    /// <summary>Exits each part, first to last.</summary>
    public override void Exit()
    {
        for (int i = 0; i < stateComponents.Length; i++)
            Part(i).Exit();
    }

    private State Part(int index) => stateComponents[index] ?? throw new InvalidOperationException(
        $"State {index} of the composite on '{SceneObject.Name}' is not set.");
}
