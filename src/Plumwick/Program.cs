using Plumwick.Content.Art;
using Plumwick.Content.Composition;
using Plumwick.Content.Data;
using Plumwick.Content.Gallery;
using Plumwick.Content.Levels;
using Plumwick.Content.Prototypes;
using Plumwick.Content.Scenes;
using Plumwick.Content.Ui.Battle;
using Plumwick.Content.Ui.Shop;
using Plumwick.Engine;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Raylib;
using Plumwick.Save;

namespace Plumwick.Launcher;

/// <summary>The executable: reads the command line, sets up the data directory and log, and runs the game in a window.</summary>
public static class Program
{
    /// <summary>Entry point; returns 0 on a clean exit, 2 on a bad command line, 1 when the game could not run.</summary>
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, out var error);
        if (error is not null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        // The font's glyphs need no window: they are drawn on a thread of their own while the data directory is
        // checked and the window opens; that thread's first steps also load what the rest of the start shares.
        var fontAhead = Task.Factory.StartNew(() => RaylibFont.Rasterise(), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        var dataDirectory = DataDirectory.Resolve(options.DataDirectory, Environment.GetEnvironmentVariable);
        FileLogSink logFile;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            // Checked before anything is written, so a directory the game cannot use is left exactly as it was.
            if (!AtomicFile.IsWritable(dataDirectory, out var problem))
            {
                Console.Error.WriteLine($"The data directory '{dataDirectory}' cannot be written: {problem}");
                return 1;
            }
            logFile = new FileLogSink(Path.Combine(dataDirectory, "plumwick.log"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data directory '{dataDirectory}' cannot be used: {exception.Message}");
            return 1;
        }
        using var _ = logFile;
        var runtime = new EngineRuntime();
        var terminal = new StandardErrorLogSink();
        runtime.Log.AddSink(terminal);
        runtime.Log.AddSink(logFile);
        try
        {
            runtime.AddSystem(new ApplicationSettings());
            RaylibBackend? backend = null;
            Task worldDrawn = Task.CompletedTask;
            Func<Task> drawUi = () => Task.CompletedTask;
            new RaylibHost(runtime, new WindowOptions()).Run(
                options.ShowGallery ? GalleryScene.Name
                    : options.ShowPrototypes ? PrototypesScene.Name
                    : options.ShowLandPreview ? LandPreviewScene.Name
                    : options.ShowShopPreview ? ShopPreviewScene.Name
                    : BootScene.Name,
                onceWindowOpen: r => backend = RaylibBackend.Open(r, fontAhead),
                beforeFirstScene: r => RaylibUi.Attach(r, backend!.AddToFrame()),
                beforeClose: _ => backend?.Dispose(),
                whileWindowOpens: r =>
                {
                    // The log's first line, and the first writing to it, is not the window's to wait for.
                    r.Log.Info($"Data directory: {dataDirectory}");
                    Compose(r, dataDirectory, options, (world, ui) => (worldDrawn, drawUi) = (world, ui));
                },
                afterFirstFrame: _ =>
                {
                    drawUi();
                    worldDrawn.GetAwaiter().GetResult();
                });
            return 0;
        }
        catch (Exception exception)
        {
            // One clear line on the terminal; the stack trace is for the log file only.
            runtime.Log.RemoveSink(terminal);
            runtime.Log.Exception(exception);
            Console.Error.WriteLine(exception is CatalogException or SaveWriteException
                ? exception.Message
                : $"Plumwick stopped: {exception.Message} (details in '{Path.Combine(dataDirectory, "plumwick.log")}')");
            return 1;
        }
    }

    // The start-up scene's first frame shows none of the pictures: it does not wait for them to be drawn.
    private static void Compose(EngineRuntime runtime, string dataDirectory, LaunchOptions options, Action<Task, Func<Task>> drawLater)
    {
        var project = GameComposition.Compose(runtime, dataDirectory, keepArtOnWorker: true, prepareAhead: true, drawLater: drawLater);
        GalleryScene.Register(runtime, project.Resolve<ArtLibrary>());
        if (options.ShowHudPreview)
        {
            runtime.Scenes.SceneLoaded += scene =>
            {
                if (scene.Name == StringFields.SceneNames.GameSceneName)
                    BattleReviewKeys.AddTo(runtime);
            };
        }
        LandPreviewScene.Register(runtime);
        ShopPreviewScene.Register(runtime, project);
        PrototypesScene.Register(runtime, project.Resolve<ArtLibrary>(), project.Resolve<Plumwick.Content.Art.Ui.UiArtLibrary>());
    }
}
