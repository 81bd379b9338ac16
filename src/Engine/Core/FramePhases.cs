namespace Plumwick.Engine;

/// <summary>An engine system that reads input at the start of every frame (pointer events are dispatched here).</summary>
public interface IInputPhase
{
    /// <summary>Reads and dispatches the frame's input.</summary>
    void ProcessInput();
}

/// <summary>An engine system that runs the physics world: pushes moved transforms, steps, copies back, dispatches events.</summary>
public interface IPhysicsPhase
{
    /// <summary>Advances the world by one fixed step of <paramref name="seconds"/>.</summary>
    void Step(float seconds);
}

/// <summary>An engine system that advances tweens after the frame's routines.</summary>
public interface ITweenPhase
{
    /// <summary>Advances every running tween by the frame's time.</summary>
    void Advance();
}

/// <summary>An engine system that draws the frame.</summary>
public interface IRenderPhase
{
    /// <summary>Draws what the scene holds; headless hosts have none.</summary>
    void Render();
}
