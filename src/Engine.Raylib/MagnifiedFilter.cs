using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Samples a mipmapped texture's full-size level alone (bilinear) while it is only ever drawn magnified, and goes
/// back to blending between levels (trilinear) as soon as it is drawn smaller than its texels. The picture is the
/// same either way, since a magnified texture never reaches its smaller levels, but the software rasteriser then
/// skips choosing a level for every pixel: on a screen-filling background that is a good part of the frame.
/// </summary>
internal sealed class MagnifiedFilter
{
    // Texels per window pixel above which a draw counts as minified; kept under one so rounding never lets a
    // slightly shrunk draw through.
    private const float MagnifiedAtMost = 0.95f;

    // A texture goes bilinear only after this many frames without being drawn small, so that one that changes
    // size back and forth does not flip every frame.
    private const int SettleFrames = 60;

    private readonly Dictionary<uint, State> _states = [];
    private long _frame;

    /// <summary>Starts a frame.</summary>
    public void BeginFrame() => _frame++;

    /// <summary>
    /// Sets the filter of <paramref name="texture"/> for a draw at <paramref name="texelsPerPixel"/> (the larger of
    /// its two directions), before the draw is sent.
    /// </summary>
    public void Drawing(Texture2D texture, float texelsPerPixel)
    {
        if (texture.Mipmaps <= 1)
            return;
        if (!_states.TryGetValue(texture.Id, out var state))
            _states[texture.Id] = state = new State { LastMinified = _frame };
        if (texelsPerPixel > MagnifiedAtMost || !float.IsFinite(texelsPerPixel))
        {
            state.LastMinified = _frame;
            if (state.Bilinear)
                Set(texture, state, bilinear: false);
        }
        else if (!state.Bilinear && _frame - state.LastMinified > SettleFrames)
        {
            Set(texture, state, bilinear: true);
        }
    }

    // No flush is needed: quads of the texture still in the batch take the filter in force when it is drawn, and
    // those are all magnified (a switch to bilinear waits for frames without a small draw; a switch back comes
    // with the first small one), which both filters draw alike.
    private static void Set(Texture2D texture, State state, bool bilinear)
    {
        SetTextureFilter(texture, bilinear ? TextureFilter.Bilinear : TextureFilter.Trilinear);
        state.Bilinear = bilinear;
    }

    private sealed class State
    {
        public bool Bilinear { get; set; }

        public long LastMinified { get; set; }
    }
}
