using System.Numerics;
using Plumwick.Components;
using Plumwick.Engine;
using Plumwick.Engine.Physics;

namespace Plumwick.Level;

/// <summary>An obstacle that bombs cannot destroy: a bomb that hits it bounces off and shoves it away.</summary>
public sealed class IndestructibleItem : Component
{
    /// <summary>The item's body.</summary>
    [field: Authored] public Rigidbody2D Rigidbody { get; set; } = null!;

    /// <summary>The speed a push gives.</summary>
    [field: Authored] public float Force { get; set; } = 3f;

    /// <summary>Sets the body moving along <paramref name="direction"/> at <see cref="Force"/>.</summary>
    public void Push(Vector2 direction) => Rigidbody.Velocity = direction * Force;
}
