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
    private RaylibBackend(EngineRuntime runtime, FontGlyphs? glyphs)
    {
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
    /// <param name="runtime">The run the backend draws and plays for.</param>
    /// <param name="fontAhead">The font's glyphs, rasterised while the window opened (<see cref="RaylibFont.Rasterise"/>); rasterised here when not given.</param>
    public static RaylibBackend Attach(EngineRuntime runtime, Task<FontGlyphs?>? fontAhead = null)
    {
        // Made before the backend's systems, so that the render world's visibility pass runs ahead of the drawing.
        RenderWorld.Of(runtime);
        AudioWorld.Of(runtime);
        var backend = new RaylibBackend(runtime, fontAhead is null ? RaylibFont.Rasterise() : fontAhead.GetAwaiter().GetResult());
        runtime.AddSystem(backend);
        runtime.AddSystem(backend.Renderer);
        runtime.AddSystem(backend.Audio);
        return backend;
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
