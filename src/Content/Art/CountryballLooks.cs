using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// How a countryball is put together from the art: the round body whose material shows the flag and the face, the
/// hat resting on top and the weapon held in front, one ball one world unit across.
/// </summary>
public static class CountryballLooks
{
    /// <summary>Texture pixels per world unit of the ball, its hats and weapons: a ball is one unit across.</summary>
    public const float PixelsPerUnit = 256f;

    /// <summary>Where a hat's bottom middle sits on the ball, in the ball's own space.</summary>
    public static Vector3 HatOffset { get; } = new(0f, 0.31f, 0f);

    /// <summary>Where a weapon's grip sits on the ball, in the ball's own space.</summary>
    public static Vector3 WeaponOffset { get; } = new(0.3f, -0.3f, 0f);

    /// <summary>The point of a weapon picture that is held (0..1 from its bottom left).</summary>
    public static Vector2 WeaponGrip { get; } = new(0.4f, 0.4f);

    /// <summary>
    /// A countryball at <paramref name="position"/>: the body's material shows the flag and the face, with the hat
    /// ("None": no hat) and the weapon as sprites on child objects.
    /// </summary>
    public static SceneObject AddBall(EngineRuntime runtime, ArtLibrary art, Vector2 position, string country, string face, string hat, string weapon)
    {
        var ball = runtime.CreateObject("Ball " + country);
        ball.Transform.Position = new Vector3(position, 0);
        var body = ball.AddComponent<SpriteRenderer>();
        body.Sprite = Sprite.Create(art.BallMask, PixelsPerUnit);
        body.SharedMaterial = CountryballMaterial.Create(art.Flag(country), art.Face(face));
        body.SortingLayer = SortingLayers.Characters;
        if (hat != "None")
        {
            var hatRenderer = SpriteObjects.Add(runtime, "Hat " + hat, art.Hat(hat), HatOffset, SortingLayers.Characters, 1, ball, new Vector2(0.5f, 0f), PixelsPerUnit);
            hatRenderer.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1);
        }
        var gun = SpriteObjects.Add(runtime, "Weapon " + weapon, art.Weapon(weapon), WeaponOffset, SortingLayers.Characters, 2, ball, WeaponGrip, PixelsPerUnit);
        gun.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        return ball;
    }
}
