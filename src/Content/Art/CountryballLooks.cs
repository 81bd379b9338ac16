using System.Numerics;
using Plumwick.Content.Countryballs;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>
/// A still countryball put together from the art with the battle ball's own sizes and offsets: for screens that only
/// show balls (the art gallery, the drawing benchmark) and need none of a ball's mechanics.
/// </summary>
public static class CountryballLooks
{
    /// <summary>A ball at <paramref name="position"/> wearing the named flag, face, hat ("None": none) and weapon.</summary>
    public static SceneObject AddBall(EngineRuntime runtime, ArtLibrary art, Vector2 position, string country, string face, string hat, string weapon)
    {
        var ball = runtime.CreateObject("Ball " + country);
        ball.Transform.Position = new Vector3(position, 0);
        var body = ball.AddComponent<SpriteRenderer>();
        body.Sprite = BallArt.Body(art);
        body.SharedMaterial = CountryballMaterial.Create(art.Flag(country), art.Face(face));
        body.SortingLayer = SortingLayers.Characters;
        if (hat != "None")
            Part(runtime, "Hat " + hat, ball, BallArt.Hat(art.Hat(hat)), BallArt.HatPosition, order: 1);
        Part(runtime, "Weapon " + weapon, ball, BallArt.Weapon(art.Weapon(weapon)), BallArt.WeaponGrip, order: 2);
        return ball;
    }

    private static void Part(EngineRuntime runtime, string name, SceneObject ball, Sprite sprite, Vector3 position, int order)
    {
        var part = runtime.CreateObject(name, ball);
        part.Transform.LocalPosition = position;
        var renderer = part.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayer = SortingLayers.Characters;
        renderer.SortingOrder = order;
    }
}
