using Plumwick.Engine;
using Plumwick.Engine.Raylib;

namespace Plumwick.Tests.UiScreen;

/// <summary>
/// Opens a window showing a screen with every user-interface widget, for the window tests. Once the window is up it
/// writes where the "Press me" button and the text field are in window pixels, then a line for every button click,
/// every time the field is given the keyboard and every change of the field's text. With
/// <see cref="CachedDrawingCheck.Argument"/> it runs that check instead.
/// </summary>
public static class Program
{
    /// <summary>The window's title, for finding it on the display.</summary>
    public const string Title = "Plumwick UI test";

    /// <summary>Runs until the window is closed (or the test ends it).</summary>
    public static int Main(string[] args)
    {
        if (args is [CachedDrawingCheck.Argument])
            return CachedDrawingCheck.Run();
        var runtime = new EngineRuntime();
        runtime.Log.AddSink(new StandardErrorLogSink());
        RaylibBackend? backend = null;
        runtime.Scenes.Register(WidgetScreen.SceneName, _ => WidgetScreen.Build(runtime, () => backend!.Renderer.Letterbox));
        new RaylibHost(runtime, new WindowOptions { Title = Title }).Run(
            WidgetScreen.SceneName,
            beforeFirstScene: r =>
            {
                backend = RaylibBackend.Attach(r);
                RaylibUi.Attach(r, backend);
            },
            beforeClose: _ => backend?.Dispose());
        return 0;
    }
}
