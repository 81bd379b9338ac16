using System.Numerics;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>Particle pictures (explosion puff, smoke, spark, muzzle flash) and the countryball's round mask.</summary>
public static class EffectArt
{
    /// <summary>A fiery cartoon puff: yellow heart, orange body, red rim, dark outline.</summary>
    public static Texture DrawExplosion(int size = 128)
    {
        var canvas = new PixelCanvas(size, size, size);
        var centre = new Vector2(0.5f, 0.5f);
        var puff = Puff(centre, 0.3f);
        canvas.Fill(puff.Grow(0.03f), CartoonStyle.Ink.Fade(0.8f));
        canvas.Fill(puff, Color.FromHex("#E8412C"));
        canvas.Fill(Puff(centre + new Vector2(-0.01f, -0.02f), 0.23f), Color.FromHex("#FF8F1F"));
        canvas.Fill(Puff(centre + new Vector2(-0.03f, -0.04f), 0.14f), Color.FromHex("#FFE066"));
        canvas.Fill(Shape.Circle(centre + new Vector2(-0.06f, -0.07f), 0.06f), Color.FromHex("#FFFBE0"), softness: 3f);
        return canvas.ToTexture("Explosion");
    }

    /// <summary>A soft grey puff of smoke, white enough to take a tint.</summary>
    public static Texture DrawSmoke(int size = 128)
    {
        var canvas = new PixelCanvas(size, size, size);
        var puff = Puff(new Vector2(0.5f, 0.5f), 0.3f);
        canvas.Fill(puff, Paints.Vertical(Color.FromHex("#F4F4F4"), Color.FromHex("#A9A9B3"), 0.2f, 0.8f), softness: 6f);
        return canvas.ToTexture("Smoke");
    }

    /// <summary>A white four-pointed spark with a glow, for tinting.</summary>
    public static Texture DrawSpark(int size = 64)
    {
        var canvas = new PixelCanvas(size, size, size);
        var centre = new Vector2(0.5f, 0.5f);
        canvas.Fill(Shape.Circle(centre, 0.45f), Paints.Radial(Color.White.Fade(0.6f), Color.White.Fade(0f), centre, 0.45f), softness: 3f);
        canvas.Fill(Shape.Star(centre, 0.48f, 0.08f, 4, 0f), Color.White);
        return canvas.ToTexture("Spark");
    }

    /// <summary>The flash at a muzzle: a yellow-white star stretched towards the right, where the shot goes.</summary>
    public static Texture DrawMuzzleFlash(int size = 128)
    {
        var canvas = new PixelCanvas(size, size / 2, size);
        var centre = new Vector2(0.42f, 0.25f);
        Vector2[] rays = [new(0.98f, 0.25f), new(0.72f, 0.06f), new(0.72f, 0.44f), new(0.5f, 0.02f), new(0.5f, 0.48f), new(0.2f, 0.12f), new(0.2f, 0.38f)];
        Shape flash = Shape.Circle(centre, 0.12f);
        foreach (var tip in rays)
        {
            var side = Vector2.Normalize(new Vector2(-(tip - centre).Y, (tip - centre).X)) * 0.06f;
            flash = flash.Union(Shape.Polygon(centre + side, tip, centre - side));
        }
        canvas.Fill(flash.Grow(0.02f), Color.FromHex("#FF7A00"));
        canvas.Fill(flash, Color.FromHex("#FFD23F"));
        canvas.Fill(Shape.Circle(centre, 0.09f), Color.FromHex("#FFFBE6"), softness: 3f);
        return canvas.ToTexture("Muzzle flash");
    }

    /// <summary>The countryball's mask: a white disc filling the square, which the ball shader paints.</summary>
    public static Texture DrawBallMask(int size = 256)
    {
        var canvas = new PixelCanvas(size, size, size);
        canvas.Fill(Shape.Circle(new Vector2(0.5f, 0.5f), 0.49f), Color.White);
        return canvas.ToTexture("Ball mask");
    }

    private static Shape Puff(Vector2 centre, float radius)
    {
        Shape puff = Shape.Circle(centre, radius * 0.8f);
        for (int i = 0; i < 7; i++)
        {
            float angle = i * MathF.Tau / 7f;
            puff = puff.Union(Shape.Circle(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.62f, radius * 0.45f));
        }
        return puff;
    }
}
