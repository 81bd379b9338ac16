using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Rimmed lines of text drawn once into a texture of their own and handed out while they stay the same: a rim is the
/// text drawn four or eight times round itself, so a line drawn from its picture fills a ninth of the pixels and
/// sends one quad instead of a quad per letter and copy. A line is baked once it has been asked for in two frames
/// running, so text that changes every frame (a counter, a size being tweened) keeps being drawn letter by letter
/// instead of baking a picture each frame; pictures not asked for in a while are unloaded.
/// </summary>
internal sealed class RimmedTextCache : IDisposable
{
    // Frames a picture is kept without being drawn, and the most kept at once.
    private const int UnusedFrames = 120;
    private const int MaximumPictures = 128;

    private readonly Font _font;
    private readonly Dictionary<RimmedText, Picture> _pictures = [];
    private readonly List<RimmedText> _stale = [];
    private HashSet<RimmedText> _missed = [];
    private HashSet<RimmedText> _missedBefore = [];
    private long _frame;

    public RimmedTextCache(Font font) => _font = font;

    /// <summary>
    /// Starts a frame: bakes the lines missed in each of the last two frames and unloads the pictures long unused.
    /// Call before the frame's drawing, outside any drawing mode: baking draws into a texture.
    /// </summary>
    public void BeginFrame()
    {
        _frame++;
        foreach (var text in _missed)
        {
            if (_missedBefore.Contains(text) && _pictures.Count < MaximumPictures)
                _pictures[text] = Bake(text);
        }
        (_missedBefore, _missed) = (_missed, _missedBefore);
        _missed.Clear();
        foreach (var (text, picture) in _pictures)
        {
            if (_frame - picture.LastUsed > UnusedFrames)
                _stale.Add(text);
        }
        foreach (var text in _stale)
        {
            UnloadRenderTexture(_pictures[text].Target);
            _pictures.Remove(text);
        }
        _stale.Clear();
    }

    /// <summary>
    /// The baked picture of <paramref name="text"/> and how far its text's top-left corner sits inside it, in
    /// pixels; false (the line noted as missed) when it has none yet.
    /// </summary>
    public bool TryGet(in RimmedText text, out Texture2D picture, out float margin)
    {
        if (_pictures.TryGetValue(text, out var found))
        {
            found.LastUsed = _frame;
            picture = found.Target.Texture;
            margin = found.Margin;
            return true;
        }
        _missed.Add(text);
        picture = default;
        margin = 0f;
        return false;
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            UnloadRenderTexture(picture.Target);
        _pictures.Clear();
    }

    // The picture holds straight (not premultiplied) colour, so that it is drawn with the usual blending: it starts
    // as the rim's colour with nothing covered, the copies add their coverage without darkening the colour, and the
    // letters blend their colour over the rim. Drawn opaque, it matches the copies drawn straight to the window.
    private Picture Bake(in RimmedText text)
    {
        float margin = MathF.Ceiling(text.Rim + text.Size * 0.15f) + 2f;
        var size = MeasureTextEx(_font, text.Text, text.Size, text.Spacing);
        var target = LoadRenderTexture((int)MathF.Ceiling(size.X + 2f * margin), (int)MathF.Ceiling(size.Y + 2f * margin));
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        SetTextureWrap(target.Texture, TextureWrap.Clamp);
        BeginTextureMode(target);
        ClearBackground(text.RimColor with { A = 0 });
        const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, Add = 0x8006;
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        BeginBlendMode(BlendMode.CustomSeparate);
        text.Draw(new Vector2(margin), 0f, 1f, text.RimColor, text.TextColor,
            (line, at, rotation, fontSize, spacing, tint) => DrawTextPro(_font, line, at, Vector2.Zero, rotation, fontSize, spacing, tint));
        EndBlendMode();
        EndTextureMode();
        return new Picture(target, margin) { LastUsed = _frame };
    }

    private sealed class Picture(RenderTexture2D target, float margin)
    {
        public RenderTexture2D Target { get; } = target;

        public float Margin { get; } = margin;

        public long LastUsed { get; set; }
    }
}
