/*
 * Lays the picture out afresh from the current window size on each call, keeping no state, and
 * paints back to front so that later shapes cover earlier ones.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>Draws the game's title over a sky while the start-up scene has nothing of its own to show.</summary>
public sealed class StartupSplash : IRenderPhase
{
    private static readonly Color SkyTop = new(86, 170, 255, 255);
    private static readonly Color SkyBottom = new(190, 232, 255, 255);
    private static readonly Color Outline = new(33, 30, 48, 255);

    /// <inheritdoc />
    public void Render()
    {
        int width = GetScreenWidth();
        int height = GetScreenHeight();
        DrawRectangleGradientV(0, 0, width, height, SkyTop, SkyBottom);
        var centre = new Vector2(width / 2f, height * 0.42f);
        // Taken from the shorter side so the disc fits either way round: 1280 by 720 gives 115.2
        // pixels.
        float radius = Math.Min(width, height) * 0.16f;
        // Drawn first and 6 pixels wider, so only a ring of it stays visible.
        DrawCircleV(centre, radius + 6, Outline);
        DrawCircleV(centre, radius, new Color(235, 64, 52, 255));
        // Angles run clockwise from the right because y points down, so this whitens the lower
        // half.
        DrawCircleSector(centre, radius, 0, 180, 32, Color.White);
        const string title = "Plumwick";
        // Integer division: height 720 gives 80, and heights below 216 stay at 24.
        int fontSize = Math.Max(24, height / 9);
        int textWidth = MeasureText(title, fontSize);
        DrawText(title, (width - textWidth) / 2 + 4, (int)(height * 0.7f) + 4, fontSize, Outline);
        DrawText(title, (width - textWidth) / 2, (int)(height * 0.7f), fontSize, Color.White);
    }
}
