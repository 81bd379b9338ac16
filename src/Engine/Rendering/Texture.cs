namespace Plumwick.Engine.Rendering;

/// <summary>
/// A picture held as CPU pixels (row 0 at the top, RGBA, not premultiplied). A backend uploads it on first use and
/// keeps its GPU copy in <see cref="BackendHandle"/>; <see cref="Version"/> tells it when the pixels changed. A texture
/// may be painted lazily: its size is known at once and its pixels are painted the first time they are needed, on
/// whichever thread needs them first (see <see cref="Paint"/>); changing the pixels stays the drawing thread's.
/// </summary>
public sealed class Texture
{
    private readonly Lock _painting = new();
    private Color[] _pixels;
    // Cleared only once the painted pixels are in place, so a thread that sees it null sees them too.
    private volatile Func<Texture>? _paint;

    /// <summary>A texture of the given size, all transparent.</summary>
    public Texture(string name, int width, int height)
        : this(name, width, height, painted: true)
    {
    }

    /// <summary>A texture that takes a copy of <paramref name="pixels"/> (width * height entries, row 0 first).</summary>
    public Texture(string name, int width, int height, ReadOnlySpan<Color> pixels)
        : this(name, width, height)
    {
        if (pixels.Length != _pixels.Length)
            throw new ArgumentException($"Texture '{name}' of {width}x{height} needs {_pixels.Length} pixels, not {pixels.Length}.", nameof(pixels));
        pixels.CopyTo(_pixels);
    }

    /// <summary>
    /// A texture of the given size whose pixels come from <paramref name="paint"/> the first time anything reads or
    /// changes them: a picture that many lists name and few screens show costs nothing until it is shown. The painted
    /// texture must have the same size.
    /// </summary>
    public Texture(string name, int width, int height, Func<Texture> paint)
        : this(name, width, height, painted: false)
    {
        ArgumentNullException.ThrowIfNull(paint);
        _paint = paint;
    }

    private Texture(string name, int width, int height, bool painted)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}' must be at least 1x1, not {width}x{height}.");
        Name = name;
        Width = width;
        Height = height;
        _pixels = painted ? new Color[width * height] : [];
    }

    /// <summary>True once the pixels exist (always, unless the texture is painted lazily and nothing has needed them yet).</summary>
    public bool IsPainted => _paint is null;

    /// <summary>Name for logs and the gallery.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels, row 0 first; read-only view.</summary>
    public ReadOnlySpan<Color> Pixels => Painted();

    /// <summary>Whether the texture repeats when sampled outside 0..1 (tiling fills); otherwise it clamps to its edge.</summary>
    public bool Repeat { get; set; }

    /// <summary>Raised by every pixel change; a backend re-uploads when it differs from the version it holds.</summary>
    public int Version { get; private set; }

    /// <summary>The backend's GPU copy (opaque to the engine); null until a backend uploads the texture.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>The pixel at (x, y), row 0 at the top.</summary>
    public Color GetPixel(int x, int y) => Painted()[Index(x, y)];

    /// <summary>Replaces all pixels at once (width * height entries).</summary>
    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        Painted();
        if (pixels.Length != _pixels.Length)
            throw new ArgumentException($"Texture '{Name}' needs {_pixels.Length} pixels, not {pixels.Length}.", nameof(pixels));
        pixels.CopyTo(_pixels);
        Version++;
    }

    /// <summary>Sets one pixel.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        Painted()[Index(x, y)] = color;
        Version++;
    }

    /// <summary>True when every pixel is fully transparent or every pixel has the same colour.</summary>
    public bool IsBlank()
    {
        Painted();
        var first = _pixels[0];
        foreach (var pixel in _pixels)
        {
            if (pixel.A != 0 && pixel != first)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Paints the pixels now if the texture is painted lazily and nothing has needed them yet. Safe on any thread
    /// while others read the texture: a worker may paint what the next frame will show, and a reader that comes
    /// meanwhile waits for the same painting instead of painting again.
    /// </summary>
    public void Paint() => Painted();

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({Width}x{Height})";

    private Color[] Painted()
    {
        if (_paint is null)
            return _pixels;
        lock (_painting)
        {
            if (_paint is not { } paint)
                return _pixels;
            var painted = paint();
            if (painted.Width != Width || painted.Height != Height)
                throw new InvalidOperationException($"Texture '{Name}' of {Width}x{Height} was painted {painted.Width}x{painted.Height}.");
            _pixels = painted.Pixels.ToArray();
            _paint = null;
            return _pixels;
        }
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside texture '{Name}' of {Width}x{Height}.");
        return y * Width + x;
    }
}
