namespace Plumwick.Engine;

/// <summary>An engine system that draws the frame.</summary>
public interface IRenderPhase
{
    /// <summary>Draws what the scene holds; headless hosts have none.</summary>
    void Render();
}
