using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Support;

/// <summary>Real mouse input through xdotool at points of the 1920x1080 reference screen of a 1280x720 game window.</summary>
public static class ScreenInput
{
    /// <summary>The default window's letterbox.</summary>
    public static readonly Letterbox Window = new(1280, 720);

    /// <summary>Presses and releases the left button at <paramref name="screen"/>, then lets the game settle.</summary>
    public static void Click(GameProcess game, Vector2 screen, int settleMilliseconds = 500)
    {
        var at = Window.ScreenToWindow(screen);
        game.XDoTool("mousemove", $"{at.X:0}", $"{at.Y:0}", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
        Thread.Sleep(settleMilliseconds);
    }
}
