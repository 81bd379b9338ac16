namespace Plumwick.Engine;

/// <summary>An engine system that advances tweens after the frame's routines.</summary>
public interface ITweenPhase
{
    /// <summary>Advances every running tween by the frame's time.</summary>
    void Advance();
}
