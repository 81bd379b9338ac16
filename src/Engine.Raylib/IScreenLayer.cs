using Plumwick.Engine.Rendering;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Something drawn over the world on the virtual screen (the UI): called once per frame after the world, in the
/// 1920x1080 virtual screen's pixel coordinates (origin top-left, y down), which the renderer's matrix scales and
/// places into the window.
/// </summary>
public interface IScreenLayer
{
    /// <summary>Called each frame before anything of the frame is drawn, outside any drawing mode: the place to draw into textures of its own.</summary>
    void BeforeDrawing();

    /// <summary>Draws the layer; <paramref name="letterbox"/> maps virtual pixels to window pixels where a matrix cannot (clipping).</summary>
    void DrawScreen(Letterbox letterbox);
}
