using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Rendering;

namespace Plumwick.Content.Art;

/// <summary>Objects that show one sprite.</summary>
public static class SpriteObjects
{
    /// <summary>
    /// A new object named <paramref name="name"/> (under <paramref name="parent"/>, else a scene root) at
    /// <paramref name="localPosition"/>, showing the whole of <paramref name="texture"/> on the given sorting layer
    /// and order, anchored at <paramref name="pivot"/> (default: the centre).
    /// </summary>
    public static SpriteRenderer Add(EngineRuntime runtime, string name, Texture texture, Vector3 localPosition, int layer,
        int order = 0, SceneObject? parent = null, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        var sceneObject = runtime.CreateObject(name, parent);
        sceneObject.Transform.LocalPosition = localPosition;
        var renderer = sceneObject.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(texture, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit);
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
