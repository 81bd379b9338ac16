/*
 * Builds plain square textures and ready-to-sort sprite renderers, so that a test states only the
 * values it is about.
 */
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Tests.Rendering;

/// <summary>Small builders for rendering tests on a headless host.</summary>
internal static class RenderFixture
{
    public static Texture SolidTexture(string name, Color color, int size = 4)
    {
        var pixels = Enumerable.Repeat(color, size * size).ToArray();
        return new Texture(name, size, size, pixels);
    }

    /// <summary>
    /// Gives the object, its texture and so its draw-list entry one name. Only z is placed; x and y
    /// stay 0, so a test that needs a position or size sets it afterwards.
    /// </summary>
    public static SpriteRenderer AddSprite(EngineRuntime runtime, string name, int layer, int order, float z = 0f)
    {
        var sceneObject = runtime.CreateObject(name);
        sceneObject.Transform.Position = new System.Numerics.Vector3(0, 0, z);
        var renderer = sceneObject.AddComponent<SpriteRenderer>();
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        renderer.Sprite = Sprite.Create(SolidTexture(name, Color.White));
        return renderer;
    }
}
