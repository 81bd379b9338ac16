using Plumwick.Engine;
using Plumwick.Engine.Injection;
using Plumwick.Engine.Raylib;

namespace Plumwick.Tests.CountryballScreen;

/// <summary>
/// Opens a window showing countryballs of different looks standing on a level's land, one of them caught mid-throw,
/// for the window tests. It writes <see cref="CountryballScreen.PosedMessage"/> once the scene is frozen in its pose.
/// With <c>--arena DIR</c> it shows the <see cref="ArenaScreen"/> instead, its settings kept in DIR.
/// </summary>
public static class Program
{
    /// <summary>The window's title, for finding it on the display.</summary>
    public const string Title = "Plumwick countryball test";

    /// <summary>Runs until the window is closed (or the test ends it).</summary>
    public static int Main(string[] args)
    {
        var runtime = new EngineRuntime();
        runtime.Log.AddSink(new StandardErrorLogSink());
        SceneInjection.Attach(runtime, new DiContainer());
        runtime.Scenes.Register(CountryballScreen.SceneName, _ => CountryballScreen.Build(runtime));
        bool arena = args is ["--arena", _];
        if (arena)
            runtime.Scenes.Register(ArenaScreen.SceneName, _ => ArenaScreen.Build(runtime, args[1]));
        RaylibBackend? backend = null;
        new RaylibHost(runtime, new WindowOptions { Title = Title }).Run(arena ? ArenaScreen.SceneName : CountryballScreen.SceneName, r =>
        {
            backend = RaylibBackend.Attach(r);
            RaylibUi.Attach(r, backend);
        });
        backend?.Dispose();
        return 0;
    }
}
