using System.Collections.Concurrent;
using Plumwick.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Texture = Plumwick.Engine.Rendering.Texture;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// The GPU copies of the engine's textures: uploaded on first use, uploaded again when the pixels change, all unloaded
/// on <see cref="Dispose"/>. Needs an open window.
/// </summary>
public sealed class RaylibTextures : IDisposable
{
    private readonly HashSet<GpuTexture> _loaded = [];
    // Levels being worked out or ready, noted when their work is handed out: a frame that needs one meanwhile waits
    // for that work instead of doing it again.
    private readonly ConcurrentDictionary<Texture, Lazy<PreparedLevels>> _ahead = new();
    private readonly List<Texture> _newSprites = [];

    /// <summary>The GPU texture of <paramref name="texture"/>, uploading it when needed.</summary>
    public unsafe Texture2D Get(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (texture.BackendHandle is GpuTexture gpu && _loaded.Contains(gpu))
        {
            if (gpu.Version != texture.Version)
            {
                fixed (Plumwick.Engine.Rendering.Color* pixels = texture.Pixels)
                    UpdateTexture(gpu.Texture, pixels);
                var updated = gpu.Texture;
                GenTextureMipmaps(ref updated);
                gpu.Version = texture.Version;
            }
            return gpu.Texture;
        }
        var uploaded = _ahead.TryRemove(texture, out var ahead) && ahead.Value.Version == texture.Version
            ? UploadLevels(ahead.Value.Levels, texture.Width, texture.Height, texture.Repeat)
            : Upload(texture.Pixels, texture.Width, texture.Height, texture.Repeat);
        gpu = new GpuTexture(uploaded, texture.Version);
        _loaded.Add(gpu);
        texture.BackendHandle = gpu;
        return uploaded;
    }

    /// <summary>
    /// Sends <paramref name="pixels"/> (row 0 first) to the GPU as a new texture with all its smaller levels, filtered
    /// between them, repeating or clamped at its edge; the caller unloads it.
    /// </summary>
    internal static Texture2D Upload(ReadOnlySpan<Plumwick.Engine.Rendering.Color> pixels, int width, int height, bool repeat) =>
        // The smaller levels are made here and sent with the full size: the driver's own generation is far slower
        // under a software GL, where each new size compiles a blit of its own.
        UploadLevels(MipChain.Build(pixels, width, height), width, height, repeat);

    /// <summary>
    /// Paints the lazily painted ones of <paramref name="textures"/> and works out the smaller levels of those not on
    /// the GPU yet, on worker threads, so that their first <see cref="Get"/> only sends them. Call on the window's
    /// thread, which goes on with its frame meanwhile; levels worked out before and not sent since are dropped.
    /// </summary>
    public void PrepareAhead(IReadOnlyList<Texture> textures)
    {
        _ahead.Clear();
        var unsent = Unprepared(textures);
        if (unsent.Length > 0)
        {
            var preparing = StartPreparing(unsent);
            Task.Run(() => Finish(preparing));
        }
    }

    /// <summary>
    /// Paints and works out the levels of those of <paramref name="textures"/> that are neither on the GPU nor being
    /// made ready yet, side by side on worker threads, and returns when they are ready for <see cref="Get"/>: for pictures
    /// needed at once, which would otherwise be painted and worked out one after another on the window's thread.
    /// </summary>
    internal void PrepareNow(IReadOnlyList<Texture> textures)
    {
        var unsent = Unprepared(textures);
        // One alone is made as fast where it is needed.
        if (unsent.Length > 1)
            Finish(StartPreparing(unsent));
    }

    /// <summary>
    /// <see cref="PrepareNow"/> for the pictures of <paramref name="renderers"/>' sprites that are neither on the GPU
    /// nor being made ready: those that come in numbers in one frame (the enemies' hats and weapons, put on in a
    /// battle's first update) are painted side by side rather than one after another as they are drawn.
    /// </summary>
    internal void PrepareNewSprites(IReadOnlyList<Renderer> renderers)
    {
        _newSprites.Clear();
        // By index: a foreach over the read-only list boxes its enumerator every frame.
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is SpriteRenderer { Sprite.Texture: { } texture } && !IsReady(texture))
                _newSprites.Add(texture);
        }
        if (_newSprites.Count > 1)
            PrepareNow(_newSprites);
    }

    private bool IsReady(Texture texture) =>
        (texture.BackendHandle is GpuTexture gpu && _loaded.Contains(gpu)) || _ahead.ContainsKey(texture);

    private Texture[] Unprepared(IReadOnlyList<Texture> textures) =>
        [.. textures.Distinct().Where(texture => !IsReady(texture))];

    // Noted on the window's thread before any worker starts, so that the frames after this one see them as on the way.
    private Lazy<PreparedLevels>[] StartPreparing(Texture[] textures)
    {
        var preparing = new Lazy<PreparedLevels>[textures.Length];
        for (int i = 0; i < textures.Length; i++)
        {
            var texture = textures[i];
            preparing[i] = _ahead[texture] = new Lazy<PreparedLevels>(() => LevelsOf(texture));
        }
        return preparing;
    }

    private static void Finish(Lazy<PreparedLevels>[] preparing) => Parallel.ForEach(preparing, levels => _ = levels.Value);

    private static PreparedLevels LevelsOf(Texture texture)
    {
        // Read before the pixels: a change made meanwhile raises it, and Get then sends the pixels as they are.
        int version = texture.Version;
        return new PreparedLevels(version, MipChain.Build(texture.Pixels, texture.Width, texture.Height));
    }

    // Every level of a texture, the full size first (see MipChain), sent at once.
    private static unsafe Texture2D UploadLevels(Plumwick.Engine.Rendering.Color[] levels, int width, int height, bool repeat)
    {
        Texture2D uploaded;
        fixed (Plumwick.Engine.Rendering.Color* data = levels)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = MipChain.LevelCount(width, height),
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            uploaded = LoadTextureFromImage(image);
        }
        // A one-pixel texture has no smaller levels to blend between.
        SetTextureFilter(uploaded, uploaded.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        SetTextureWrap(uploaded, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return uploaded;
    }

    /// <summary>
    /// True when every pixel of <paramref name="texture"/> is fully opaque; worked out on the first question after
    /// its pixels change, and uploads it when needed.
    /// </summary>
    public bool IsOpaque(Texture texture)
    {
        Get(texture);
        var gpu = (GpuTexture)texture.BackendHandle!;
        if (gpu.OpaqueVersion != texture.Version)
        {
            gpu.Opaque = AllOpaque(texture.Pixels);
            gpu.OpaqueVersion = texture.Version;
        }
        return gpu.Opaque;
    }

    private static bool AllOpaque(ReadOnlySpan<Plumwick.Engine.Rendering.Color> pixels)
    {
        foreach (var pixel in pixels)
        {
            if (pixel.A != 255)
                return false;
        }
        return true;
    }

    /// <summary>Number of textures on the GPU.</summary>
    public int Count => _loaded.Count;

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var gpu in _loaded)
            UnloadTexture(gpu.Texture);
        _loaded.Clear();
    }

    // A texture's levels worked out ahead, from its pixels at this version.
    private sealed record PreparedLevels(int Version, Plumwick.Engine.Rendering.Color[] Levels);

    private sealed class GpuTexture(Texture2D texture, int version)
    {
        public Texture2D Texture { get; } = texture;

        public int Version { get; set; } = version;

        public bool Opaque { get; set; }

        // The version Opaque was worked out for; none yet.
        public int OpaqueVersion { get; set; } = -1;
    }
}
