using System.Numerics;
using Plumwick.Content.Art;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Countryballs;

/// <summary>How the art is laid on a ball one world unit across.</summary>
public static class BallArt
{
    /// <summary>The ball mask is drawn this many pixels to a world unit, so the ball is one unit across.</summary>
    public const float BallPixelsPerUnit = 256f;

    /// <summary>Weapons are drawn one ball wide; held, they are a little smaller.</summary>
    public const float WeaponPixelsPerUnit = 320f;

    /// <summary>Bombs are a little under half a ball across.</summary>
    public const float BombPixelsPerUnit = 210f;

    /// <summary>Where a hat sits when its entry does not say.</summary>
    public static readonly Vector3 HatPosition = new(0, 0.6f, 0);

    /// <summary>Where the weapon is held, along the aim from the ball's centre.</summary>
    public static readonly Vector3 WeaponGrip = new(0.38f, -0.06f, 0);

    /// <summary>Where the bomb leaves the weapon, along the aim.</summary>
    public static readonly Vector3 Muzzle = new(0.85f, 0, 0);

    /// <summary>The ball's body sprite.</summary>
    public static Sprite Body(ArtLibrary art) => Sprite.Create(art.BallMask, BallPixelsPerUnit);

    /// <summary>A hat sprite one ball wide, placed by a point a third of the way up, so its brim sits on the head.</summary>
    public static Sprite Hat(Texture texture) => Sprite.Create(texture, new Vector2(0.5f, 0.35f), BallPixelsPerUnit);

    /// <summary>A weapon sprite held near its back.</summary>
    public static Sprite Weapon(Texture texture) => Sprite.Create(texture, new Vector2(0.3f, 0.45f), WeaponPixelsPerUnit);
}
