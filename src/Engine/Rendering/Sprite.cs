using System.Numerics;

namespace Plumwick.Engine.Rendering;

/// <summary>
/// A region of a texture drawn as a quad in the world: its size in world units is the region's pixel size divided by
/// <see cref="PixelsPerUnit"/>, placed so that <see cref="Pivot"/> (0..1 from the bottom-left) sits on the transform.
/// </summary>
public sealed class Sprite
{
    /// <summary>A sprite of a region of <paramref name="texture"/>; region in pixels, origin at the texture's top-left.</summary>
    public Sprite(Texture texture, RectangleRegion region, Vector2 pivot, float pixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!(pixelsPerUnit > 0) || !float.IsFinite(pixelsPerUnit))
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, $"Sprite of '{texture.Name}' needs a positive pixels-per-unit.");
        if (region.X < 0 || region.Y < 0 || region.Width <= 0 || region.Height <= 0
            || region.X + region.Width > texture.Width || region.Y + region.Height > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(region), region, $"Region lies outside texture '{texture.Name}'.");
        Texture = texture;
        Region = region;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The texture the sprite shows.</summary>
    public Texture Texture { get; }

    /// <summary>The part of the texture shown, in pixels from the texture's top-left.</summary>
    public RectangleRegion Region { get; }

    /// <summary>The anchor point, 0..1 from the region's bottom-left; (0.5, 0.5) is the centre.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texture pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 Size => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);

    /// <summary>The whole texture, centred, at the given pixels per unit.</summary>
    public static Sprite Create(Texture texture, float pixelsPerUnit = 100f) =>
        Create(texture, new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>The whole texture with the given pivot.</summary>
    public static Sprite Create(Texture texture, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return new Sprite(texture, new RectangleRegion(0, 0, texture.Width, texture.Height), pivot, pixelsPerUnit);
    }

    /// <inheritdoc />
    public override string ToString() => $"Sprite of {Texture.Name}";
}
