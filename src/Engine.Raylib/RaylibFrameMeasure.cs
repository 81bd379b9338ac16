using System.Diagnostics;
using System.Runtime.InteropServices;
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
    /// Wall time, processor time (every thread of the process: the software rasteriser's too) and the drawing
    /// thread's own processor time of <paramref name="frames"/> shown frames, each drawn (and cleared) by
    /// <paramref name="draw"/>. Processor time counts the work done, which other programs busy on the machine disturb
    /// far less than the wall time; the drawing thread's shows the work done before the rasteriser gets the frame.
    /// </summary>
    public static (double WallSeconds, double ProcessorSeconds, double ThreadSeconds) MeasureFrames(int frames, Action draw)
    {
        using var process = Process.GetCurrentProcess();
        var processor = process.TotalProcessorTime;
        double thread = ThreadProcessorSeconds();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            BeginDrawing();
            draw();
            EndDrawing();
        }
        double wall = clock.Elapsed.TotalSeconds;
        thread = ThreadProcessorSeconds() - thread;
        process.Refresh();
        return (wall, (process.TotalProcessorTime - processor).TotalSeconds, thread);
    }

    // The calling thread's processor time so far (Linux: the thread's own clock).
    private static double ThreadProcessorSeconds()
    {
        const int ThreadClock = 3;
        return clock_gettime(ThreadClock, out var time) == 0 ? time.Seconds + time.Nanoseconds / 1e9 : double.NaN;
    }

    [DllImport("libc", SetLastError = false)]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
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
