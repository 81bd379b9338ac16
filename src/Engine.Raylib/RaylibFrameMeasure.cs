using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Texture = Plumwick.Engine.Rendering.Texture;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// A window for measuring frame rates: no frame cap and no vertical sync, so that a frame takes as long as its
/// drawing. Also offers the baseline to measure against: a bare Raylib loop of textured quads.
/// </summary>
public sealed class RaylibFrameMeasure : IDisposable
{
    /// <summary>Opens the measuring window.</summary>
    public RaylibFrameMeasure(int width, int height)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(0);
        InitWindow(width, height, "Plumwick frame rate");
        SetTargetFPS(0);
    }

    /// <summary>Seconds that <paramref name="frames"/> shown frames take, each drawn by <paramref name="draw"/>.</summary>
    public static double TimeFrames(int frames, Action draw)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            BeginDrawing();
            ClearBackground(Color.Black);
            draw();
            EndDrawing();
        }
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// The baseline frame: <paramref name="count"/> quads of <paramref name="texture"/> drawn straight with Raylib
    /// in a grid over the window, each <paramref name="size"/> pixels.
    /// </summary>
    public static Action BareQuads(RaylibTextures textures, Texture texture, int count, float size)
    {
        var gpu = textures.Get(texture);
        var source = new Rectangle(0, 0, gpu.Width, gpu.Height);
        return () =>
        {
            int columns = Math.Max(1, (int)(GetScreenWidth() / size));
            for (int i = 0; i < count; i++)
            {
                var target = new Rectangle(i % columns * size, i / columns * size, size, size);
                DrawTexturePro(gpu, source, target, Vector2.Zero, 0f, Color.White);
            }
        };
    }

    /// <inheritdoc />
    public void Dispose() => CloseWindow();
}
