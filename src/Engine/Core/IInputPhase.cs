namespace Plumwick.Engine;

/// <summary>An engine system that reads input at the start of every frame (pointer events are dispatched here).</summary>
public interface IInputPhase
{
    /// <summary>Reads and dispatches the frame's input.</summary>
    void ProcessInput();
}
