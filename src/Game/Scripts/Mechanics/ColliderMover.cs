using System.Numerics;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Mechanics;

/// <summary>
/// A demonstration mover: each frame it steps along the line to the nearest point of its own collider, turning its
/// speed round whenever its position lies outside that collider; inside it stands still. It flattens z to 0.
/// </summary>
public sealed class ColliderMover : Component
{
    [Authored] private float speed = 5;
    private Collider2D? spriteCollider;

    /// <summary>The signed speed; its sign flips on every frame spent outside the collider.</summary>
    public float Speed => speed;

    /// <summary>The unit vector towards the collider's nearest point; zero inside it.</summary>
    public Vector2 GetBoundaryNormal(Vector2 position)
    {
        var offset = Collider.ClosestPoint(position) - position;
        float length = offset.Length();
        return length > 1e-5f ? offset / length : Vector2.Zero;
    }

    protected override void OnFirstFrame() => spriteCollider = SceneObject.GetComponent<Collider2D>();

    protected override void OnFrame()
    {
        var position = new Vector2(Transform.Position.X, Transform.Position.Y);
        if (!Collider.OverlapPoint(position))
            speed = -speed;
        var normal = GetBoundaryNormal(position);
        Transform.Position = new Vector3(position + normal * (speed * Time.DeltaTime), 0);
    }

    private Collider2D Collider => spriteCollider ?? throw new InvalidOperationException($"The mover on '{SceneObject.Name}' has no 2D collider.");
}
