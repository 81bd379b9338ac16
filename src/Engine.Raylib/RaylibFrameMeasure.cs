using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Texture = Plumwick.Engine.Rendering.Texture;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// A window for measuring frame rates: no frame cap and no vertical sync, so that a frame takes as long as its
/// drawing. Also offers the baselines to measure against: the very quads of one of the renderer's frames sent again
/// through bare Raylib calls, at the window's size or through a picture at the virtual size scaled into the window.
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

    /// <summary>Seconds that <paramref name="frames"/> shown frames take, each drawn (and cleared) by <paramref name="draw"/>.</summary>
    public static double TimeFrames(int frames, Action draw)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            BeginDrawing();
            draw();
            EndDrawing();
        }
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Runs one frame of <paramref name="runtime"/> in the window while recording what its renderer draws, and gives
    /// back the bare frame: the window cleared once, the same camera, and the same quads, shader and blend switches
    /// sent straight through Raylib with nothing of the engine in between. <paramref name="quads"/> counts them.
    /// </summary>
    public static Action BareReplay(EngineRuntime runtime, out int quads)
    {
        var recording = Record(runtime, out var view, out var background);
        quads = recording.QuadCount;
        return () =>
        {
            ClearBackground(background);
            BeginMode2D(view);
            recording.Replay();
            EndMode2D();
        };
    }

    /// <summary>
    /// The same bare frame drawn the way a picture at the virtual size is: into a 1920x1080 texture that is cleared,
    /// then the window cleared and the texture scaled into it. Dispose the texture with <paramref name="picture"/>.
    /// </summary>
    public static Action BareReplayThroughPicture(EngineRuntime runtime, out RenderTexture2D picture)
    {
        var recording = Record(runtime, out var view, out var background);
        var target = LoadRenderTexture(Rendering.VirtualScreen.Width, Rendering.VirtualScreen.Height);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        picture = target;
        var letterbox = new Rendering.Letterbox(GetScreenWidth(), GetScreenHeight());
        var virtualView = view with
        {
            Offset = new Vector2(Rendering.VirtualScreen.Width / 2f, Rendering.VirtualScreen.Height / 2f),
            Zoom = view.Zoom / letterbox.Scale,
        };
        return () =>
        {
            ClearBackground(Color.Black);
            BeginTextureMode(target);
            ClearBackground(background);
            BeginMode2D(virtualView);
            recording.Replay();
            EndMode2D();
            EndTextureMode();
            ClearBackground(Color.Black);
            DrawTexturePro(target.Texture, new Rectangle(0, 0, Rendering.VirtualScreen.Width, -Rendering.VirtualScreen.Height),
                new Rectangle(letterbox.Left, letterbox.Top, letterbox.Width, letterbox.Height), Vector2.Zero, 0f, Color.White);
        };
    }

    private static DrawRecording Record(EngineRuntime runtime, out Camera2D view, out Color background)
    {
        var camera = Rendering.RenderWorld.Of(runtime).MainCamera
            ?? throw new InvalidOperationException("A bare replay needs a scene with a camera.");
        var recording = new DrawRecording();
        DrawRecording.Current = recording;
        try
        {
            BeginDrawing();
            runtime.RunFrame(0f);
            EndDrawing();
        }
        finally
        {
            DrawRecording.Current = null;
        }
        view = RaylibRenderer.WorldView(camera, new Rendering.Letterbox(GetScreenWidth(), GetScreenHeight()));
        background = camera.BackgroundColor.ToRaylib();
        return recording;
    }

    /// <inheritdoc />
    public void Dispose() => CloseWindow();
}
