/*
 * Sets up a run without a window whose frame length is Time.FixedDeltaTime, and fills its scene
 * through small helpers. Ball, Box and Polygon start from Object, which places the object before
 * any component is added, and return the component a test works with.
 */
using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Tests.Physics;

/// <summary>A headless run whose every frame is one physics step, with helpers to place bodies and colliders.</summary>
public sealed class PhysicsFixture
{
    public HeadlessHost Host { get; } = new(Time.FixedDeltaTime);

    public EngineRuntime Runtime => Host.Runtime;

    /// <summary>
    /// Looked up on each use, so a setting made through it, such as QueriesHitTriggers, lasts only
    /// because one runtime keeps one world.
    /// </summary>
    public PhysicsWorld2D World => PhysicsWorld2D.For(Runtime);

    public SceneObject Object(string name, Vector2 position, int layer = 0)
    {
        var sceneObject = Runtime.CreateObject(name);
        sceneObject.Transform.Position = new Vector3(position, 0);
        sceneObject.Layer = layer;
        return sceneObject;
    }

    public Rigidbody2D Ball(string name, Vector2 position, float radius = 0.5f, int layer = 0)
    {
        var ball = Object(name, position, layer);
        var body = ball.AddComponent<Rigidbody2D>();
        ball.AddComponent<CircleCollider2D>().Radius = radius;
        return body;
    }

    public BoxCollider2D Box(string name, Vector2 position, Vector2 size, int layer = 0, bool trigger = false)
    {
        var box = Object(name, position, layer).AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public PolygonCollider2D Polygon(string name, Vector2 position, params Vector2[][] paths)
    {
        var polygon = Object(name, position).AddComponent<PolygonCollider2D>();
        // The count is set first, so that each index the loop hands to SetPath lies within it.
        polygon.PathCount = paths.Length;
        for (int i = 0; i < paths.Length; i++)
            polygon.SetPath(i, paths[i]);
        return polygon;
    }
}
