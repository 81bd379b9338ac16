using Plumwick.Engine.UI;

namespace Plumwick.Engine.Raylib;

/// <summary>Connects the run's user interface to the window: its drawing layer and its mouse and keyboard.</summary>
public static class RaylibUi
{
    /// <summary>Adds the interface's drawing to <paramref name="backend"/>'s renderer and the window's input to the interface.</summary>
    public static RaylibUiInput Attach(EngineRuntime runtime, RaylibBackend backend)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(backend);
        backend.Renderer.AddScreenLayer(new RaylibUiRenderer(runtime, backend.Textures, backend.Font.Font, backend.Renderer.Filters));
        var input = new RaylibUiInput(() => backend.Renderer.Letterbox);
        var ui = UiSystem.Of(runtime);
        ui.AddPointerSource(input);
        ui.AddKeyboardSource(input);
        ui.AddHeldDirectionSource(input);
        return input;
    }
}
