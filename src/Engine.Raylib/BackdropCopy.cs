using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// The opaque picture that fills the window first (the sky), kept at the size it is drawn in a texture of its own and
/// copied into the window each frame: a copy of the framebuffer costs the software rasteriser far less than sampling
/// and shading every pixel of the window again. A picture is kept once it has been drawn at one size in two frames
/// running, so a zoom being tweened keeps drawing it directly; moving it only moves the copy, by whole pixels (the
/// part of a pixel it was kept at stays).
/// </summary>
internal sealed class BackdropCopy : IDisposable
{
    private const int GL_READ_FRAMEBUFFER = 0x8CA8;
    private const int GL_DRAW_FRAMEBUFFER = 0x8CA9;
    private const int GL_FRAMEBUFFER = 0x8D40;
    private const int GL_COLOR_BUFFER_BIT = 0x4000;

    // Sizes within this many pixels count as the same.
    private const float SameSize = 0.01f;

    private Look? _kept;
    private Look? _wanted;
    private RenderTexture2D _target;
    private Vector2 _phase;

    /// <summary>
    /// Keeps the picture of <paramref name="texture"/>'s <paramref name="uv"/> tinted <paramref name="tint"/> at
    /// <paramref name="window"/>'s size when it was wanted at that size last frame too, and says whether it is kept
    /// now. Call outside any drawing mode: keeping it draws into a texture.
    /// </summary>
    public bool Prepare(Texture2D texture, int version, Vector4 uv, Color tint, Rectangle window)
    {
        var look = new Look(texture.Id, version, uv, tint.R | tint.G << 8 | tint.B << 16, window.Width, window.Height);
        if (_kept is { } kept && kept.Matches(look))
            return true;
        bool steady = _wanted is { } wanted && wanted.Matches(look);
        _wanted = look;
        if (!steady)
            return false;
        Keep(texture, uv, tint, window);
        _kept = look;
        return true;
    }

    /// <summary>
    /// Copies the kept picture into the window at <paramref name="window"/>; false (nothing copied) when the window
    /// would reach past it.
    /// </summary>
    public bool TryCopy(Rectangle window, int windowWidth, int windowHeight)
    {
        if (_kept is null)
            return false;
        // The kept picture's pixel (0, 0) lands on this window pixel.
        int left = (int)MathF.Round(window.X - _phase.X), top = (int)MathF.Round(window.Y - _phase.Y);
        int width = _target.Texture.Width, height = _target.Texture.Height;
        if (left > 0 || top > 0 || windowWidth - left > width || windowHeight - top > height)
            return false;
        DrawRecording.Current?.Copy(_target.Id, -left, height + top - windowHeight, windowWidth, windowHeight);
        Copy(_target.Id, -left, height + top - windowHeight, windowWidth, windowHeight);
        return true;
    }

    /// <summary>
    /// Copies the window-sized block at (<paramref name="x"/>, <paramref name="y"/>) of <paramref name="framebuffer"/>
    /// (rows bottom first) over the whole window.
    /// </summary>
    public static void Copy(uint framebuffer, int x, int y, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GL_READ_FRAMEBUFFER, framebuffer);
        Rlgl.BindFramebuffer(GL_DRAW_FRAMEBUFFER, 0);
        BlitFramebuffer(x, y, x + width, y + height, 0, 0, width, height, GL_COLOR_BUFFER_BIT);
        Rlgl.BindFramebuffer(GL_FRAMEBUFFER, 0);
    }

    public void Dispose()
    {
        if (_kept is not null)
            UnloadRenderTexture(_target);
        _kept = null;
    }

    private void Keep(Texture2D texture, Vector4 uv, Color tint, Rectangle window)
    {
        Dispose();
        _phase = new Vector2(window.X - MathF.Floor(window.X), window.Y - MathF.Floor(window.Y));
        _target = LoadRenderTexture((int)MathF.Ceiling(_phase.X + window.Width), (int)MathF.Ceiling(_phase.Y + window.Height));
        BeginTextureMode(_target);
        ClearBackground(Color.Black);
        Rlgl.DisableColorBlend();
        var corner = new Vector2(_phase.X, -_phase.Y);
        var size = new Vector2(window.Width, window.Height);
        QuadBatch.Send(texture.Id, [corner - size with { X = 0f }, corner + new Vector2(size.X, -size.Y), corner + size with { Y = 0f }, corner], uv, tint);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        EndTextureMode();
    }

    // The binding's own entry point for this takes no arguments.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int sourceX0, int sourceY0, int sourceX1, int sourceY1, int targetX0, int targetY0, int targetX1, int targetY1, int mask);

    private readonly record struct Look(uint Texture, int Version, Vector4 Uv, int Tint, float Width, float Height)
    {
        public bool Matches(Look other) => Texture == other.Texture && Version == other.Version && Uv == other.Uv && Tint == other.Tint
            && MathF.Abs(Width - other.Width) < SameSize && MathF.Abs(Height - other.Height) < SameSize;
    }
}
