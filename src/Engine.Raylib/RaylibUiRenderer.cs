using System.Numerics;
using Plumwick.Engine.Rendering;
using Plumwick.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Plumwick.Engine.Rendering.Color;
using Image = Plumwick.Engine.UI.Image;
using Texture = Plumwick.Engine.Rendering.Texture;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Draws the user interface over the world: every canvas's images (whole, sliced or filled, with their shine) and
/// labels in drawing order, with their group alpha, control tints and clipping, and the caret of the focused text field.
/// Rimmed lines that stay the same are drawn from pictures of their own (see <see cref="RimmedTextCache"/>).
/// </summary>
public sealed class RaylibUiRenderer : IScreenLayer, IDisposable
{
    private const float LineSpacing = 1.15f;
    private const float LetterSpacing = 0.02f;
    private const double CaretBlinkSeconds = 0.5;

    private readonly EngineRuntime _runtime;
    private readonly RaylibTextures _textures;
    private readonly Font _font;
    private readonly MagnifiedFilter _filters;
    private readonly Texture _white = new("UI white", 1, 1, [EngineColor.White]);
    private readonly Vector2[] _quad = new Vector2[4];
    private readonly Vector2[] _band = new Vector2[4];
    private readonly RimmedTextCache _rims;
    private readonly LabelLayouts _layouts;
    private readonly Action<string, Vector2, float, float, float, Raylib_cs.Color> _drawText;
    private readonly Vector3[] _corners = new Vector3[4];
    private UiRect? _clip;
    private Letterbox _letterbox;

    /// <summary>A layer drawing the run's user interface with the backend's textures, font and texture filters.</summary>
    internal RaylibUiRenderer(EngineRuntime runtime, RaylibTextures textures, Font font, MagnifiedFilter filters)
    {
        _runtime = runtime;
        _textures = textures;
        _font = font;
        _filters = filters;
        _rims = new RimmedTextCache(font);
        _layouts = new LabelLayouts(font, LetterSpacing);
        _drawText = DrawText;
    }

    /// <inheritdoc />
    public void BeforeDrawing() => _rims.BeginFrame();

    /// <inheritdoc />
    public void Dispose() => _rims.Dispose();

    /// <inheritdoc />
    public void DrawScreen(Letterbox letterbox)
    {
        _letterbox = letterbox;
        var ui = UiSystem.Of(_runtime);
        // The picture is y down; the interface is y up: flip once for everything drawn here.
        QuadBatch.PushMatrix(new Vector2(0f, VirtualScreen.Height), 1f);
        var items = ui.CollectDrawItems();
        // By index: a foreach over the read-only list boxes its enumerator every frame.
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var color = (item.Graphic.Color * item.Graphic.Tint).Fade(item.GroupAlpha);
            if (color.A == 0)
                continue;
            SetClip(item.Clip);
            item.Graphic.RectTransform.GetWorldCorners(_corners);
            if (item.Graphic is Image image)
                DrawImage(image, color);
            else if (item.Graphic is Label label)
                DrawLabel(label, color, ui.Focus as InputField);
        }
        SetClip(null);
        QuadBatch.PopMatrix();
    }

    private void SetClip(UiRect? clip)
    {
        if (clip == _clip)
            return;
        if (_clip is not null)
        {
            EndScissorMode();
            DrawRecording.Current?.EndClip();
        }
        _clip = clip;
        if (clip is { } rect)
        {
            // Clipping is in window pixels: the layer's matrix does not reach it.
            var topLeft = _letterbox.ScreenToWindow(new Vector2(rect.Min.X, rect.Max.Y));
            var bottomRight = _letterbox.ScreenToWindow(new Vector2(rect.Max.X, rect.Min.Y));
            int x = (int)MathF.Floor(topLeft.X), y = (int)MathF.Floor(topLeft.Y);
            int width = (int)MathF.Ceiling(bottomRight.X - topLeft.X), height = (int)MathF.Ceiling(bottomRight.Y - topLeft.Y);
            BeginScissorMode(x, y, width, height);
            DrawRecording.Current?.BeginClip(x, y, width, height);
        }
    }

    private void DrawImage(Image image, EngineColor color)
    {
        var sprite = image.Sprite;
        var gpu = _textures.Get(sprite?.Texture ?? _white);
        // Interface textures keep blending between their levels: a nine-patch's corners and edges are drawn at
        // sizes of their own, so none is known to be magnified throughout.
        _filters.Drawing(gpu, float.PositiveInfinity);
        uint texture = gpu.Id;
        var tint = color.ToRaylib();
        if (image.Type == ImageType.Sliced && sprite is not null)
            DrawSliced(image, sprite, texture, tint);
        else
            DrawFan(image, texture, tint, image.VisibleOutline());
        if (image.SceneObject.GetComponent<ShineEffect>() is { IsActiveAndEnabled: true, Band: { } band } shine)
        {
            BeginBlendMode(BlendMode.Additive);
            DrawRecording.Current?.BeginAdditive();
            var light = EngineColor.White.Fade(shine.Brightness * color.A / 255f).ToRaylib();
            (_band[0], _band[1], _band[2], _band[3]) = (new(band.From, 0f), new(band.To, 0f), new(band.To, 1f), new(band.From, 1f));
            DrawFan(image, texture, light, _band);
            EndBlendMode();
            DrawRecording.Current?.EndAdditive();
        }
    }

    private void DrawFan(Image image, uint texture, Raylib_cs.Color tint, IReadOnlyList<Vector2> outline)
    {
        if (outline.Count < 3)
            return;
        var first = OnRect(outline[0]);
        var firstUv = Uv(image, outline[0]);
        for (int i = 1; i + 1 < outline.Count; i++)
            QuadBatch.Triangle(texture, first, firstUv, OnRect(outline[i]), Uv(image, outline[i]), OnRect(outline[i + 1]), Uv(image, outline[i + 1]), tint);
    }

    // Nine patches: the corners keep the sprite's border size, the edges stretch one way, the middle both.
    private void DrawSliced(Image image, Sprite sprite, uint texture, Raylib_cs.Color tint)
    {
        var size = image.RectTransform.Size;
        var border = image.SliceBorder;
        float fitX = Math.Min(1f, size.X / Math.Max(border.Left + border.Right, 1e-3f));
        float fitY = Math.Min(1f, size.Y / Math.Max(border.Top + border.Bottom, 1e-3f));
        ReadOnlySpan<float> xs = [0f, border.Left * fitX / size.X, 1f - border.Right * fitX / size.X, 1f];
        ReadOnlySpan<float> ys = [0f, border.Bottom * fitY / size.Y, 1f - border.Top * fitY / size.Y, 1f];
        var region = sprite.Region;
        ReadOnlySpan<float> us = [0f, border.Left / region.Width, 1f - border.Right / region.Width, 1f];
        ReadOnlySpan<float> vs = [0f, border.Bottom / region.Height, 1f - border.Top / region.Height, 1f];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                _quad[0] = OnRect(new Vector2(xs[column], ys[row]));
                _quad[1] = OnRect(new Vector2(xs[column + 1], ys[row]));
                _quad[2] = OnRect(new Vector2(xs[column + 1], ys[row + 1]));
                _quad[3] = OnRect(new Vector2(xs[column], ys[row + 1]));
                var topLeft = Uv(image, new Vector2(us[column], vs[row + 1]));
                var bottomRight = Uv(image, new Vector2(us[column + 1], vs[row]));
                QuadBatch.Quad(texture, _quad, new Vector4(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), tint);
            }
        }
    }

    private void DrawLabel(Label label, EngineColor color, InputField? focused)
    {
        if (label.Text.Length == 0 && focused?.TextLabel != label)
            return;
        float size = label.FontSize;
        float spacing = size * LetterSpacing;
        var layout = _layouts.Of(label);
        var lines = layout.Lines!;
        var rect = label.RectTransform.Rect;
        float lineHeight = size * LineSpacing;
        float blockHeight = lines.Count * lineHeight;
        int alignment = (int)label.Alignment;
        float top = (alignment / 3) switch
        {
            0 => rect.Max.Y,
            1 => rect.Center.Y + blockHeight / 2f,
            _ => rect.Min.Y + blockHeight,
        };
        var transform = label.Transform;
        float scale = transform.LossyScale.Y;
        float rotation = -transform.EulerAngles.Z;
        var tint = color.ToRaylib();
        float rim = label.OutlineWidth * scale;
        var rimTint = label.OutlineColor.Fade(color.A / 255f).ToRaylib();
        float pixels = _letterbox.Scale;
        for (int i = 0; i < lines.Count; i++)
        {
            float width = layout.Width(i);
            float left = (alignment % 3) switch
            {
                0 => rect.Min.X,
                1 => rect.Center.X - width / 2f,
                _ => rect.Max.X - width,
            };
            float lineTop = top - i * lineHeight;
            var at = transform.TransformPoint(new Vector3(left, lineTop, 0f));
            var drawnAt = new Vector2(at.X, -at.Y);
            if (rim > 0f && rimTint.A > 0)
            {
                var rimmed = new RimmedText(lines[i], size * scale * pixels, spacing * scale * pixels, rim * pixels, label.OutlineColor.ToRaylib(), tint with { A = 255 });
                if (_rims.TryGet(rimmed, out var picture, out float margin))
                    DrawPicture(picture, margin, new Vector2(at.X, at.Y), rotation, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, tint.A));
                else
                    rimmed.Draw(drawnAt, rotation, 1f / pixels, rimTint, tint, _drawText);
            }
            else
            {
                DrawText(lines[i], drawnAt, rotation, size * scale, spacing * scale, tint);
            }
            if (focused?.TextLabel == label && i == lines.Count - 1)
                DrawCaret(focused, transform, left, lineTop, lineHeight, size, tint);
        }
    }

    // A baked line, its text's top-left corner on a whole window pixel when it is upright, so that its pixels
    // land on the window's one for one.
    private void DrawPicture(Texture2D picture, float margin, Vector2 at, float rotation, Raylib_cs.Color tint)
    {
        var origin = _letterbox.ScreenToWindow(at);
        if (rotation == 0f)
            origin = new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y));
        float radians = rotation * MathF.PI / 180f;
        var across = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var down = new Vector2(-across.Y, across.X);
        float right = picture.Width - margin, bottom = picture.Height - margin;
        _quad[0] = Corner(origin, across, down, -margin, bottom);
        _quad[1] = Corner(origin, across, down, right, bottom);
        _quad[2] = Corner(origin, across, down, right, -margin);
        _quad[3] = Corner(origin, across, down, -margin, -margin);
        // Render textures hold their rows bottom first.
        QuadBatch.Quad(picture.Id, _quad, new Vector4(0f, 1f, 1f, 0f), tint);
    }

    // A window pixel given along the line and down from its origin, on the screen (y up: the quad helpers flip it).
    private Vector2 Corner(Vector2 origin, Vector2 across, Vector2 down, float along, float below) =>
        _letterbox.WindowToScreen(origin + across * along + down * below);

    private void DrawText(string text, Vector2 at, float rotation, float size, float spacing, Raylib_cs.Color tint)
    {
        DrawRecording.Current?.Text(_font, text, at, rotation, size, spacing, tint);
        DrawTextPro(_font, text, at, Vector2.Zero, rotation, size, spacing, tint);
    }

    private void DrawCaret(InputField field, Transform transform, float lineLeft, float lineTop, float lineHeight,
        float size, Raylib_cs.Color tint)
    {
        if ((int)(_runtime.Time.UnscaledTimeSinceStart / CaretBlinkSeconds) % 2 == 1)
            return;
        var text = field.Text;
        float x = lineLeft + _layouts.Measure(text[..Math.Min(field.CaretPosition, text.Length)], size);
        var from = transform.TransformPoint(new Vector3(x, lineTop, 0f));
        var to = transform.TransformPoint(new Vector3(x, lineTop - lineHeight, 0f));
        DrawLineEx(new Vector2(from.X, -from.Y), new Vector2(to.X, -to.Y), Math.Max(2f, lineHeight * transform.LossyScale.Y * 0.06f), tint);
    }

    // A point given in 0..1 of the rectangle, on the screen (y up: the quad helpers flip it).
    private Vector2 OnRect(Vector2 point)
    {
        var bottomLeft = _corners[0];
        var across = _corners[3] - bottomLeft;
        var up = _corners[1] - bottomLeft;
        var world = bottomLeft + across * point.X + up * point.Y;
        return new Vector2(world.X, world.Y);
    }

    // Texture coordinates of a point given in 0..1 of the sprite (y up), through the image's UV rectangle.
    private static Vector2 Uv(Image image, Vector2 point)
    {
        var uvRect = image.UvRect;
        var local = uvRect.Min + uvRect.Size * point;
        if (image.Sprite is not { } sprite)
            return new Vector2(0.5f, 0.5f);
        var region = sprite.Region;
        var texture = sprite.Texture;
        return new Vector2((region.X + local.X * region.Width) / texture.Width, (region.Y + (1f - local.Y) * region.Height) / texture.Height);
    }
}
