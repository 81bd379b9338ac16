using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// The game's text font: DejaVu Sans from the system's usual font folders, else Raylib's built-in font (the fallback
/// is logged). Glyphs cover Latin, Greek and Cyrillic letters. Needs an open window.
/// </summary>
public sealed class RaylibFont : IDisposable
{
    /// <summary>Where Linux distributions put DejaVu Sans.</summary>
    public static IReadOnlyList<string> SearchPaths { get; } =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
    ];

    private const int BaseSize = 64;

    private static readonly int[] Codepoints =
        [.. Enumerable.Range(32, 95), .. Enumerable.Range(0xA0, 0x250 - 0xA0), .. Enumerable.Range(0x370, 0x90), .. Enumerable.Range(0x400, 0x60)];

    private RaylibFont(Font font, string? path)
    {
        Font = font;
        Path = path;
    }

    /// <summary>The loaded font.</summary>
    public Font Font { get; }

    /// <summary>The file it came from; null for the built-in font.</summary>
    public string? Path { get; }

    /// <summary>True when DejaVu Sans was not found and the built-in font is used.</summary>
    public bool IsFallback => Path is null;

    /// <summary>Loads the first DejaVu Sans of <paramref name="searchPaths"/> (default: <see cref="SearchPaths"/>).</summary>
    public static RaylibFont Load(Log log, IReadOnlyList<string>? searchPaths = null) => Load(log, Rasterise(searchPaths), searchPaths);

    /// <summary>
    /// Loads the font from glyphs rasterised ahead (<see cref="Rasterise"/>, null when none were found in
    /// <paramref name="searchPaths"/>, default: <see cref="SearchPaths"/>); needs the open window.
    /// </summary>
    public static RaylibFont Load(Log log, FontGlyphs? glyphs, IReadOnlyList<string>? searchPaths = null)
    {
        if (glyphs?.ToFont() is { } font)
        {
            SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            log.Info($"Font: {glyphs.Path}");
            return new RaylibFont(font, glyphs.Path);
        }
        log.Warning(glyphs is null
            ? $"DejaVu Sans was not found (looked in {string.Join(", ", searchPaths ?? SearchPaths)}): using Raylib's built-in font."
            : $"DejaVu Sans ('{glyphs.Path}') could not be sent to the graphics card: using Raylib's built-in font.");
        return new RaylibFont(GetFontDefault(), null);
    }

    /// <summary>
    /// The part of <see cref="Load(Log, IReadOnlyList{string}?)"/> that needs no window: the glyphs of the first
    /// DejaVu Sans of <paramref name="searchPaths"/> that can be read (default: <see cref="SearchPaths"/>), null when
    /// none can. Safe on any thread.
    /// </summary>
    public static FontGlyphs? Rasterise(IReadOnlyList<string>? searchPaths = null)
    {
        foreach (var path in searchPaths ?? SearchPaths)
        {
            if (File.Exists(path) && FontGlyphs.Rasterise(path, BaseSize, Codepoints) is { } glyphs)
                return glyphs;
        }
        return null;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!IsFallback)
            UnloadFont(Font);
    }
}
