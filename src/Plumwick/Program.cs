using Plumwick.Content.Art;
using Plumwick.Content.Composition;
using Plumwick.Content.Gallery;
using Plumwick.Content.Levels;
using Plumwick.Content.Scenes;
using Plumwick.Engine;
using Plumwick.Engine.Platform;
using Plumwick.Engine.Raylib;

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

        var dataDirectory = DataDirectory.Resolve(options.DataDirectory, Environment.GetEnvironmentVariable);
        FileLogSink logFile;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            logFile = new FileLogSink(Path.Combine(dataDirectory, "plumwick.log"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data directory '{dataDirectory}' cannot be used: {exception.Message}");
            return 1;
        }
        using var _ = logFile;
        var runtime = new EngineRuntime();
        runtime.Log.AddSink(new StandardErrorLogSink());
        runtime.Log.AddSink(logFile);
        runtime.Log.Info($"Data directory: {dataDirectory}");
        try
        {
            runtime.AddSystem(new ApplicationSettings());
            var project = GameComposition.Compose(runtime, dataDirectory);
            GalleryScene.Register(runtime, project.Resolve<ArtLibrary>());
            LandPreviewScene.Register(runtime);
            RaylibBackend? backend = null;
            new RaylibHost(runtime, new WindowOptions()).Run(
                options.ShowGallery ? GalleryScene.Name
                    : options.ShowLandPreview ? LandPreviewScene.Name
                    : options.ShowPractice ? GameScene.PracticeName
                    : BootScene.Name,
                beforeFirstScene: r =>
                {
                    backend = RaylibBackend.Attach(r);
                    RaylibUi.Attach(r, backend);
                },
                beforeClose: _ => backend?.Dispose());
            return 0;
        }
        catch (Exception exception)
        {
            runtime.Log.Exception(exception);
            return 1;
        }
    }
}
