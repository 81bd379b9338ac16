using Plumwick.Engine;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Runs the engine in a real window: opens it, loads the first scene, runs one engine frame per displayed frame with
/// the measured frame time, and closes cleanly when the window's close button (or Escape) is pressed.
/// </summary>
public sealed class RaylibHost
{
    private readonly EngineRuntime _runtime;
    private readonly WindowOptions _options;

    /// <summary>A host for the runtime with the given window options.</summary>
    public RaylibHost(EngineRuntime runtime, WindowOptions options)
    {
        _runtime = runtime;
        _options = options;
    }

    /// <summary>After this many frames the host logs that it is running, so watchers know the window is live.</summary>
    public const int WarmFrames = 60;

    /// <summary>Number of frames shown so far.</summary>
    public long FramesShown { get; private set; }

    private static double SinceLaunch() =>
        (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds;

    // Workers paint the pictures the world's renderers will draw, and work out their smaller levels, while this
    // thread runs the frame's update; the drawing then finds them ready, or waits for the one being painted. Only
    // pixels are made there, the GPU is left to this thread. Without a backend nothing is drawn.
    private void PaintAhead()
    {
        if (_runtime.TryGetSystem<RaylibBackend>(out var backend))
            backend.Textures.PrepareAhead(RenderWorld.Of(_runtime).DrawnTextures());
    }

    /// <summary>Opens the window, loads <paramref name="firstScene"/> and runs until the window is closed.</summary>
    /// <param name="firstScene">The scene to load before the first frame.</param>
    /// <param name="beforeFirstScene">Work that needs the window but must come before the first scene (loading GPU resources).</param>
    /// <param name="beforeClose">Work that needs the window to be still open at the end (unloading GPU resources).</param>
    /// <param name="whileWindowOpens">
    /// Work that needs no window and must come before everything else that touches the runtime (putting the game
    /// together): it runs on a worker thread while the window opens, which takes a good part of a start, and the host
    /// waits for it before going on; what it throws comes out of <see cref="Run"/>.
    /// </param>
    /// <param name="onceWindowOpen">
    /// Work that needs the open window but, beyond logging, not the runtime (loading GPU resources): it runs on the
    /// window's thread as soon as the window is open, while <paramref name="whileWindowOpens"/> may still be running.
    /// </param>
    /// <param name="afterFirstFrame">
    /// Work the first frame does not need but the scenes after it do (waiting for pictures still being painted): it
    /// runs on the window's thread once the first frame is shown, before a scene asked for during that frame is built.
    /// </param>
    public void Run(string firstScene, Action<EngineRuntime>? beforeFirstScene = null, Action<EngineRuntime>? beforeClose = null,
        Action<EngineRuntime>? whileWindowOpens = null, Action<EngineRuntime>? onceWindowOpen = null,
        Action<EngineRuntime>? afterFirstFrame = null)
    {
        var preparing = whileWindowOpens is null
            ? Task.CompletedTask
            : Task.Factory.StartNew(() => whileWindowOpens(_runtime), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(_options.Width, _options.Height, _options.Title);
        try
        {
            onceWindowOpen?.Invoke(_runtime);
            preparing.GetAwaiter().GetResult();
            SetTargetFPS(_options.TargetFrameRate);
            if (_runtime.TryGetSystem<ApplicationSettings>(out var settings))
            {
                SetTargetFPS(settings.TargetFrameRate);
                settings.TargetFrameRateChanged += SetTargetFPS;
            }
            _runtime.Log.Info($"Window open: {GetScreenWidth()}x{GetScreenHeight()}");
            beforeFirstScene?.Invoke(_runtime);
            _runtime.Scenes.LoadNow(firstScene);
            bool screenShown = false;
            while (!WindowShouldClose())
            {
                if (settings is { RunInBackground: false } && !IsWindowFocused())
                {
                    // Paused while in the background: keep the window answering, run no frames.
                    PollInputEvents();
                    WaitTime(0.1);
                    continue;
                }
                // The renderer clears the window, once, as it draws. A scene asked for during the frame is built once
                // the frame is shown, not before: the frame drawn stays the one shown.
                var drawnScene = _runtime.Scenes.Current;
                BeginDrawing();
                _runtime.RunFrameBeforeLoad(GetFrameTime());
                EndDrawing();
                if (++FramesShown == 1)
                {
                    _runtime.Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"First frame shown {SinceLaunch():F2} s after launch"));
                    afterFirstFrame?.Invoke(_runtime);
                }
                _runtime.Scenes.CommitPendingLoad();
                // A frame at whose end another scene was loaded showed a scene already gone: the start-up scene shows only a cleared window.
                if (!screenShown && _runtime.Scenes.Current == drawnScene)
                {
                    screenShown = true;
                    _runtime.Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"First screen shown {SinceLaunch():F2} s after launch"));
                }
                // A scene loaded at the end of this frame draws in the next: its pictures are painted meanwhile.
                if (_runtime.Scenes.Current != drawnScene)
                    PaintAhead();
                if (FramesShown == WarmFrames)
                    _runtime.Log.Info($"{WarmFrames} frames shown");
            }
        }
        finally
        {
            _runtime.Log.Info($"Window closed after {FramesShown} frames");
            beforeClose?.Invoke(_runtime);
            CloseWindow();
        }
    }
}
