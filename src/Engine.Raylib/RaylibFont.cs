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
    public static RaylibFont Load(Log log, IReadOnlyList<string>? searchPaths = null)
    {
        searchPaths ??= SearchPaths;
        var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x250 - 0xA0)).Concat(Enumerable.Range(0x370, 0x90)).Concat(Enumerable.Range(0x400, 0x60)).ToArray();
        foreach (var path in searchPaths)
        {
            if (!File.Exists(path))
                continue;
            var font = LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (font.GlyphCount > 0 && font.Texture.Id != 0)
            {
                SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                log.Info($"Font: {path}");
                return new RaylibFont(font, path);
            }
        }
        log.Warning($"DejaVu Sans was not found (looked in {string.Join(", ", searchPaths)}): using Raylib's built-in font.");
        return new RaylibFont(GetFontDefault(), null);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!IsFallback)
            UnloadFont(Font);
    }
}
