using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Support;

/// <summary>Real mouse input through xdotool at points of the 1920x1080 reference screen of a 1280x720 game window.</summary>
public static class ScreenInput
{
    /// <summary>The default window's letterbox.</summary>
    public static readonly Letterbox Window = new(1280, 720);

    /// <summary>
    /// Presses and releases the left button at <paramref name="screen"/>, the button held down over a few frames as a
    /// person's is. It returns once the input is sent: the caller waits for what the click does.
    /// </summary>
    public static void Click(GameProcess game, Vector2 screen)
    {
        var at = Window.ScreenToWindow(screen);
        game.XDoTool("mousemove", $"{at.X:0}", $"{at.Y:0}", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
    }
}
