using System.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// A window for measuring frame rates: no frame cap and no vertical sync, so that a frame takes as long as its
/// drawing. Also offers the baseline to measure against: the very drawing of one of the renderer's frames sent again
/// through bare Raylib calls.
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
    public static double TimeFrames(int frames, Action draw) => MeasureFrames(frames, draw).WallSeconds;

    /// <summary>
    /// Wall time and processor time (every thread of the process: the software rasteriser's too) of
    /// <paramref name="frames"/> shown frames, each drawn (and cleared) by <paramref name="draw"/>. Processor time
    /// counts the work done, which other programs busy on the machine disturb far less than the wall time.
    /// </summary>
    public static (double WallSeconds, double ProcessorSeconds) MeasureFrames(int frames, Action draw)
    {
        using var process = Process.GetCurrentProcess();
        var processor = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            BeginDrawing();
            draw();
            EndDrawing();
        }
        double wall = clock.Elapsed.TotalSeconds;
        process.Refresh();
        return (wall, (process.TotalProcessorTime - processor).TotalSeconds);
    }

    /// <summary>
    /// Runs one frame of <paramref name="runtime"/> in the window while recording what its renderer draws, and gives
    /// back the bare frame: the same clear, camera, quads, text, matrices, clipping, shader and blend switches sent
    /// straight through Raylib with nothing of the engine in between. <paramref name="quads"/> and
    /// <paramref name="texts"/> count what it draws.
    /// </summary>
    public static Action BareReplay(EngineRuntime runtime, out int quads, out int texts)
    {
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
        quads = recording.QuadCount;
        texts = recording.TextCount;
        return recording.Replay;
    }

    /// <inheritdoc />
    public void Dispose() => CloseWindow();
}
