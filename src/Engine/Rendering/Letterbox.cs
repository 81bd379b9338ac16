using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// Where the virtual screen lands in a window of any size: scaled uniformly to fit, centred, with bars on the two
/// spare sides. Maps window pixels (top-left origin, y down) to screen positions (virtual pixels, bottom-left, y up)
/// and back.
/// </summary>
public readonly record struct Letterbox
{
    /// <summary>The fit of the virtual screen into a window of <paramref name="windowWidth"/> by <paramref name="windowHeight"/> pixels.</summary>
    public Letterbox(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = Math.Min((float)WindowWidth / VirtualScreen.Width, (float)WindowHeight / VirtualScreen.Height);
        Width = VirtualScreen.Width * Scale;
        Height = VirtualScreen.Height * Scale;
        Left = (WindowWidth - Width) / 2f;
        Top = (WindowHeight - Height) / 2f;
    }

    /// <summary>Window width in pixels.</summary>
    public int WindowWidth { get; }

    /// <summary>Window height in pixels.</summary>
    public int WindowHeight { get; }

    /// <summary>Window pixels per virtual pixel.</summary>
    public float Scale { get; }

    /// <summary>Left edge of the picture in window pixels.</summary>
    public float Left { get; }

    /// <summary>Top edge of the picture in window pixels.</summary>
    public float Top { get; }

    /// <summary>Width of the picture in window pixels.</summary>
    public float Width { get; }

    /// <summary>Height of the picture in window pixels.</summary>
    public float Height { get; }

    /// <summary>The screen position (virtual pixels, bottom-left origin) under a window pixel; may lie outside the screen on the bars.</summary>
    public Vector2 WindowToScreen(Vector2 window) =>
        new((window.X - Left) / Scale, VirtualScreen.Height - (window.Y - Top) / Scale);

    /// <summary>The window pixel showing a screen position.</summary>
    public Vector2 ScreenToWindow(Vector2 screen) =>
        new(Left + screen.X * Scale, Top + (VirtualScreen.Height - screen.Y) * Scale);

    /// <summary>True when the window pixel lies on the picture, not on a bar.</summary>
    public bool IsOnPicture(Vector2 window) =>
        window.X >= Left && window.X < Left + Width && window.Y >= Top && window.Y < Top + Height;
}
