namespace Plumwick.Engine;

/// <summary>An engine system that runs the physics world: pushes moved transforms, steps, copies back, dispatches events.</summary>
public interface IPhysicsPhase
{
    /// <summary>Advances the world by one fixed step of <paramref name="seconds"/>.</summary>
    void Step(float seconds);
}
