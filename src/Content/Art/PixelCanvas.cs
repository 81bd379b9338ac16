using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// A picture being drawn: shapes are filled with smooth edges and laid over what is there. Drawing units are
/// <see cref="PixelsPerUnit"/> pixels each, y down, so that a design can be written once for any texture size.
/// </summary>
public sealed class PixelCanvas
{
    private const int ParallelThreshold = 32 * 1024;
    private const int Block = 8;
    private readonly Vector4[] _pixels;

    /// <summary>A transparent canvas of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public PixelCanvas(int width, int height, float pixelsPerUnit = 1f)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A canvas must be at least 1x1, not {width}x{height}.");
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        _pixels = new Vector4[width * height];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Pixels per drawing unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Width in drawing units.</summary>
    public float UnitWidth => Width / PixelsPerUnit;

    /// <summary>Height in drawing units.</summary>
    public float UnitHeight => Height / PixelsPerUnit;

    /// <summary>Fills <paramref name="shape"/> with one colour.</summary>
    public void Fill(Shape shape, Color color, float softness = 1f) => Fill(shape, Paints.Solid(color), softness, color.A == 255 ? color : null);

    /// <summary>Fills <paramref name="shape"/> with <paramref name="paint"/>, its edge anti-aliased over one pixel.</summary>
    public void Fill(Shape shape, Paint paint, float softness = 1f) => Fill(shape, paint, softness, opaque: null);

    // With an opaque solid colour, pixels wholly inside the shape are simply overwritten.
    private void Fill(Shape shape, Paint paint, float softness, Color? opaque)
    {
        var opaqueValue = opaque is { } solid ? new Vector4(solid.R / 255f, solid.G / 255f, solid.B / 255f, 1f) : default;
        var (min, max) = shape.Bounds;
        float margin = 1f + softness;
        int x0 = Math.Max(0, (int)MathF.Floor(min.X * PixelsPerUnit - margin));
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y * PixelsPerUnit - margin));
        int x1 = Math.Min(Width - 1, (int)MathF.Ceiling(max.X * PixelsPerUnit + margin));
        int y1 = Math.Min(Height - 1, (int)MathF.Ceiling(max.Y * PixelsPerUnit + margin));
        if (x1 < x0 || y1 < y0)
            return;
        float edge = Math.Max(softness, 0.01f);
        // Blocks of pixels are first judged by the distance at their centre: a distance is never more than the true
        // one, so a block whose centre lies far enough out is wholly outside, and far enough in is wholly inside.
        float reach = Block * 0.75f * 1.5f + edge;
        void BlockRow(int blockY)
        {
            int top = y0 + blockY * Block;
            int bottom = Math.Min(y1, top + Block - 1);
            for (int left = x0; left <= x1; left += Block)
            {
                int right = Math.Min(x1, left + Block - 1);
                var centre = new Vector2((left + right + 1) / 2f / PixelsPerUnit, (top + bottom + 1) / 2f / PixelsPerUnit);
                float centreDistance = shape.Distance(centre) * PixelsPerUnit;
                if (centreDistance > reach)
                    continue;
                bool inside = centreDistance < -reach;
                for (int y = top; y <= bottom; y++)
                {
                    for (int x = left; x <= right; x++)
                    {
                        var point = new Vector2((x + 0.5f) / PixelsPerUnit, (y + 0.5f) / PixelsPerUnit);
                        float coverage = inside ? 1f : Math.Clamp(0.5f - shape.Distance(point) * PixelsPerUnit / edge, 0f, 1f);
                        if (coverage >= 1f && opaque.HasValue)
                            _pixels[y * Width + x] = opaqueValue;
                        else if (coverage > 0f)
                            Blend(y * Width + x, paint(point), coverage);
                    }
                }
            }
        }
        int blockRows = (y1 - y0) / Block + 1;
        if ((x1 - x0 + 1) * (y1 - y0 + 1) >= ParallelThreshold)
            Parallel.For(0, blockRows, BlockRow);
        else
            for (int row = 0; row < blockRows; row++)
                BlockRow(row);
    }

    /// <summary>The cartoon part: a dark rim of <paramref name="outlineWidth"/> around the shape, then the fill.</summary>
    public void FillOutlined(Shape shape, Paint fill, Color outline, float outlineWidth)
    {
        Fill(shape.Grow(outlineWidth), outline);
        Fill(shape, fill);
    }

    /// <summary><see cref="FillOutlined(Shape, Paint, Color, float)"/> with the standard soft shading of <paramref name="color"/>.</summary>
    public void FillOutlined(Shape shape, Color color, Color outline, float outlineWidth) =>
        FillOutlined(shape, Paints.Shaded(color, shape), outline, outlineWidth);

    /// <summary>A soft white shine on the upper part of <paramref name="shape"/>.</summary>
    public void Shine(Shape shape, float strength = 0.45f)
    {
        var (min, max) = shape.Bounds;
        var size = max - min;
        var glint = Shape.Ellipse(new Vector2(min.X + size.X * 0.4f, min.Y + size.Y * 0.28f), size.X * 0.34f, size.Y * 0.16f);
        Fill(shape.Grow(-Math.Min(size.X, size.Y) * 0.08f).Intersect(glint), Color.White.Fade(strength), softness: 2f);
    }

    /// <summary>Fills <paramref name="shape"/> again at each tiling offset, so that a repeating texture has no seams.</summary>
    public void FillTiled(Shape shape, Color color)
    {
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
                Fill(shape.Offset(new Vector2(dx * UnitWidth, dy * UnitHeight)), color);
        }
    }

    /// <summary>The picture as a texture.</summary>
    public Texture ToTexture(string name, bool repeat = false)
    {
        var colors = new Color[_pixels.Length];
        for (int i = 0; i < colors.Length; i++)
        {
            var p = _pixels[i];
            colors[i] = Color.FromFloats(p.X, p.Y, p.Z, p.W);
        }
        return new Texture(name, Width, Height, colors) { Repeat = repeat };
    }

    private void Blend(int index, Color color, float coverage)
    {
        float alpha = color.A / 255f * coverage;
        if (alpha <= 0f)
            return;
        var below = _pixels[index];
        float outAlpha = alpha + below.W * (1f - alpha);
        var source = new Vector3(color.R, color.G, color.B) / 255f;
        var mixed = (source * alpha + new Vector3(below.X, below.Y, below.Z) * below.W * (1f - alpha)) / outAlpha;
        _pixels[index] = new Vector4(mixed, outAlpha);
    }
}
