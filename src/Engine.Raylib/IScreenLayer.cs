namespace Plumwick.Engine.Raylib;

/// <summary>
/// Something drawn over the world on the virtual screen (the UI): called once per frame after the world, inside the
/// 1920x1080 picture, in Raylib's pixel coordinates (origin top-left, y down).
/// </summary>
public interface IScreenLayer
{
    /// <summary>Draws the layer.</summary>
    void DrawScreen();
}
