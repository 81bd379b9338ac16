using Plumwick.Engine.Audio;
using Plumwick.Engine.Rendering;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Everything the window draws and plays with, made once the window is open and unloaded together before it closes:
/// GPU textures, the world renderer (with the ball shader and the picture it letterboxes), the font and the audio
/// device. <see cref="Attach"/> adds the renderer and the audio to the run's frame.
/// </summary>
public sealed class RaylibBackend : IDisposable
{
    private readonly EngineRuntime _runtime;

    private RaylibBackend(EngineRuntime runtime, FontGlyphs? glyphs)
    {
        _runtime = runtime;
        Textures = new RaylibTextures();
        Renderer = new RaylibRenderer(runtime, Textures);
        Font = RaylibFont.Load(runtime.Log, glyphs);
        Audio = new RaylibAudio(runtime);
    }

    /// <summary>The GPU copies of the engine's textures.</summary>
    public RaylibTextures Textures { get; }

    /// <summary>The world renderer.</summary>
    public RaylibRenderer Renderer { get; }

    /// <summary>The text font.</summary>
    public RaylibFont Font { get; }

    /// <summary>The audio device.</summary>
    public RaylibAudio Audio { get; }

    /// <summary>Makes the backend for <paramref name="runtime"/> and adds its frame systems; call with the window open.</summary>
    public static RaylibBackend Attach(EngineRuntime runtime) => Open(runtime).AddToFrame();

    /// <summary>
    /// Makes the backend for <paramref name="runtime"/> without adding it to the frame: it loads the shaders, the font
    /// and the audio device and only logs to the runtime, so it may be done while a worker is still putting the run
    /// together. Call with the window open, on its thread, then <see cref="AddToFrame"/> once the run is ready.
    /// </summary>
    /// <param name="runtime">The run the backend draws and plays for.</param>
    /// <param name="fontAhead">The font's glyphs, rasterised while the window opened (<see cref="RaylibFont.Rasterise"/>); rasterised here when not given.</param>
    public static RaylibBackend Open(EngineRuntime runtime, Task<FontGlyphs?>? fontAhead = null) =>
        new(runtime, fontAhead is null ? RaylibFont.Rasterise() : fontAhead.GetAwaiter().GetResult());

    /// <summary>Adds the backend's frame systems to its run; call once, after <see cref="Open"/>.</summary>
    public RaylibBackend AddToFrame()
    {
        // Made before the backend's systems, so that the render world's visibility pass runs ahead of the drawing.
        RenderWorld.Of(_runtime);
        AudioWorld.Of(_runtime);
        _runtime.AddSystem(this);
        _runtime.AddSystem(Renderer);
        _runtime.AddSystem(Audio);
        return this;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Audio.Dispose();
        Font.Dispose();
        Renderer.Dispose();
        Textures.Dispose();
    }
}
