using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// A font file's glyphs rasterised and packed into one picture that is not yet on the graphics card: the part of
/// loading a font that needs no window, so it may run on any thread while the window opens. <see cref="ToFont"/>
/// finishes the load, once, on the window's thread.
/// </summary>
public sealed unsafe class FontGlyphs
{
    // Raylib's own space around each glyph in the picture, so that filtering never bleeds a neighbour in.
    private const int Padding = 4;

    // The font as Raylib's load leaves it, all but its texture, and the picture that becomes the texture.
    private Font _font;
    private Image _atlas;
    private bool _finished;

    private FontGlyphs(string path) => Path = path;

    /// <summary>The font file the glyphs came from.</summary>
    public string Path { get; }

    /// <summary>
    /// Rasterises <paramref name="codepoints"/> of the font at <paramref name="path"/>, <paramref name="size"/> pixels
    /// high, as Raylib's own font loading does; null when the file cannot be read as a font.
    /// </summary>
    public static FontGlyphs? Rasterise(string path, int size, int[] codepoints)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            var glyphs = LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
            if (glyphs == null)
                return null;
            Rectangle* places = null;
            var atlas = GenImageFontAtlas(glyphs, &places, codepoints.Length, size, Padding, 0);
            // Each glyph keeps its own picture, cut from the atlas, as after Raylib's load.
            for (int i = 0; i < codepoints.Length; i++)
            {
                UnloadImage(glyphs[i].Image);
                glyphs[i].Image = ImageFromImage(atlas, places[i]);
            }
            var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = Padding, Recs = places, Glyphs = glyphs };
            return new FontGlyphs(path) { _font = font, _atlas = atlas };
        }
    }

    /// <summary>
    /// Sends the picture to the graphics card and returns the font, which then owns the glyphs (unload it with
    /// Raylib's UnloadFont); null, with everything freed, when the card took no texture. Needs the open window.
    /// </summary>
    /// <exception cref="InvalidOperationException">The glyphs were made into a font already.</exception>
    public Font? ToFont()
    {
        if (_finished)
            throw new InvalidOperationException($"The glyphs of '{Path}' were made into a font already.");
        _finished = true;
        var font = _font;
        font.Texture = LoadTextureFromImage(_atlas);
        UnloadImage(_atlas);
        if (font.Texture.Id != 0)
            return font;
        UnloadFont(font);
        return null;
    }
}
